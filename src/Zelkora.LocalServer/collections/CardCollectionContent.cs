namespace Zelkora.LocalServer;

/// <summary>The albums, prices and prizes of the card collection. The two seasons differ in their pictures and medal.</summary>
static class CardCollectionContent
{
    public const int Golden = 6;
    public const int Resets = 2;
    public const int OpeningNegatives = 10;
    public const int AdNegatives = 5;
    public const int DailyDonations = 3;
    public const int DonationCoins = 50;

    /// <summary>How often a card is drawn from those that the player lacks, so that the last ones can be found.</summary>
    public const int LuckyPercent = 20;

    public const int BotHoldsPercent = 45;

    public static readonly TimeSpan AdCooldown = TimeSpan.FromMinutes(30);
    public static readonly TimeSpan FirstBotGift = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan BetweenBotGifts = TimeSpan.FromHours(6);

    public static readonly IReadOnlyList<(int Cards, Rewards Prize)> Milestones =
    [
        (12, new(Coin: 300, Negative: 10)),
        (26, new(Coin: 600, Ticket: 15, Negative: 20)),
        (40, new(Coin: 1_200, Powerup: 20, Hint: 30, SMC: 10)),
        (54, new(Coin: 5_000, Ticket: 60, Powerup: 40, Hint: 120, SMC: 20, Gem: 50, Negative: 30)),
    ];

    static readonly int[] AlbumRarities = [1, 1, 2, 2, 3, 3, 4, 5, Golden];

    static readonly (CardCollectionEventAlbumRewardType Type, int Amount)[] AlbumPrizes =
    [
        (CardCollectionEventAlbumRewardType.Coin, 1_000), (CardCollectionEventAlbumRewardType.Ticket, 40),
        (CardCollectionEventAlbumRewardType.Powerup, 30), (CardCollectionEventAlbumRewardType.Hint, 90),
        (CardCollectionEventAlbumRewardType.Gem, 60), (CardCollectionEventAlbumRewardType.SMC, 25),
    ];

    public static int CardCount => AlbumRarities.Length * AlbumPrizes.Length;

    public static IEnumerable<int> CardIds => Enumerable.Range(1, CardCount);

    public static List<CardCollectionEventAlbum> Albums =>
    [
        .. AlbumPrizes.Select((prize, i) => new CardCollectionEventAlbum
        {
            ID = i + 1,
            Cards = [.. Enumerable.Range((i * AlbumRarities.Length) + 1, AlbumRarities.Length)],
            RewardType = prize.Type,
            RewardAmount = prize.Amount,
        }),
    ];

    public static List<CardCollectionEventCameraBundle> Cameras =>
    [
        new() { ID = 1, RequiredNegative = 10, CardCount = 2, ImageURL = "" },
        new() { ID = 2, RequiredNegative = 14, CardCount = 3, ImageURL = "" },
        new() { ID = 3, RequiredNegative = 22, CardCount = 5, ImageURL = "" },
    ];

    public static List<CoinToNegativeBundle> NegativeBundles =>
    [
        new() { ID = 1, RequiredCoin = 400, Negative = 10, ImageURL = "" },
        new() { ID = 2, RequiredCoin = 1_100, Negative = 30, ImageURL = "" },
        new() { ID = 3, RequiredCoin = 2_700, Negative = 80, ImageURL = "" },
    ];

    public static List<BundleOffer> Packs
    {
        get
        {
            var bag = Bundles.Of(901, "CardCollectionPack_3", BundleType.Orange, 79_000, off: 50, new(1_500, 30, Negative: 60));
            bag.Card = 4;
            bag.Titled("Camera bag", "کیف عکاسی");
            return [new(bag, Limit: 5) { Art = new("camera", "currency/negative", "currency/card") }];
        }
    }

    public static int SeasonOf(EventRound round) => 2 - (round.Id % 2);

    public static int RarityOf(int cardId) => AlbumRarities[(cardId - 1) % AlbumRarities.Length];

    public static int DrawWeightOf(int cardId) => Golden + 1 - RarityOf(cardId);

    /// <summary>The negatives that a duplicate gives back: never 0, which would tell the client that the card is new.</summary>
    public static int RefundOf(int cardId) => (RarityOf(cardId) + 1) / 2;

    public static Rewards MilestonePrize(int index, int run) => Milestones[index].Prize * run;

    public static Medal MedalOf(int milestone, EventRound round) =>
        milestone < Milestones.Count - 1 ? Medal.None
        : SeasonOf(round) == 1 ? Medal.CardCollectionEventSeasonOne
        : Medal.CardCollectionEventSeasonTwo;

    public static Rewards PrizeOf(CardCollectionEventAlbum album) => album.RewardType switch
    {
        CardCollectionEventAlbumRewardType.Coin => new(Coin: album.RewardAmount),
        CardCollectionEventAlbumRewardType.Ticket => new(Ticket: album.RewardAmount),
        CardCollectionEventAlbumRewardType.Powerup => new(Powerup: album.RewardAmount),
        CardCollectionEventAlbumRewardType.Hint => new(Hint: album.RewardAmount),
        CardCollectionEventAlbumRewardType.Gem => new(Gem: album.RewardAmount),
        _ => new(SMC: album.RewardAmount),
    };

    public static CardCollectionEvent EventOf(EventRound round) => new()
    {
        ID = SeasonOf(round),
        EndDateTimeString = ServerDate.Format(round.End),
        SceneToLoadName = nameof(CardCollectionEvent),
        CardCollectionEventConfig = new()
        {
            Cards = [.. CardIds.Select(id => new CardCollectionEventCard { ID = id, Rarity = RarityOf(id) })],
            Albums = Albums,
            Milestones =
            [
                .. Milestones.Select((milestone, i) => new CardCollectionEventMilestone
                {
                    RequiredUnlockedCards = milestone.Cards,
                    Rewards = [.. Enumerable.Range(1, Resets + 1).Select(run => RecordOf(MilestonePrize(i, run)))],
                    Medal = MedalOf(i, round),
                }),
            ],
            CameraBundles = Cameras,
            CoinToNegativeBundles = NegativeBundles,
            CardDonationConfig = new() { DailyLimit = DailyDonations, CoinRewardAmount = DonationCoins },
            NumberOfPossibleResets = Resets,
            FreeNegativeFromAdProperties = new() { IsEnabled = true, RewardAmount = AdNegatives },
        },
    };

    static CardCollectionEventMilestoneRewards RecordOf(Rewards prize) => new()
    {
        Coin = prize.Coin,
        Ticket = prize.Ticket,
        Powerup = prize.Powerup,
        HintMinutes = prize.Hint,
        Negative = prize.Negative,
        SMC = prize.SMC,
        Gem = prize.Gem,
    };
}
