/*
 * Holds the themes of both seasons' albums and turns album indexes and card IDs into colours,
 * pictures, text keys and rewards. The season is not a parameter: the lookups read the ID of the
 * current event data on each call, so the same card ID gives another picture or name once the
 * event changes. Album indexes count from 0 and card IDs from 1, running on through the albums of
 * a season. The order of the theme tables is therefore part of the data.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The art of both seasons.</summary>
static class CardCollectionEventStaticData
{
    /// <summary>
    /// Must match the number of subjects in each theme, because card IDs are split by it and the
    /// cover takes the last subject.
    /// </summary>
    public const int CardsPerAlbum = 9;
    public const int AlbumsPerSeason = 6;
    public const int CardsPerSeason = AlbumsPerSeason * CardsPerAlbum;
    public const int GoldenRarity = 6;

    static readonly Hue Orange = Hue.Of(0xFFB259, 0xF57A1F, 0xA8480A);
    static readonly Hue Teal = Hue.Of(0x5BE8D2, 0x14B0A6, 0x0A6E72);
    static readonly Hue Day = Hue.Of(0x4FBFFF, 0xD2F4FF, 0xFFFFFF);
    static readonly Hue Sand = Hue.Of(0xFFE39A, 0xF0B95C, 0xC98A3A);
    static readonly Hue Lawn = Hue.Of(0xA2E558, 0x56B830, 0x2F8A2A);

    /// <summary>
    /// An album's place here is its index, and a subject's place decides its card ID. Moving an
    /// entry gives existing cards another picture, while their name keys still follow the ID.
    /// </summary>
    static readonly AlbumTheme[] SeasonOne =
    [
        new(Orange, Setting.Hills, Hue.Of(0xFFB45E, 0xFFF2B8, 0xFFFFFF), Hue.Of(0xE3D45A, 0xC29A32, 0xA8772A),
            ["map/palm", "map/tree", "map/rock", "map/bush"],
            ["zebra", "flamingo", "hippopotamus", "water-buffalo", "rhinoceros", "giraffe", "leopard", "elephant", "lion"]),
        new(Hue.Blue, Setting.Sea, Hue.Of(0x5FE3F5, 0x1670D0, 0xFFFFFF), Sand, ["coral", "herb", "spiral-shell", "map/rock"],
            ["crab", "tropical-fish", "blowfish", "jellyfish", "turtle", "octopus", "shark", "dolphin", "spouting-whale"]),
        new(Hue.Green, Setting.Hills, Day, Lawn, ["map/barn", "map/apple-tree", "map/windmill", "sunflower", "map/fence"],
            ["baby-chick", "duck", "rabbit", "rooster", "ewe", "goat", "cow", "horse", "tractor"]),
        new(Teal, Setting.Peaks, Hue.Of(0x6FB4FF, 0xE2F3FF, 0xFFFFFF), Hue.Of(0xFFFFFF, 0xC9E2FA, 0x8FB2E6),
            ["map/pine", "map/cottage", "evergreen-tree", "map/crystals"],
            ["sled", "ice-skate", "snowman", "owl", "seal", "penguin", "deer", "polar-bear", "mammoth"]),
        new(Hue.Pink, Setting.Hills, Hue.Of(0xC9A2FF, 0xFFE3F2, 0xFFFFFF), Hue.Of(0xFFC4DE, 0xFF8ABB, 0xE0609F),
            ["lollipop", "strawberry", "cherries", "dango"],
            ["candy", "cookie", "doughnut", "soft-ice-cream", "custard", "honey-pot", "pancakes", "shortcake", "birthday-cake"]),
        new(Hue.Violet, Setting.Peaks, Hue.Of(0x62D6C4, 0xE9FFC9, 0xFFFFFF), Hue.Of(0x5FCB4E, 0x23913F, 0x1C7A55),
            ["map/palm", "map/fern", "map/temple", "hibiscus", "map/waterfall"],
            ["lady-beetle", "butterfly", "snake", "monkey", "sloth", "parrot", "crocodile", "tiger", "peacock"]),
    ];

    static readonly AlbumTheme[] SeasonTwo =
    [
        new(Hue.Violet, Setting.Space, Hue.Of(0x1E1260, 0x6A3BD0, 0xFFFFFF), Hue.Of(0xC7B8F0, 0x8C78CF, 0x5E4AA8),
            ["map/crystals", "map/moonbase", "map/shard"],
            ["telescope", "crescent-moon", "comet", "satellite", "robot", "alien", "flying-saucer", "ringed-planet", "rocket"]),
        new(Hue.Blue, Setting.City, Day, Hue.Of(0x8F8AAE, 0x625B80, 0x6C8FD6), ["map/tree", "house", "map/bush"],
            ["bicycle", "motor-scooter", "taxi", "bus", "ambulance", "fire-engine", "locomotive", "helicopter", "racing-car"]),
        new(Hue.Pink, Setting.Peaks, Hue.Of(0xB08CFF, 0xFFD9EE, 0xFFFFFF), Hue.Of(0x8FEAB4, 0x3DBF8A, 0x8468D8),
            ["map/castle", "mushroom", "map/treehouse", "map/crystals"],
            ["scroll", "magic-wand", "crystal-ball", "crown", "man-mage", "woman-fairy", "man-genie", "dragon", "unicorn"]),
        new(Hue.Red, Setting.Stage, Hue.Of(0x3A1C8C, 0x9B4BE0, 0xFFFFFF), Hue.Of(0xE8A860, 0xB56E32, 0x8A4C1E),
            ["sparkles", "bouquet", "potted-plant"],
            ["microphone", "drum", "long-drum", "accordion", "trumpet", "banjo", "saxophone", "guitar", "violin"]),
        new(Hue.Green, Setting.Stadium, Day, Lawn, ["triangular-flag", "goal-net", "megaphone"],
            ["ping-pong", "badminton", "tennis", "bowling", "volleyball", "basketball", "boxing-glove",
                "soccer-ball", "trophy"]),
        new(Orange, Setting.Hills, Hue.Of(0x58C4F5, 0xFFF0C4, 0xFFFFFF), Sand,
            ["map/pyramid", "map/cactus", "map/oasis", "map/sandstone"],
            ["lizard", "scorpion", "amphora", "compass", "tent", "teapot", "eagle", "camel", "gem-stone"]),
    ];

    /// <summary>
    /// Without event data the comparison with 2 is false, so season one is also the fallback for a
    /// missing or different ID.
    /// </summary>
    static AlbumTheme[] Season => CardCollectionEventManager.CardCollectionEventData?.ID == 2 ? SeasonTwo : SeasonOne;

    /// <summary>
    /// Season never refuses an ID, so this is the only check that tells a season with art of its
    /// own from one that would borrow season one's.
    /// </summary>
    public static bool HasArtFor(int season) => season is 1 or 2;

    /// <summary>
    /// Takes an index from 0 to 5; anything else throws.
    /// </summary>
    public static Hue GetAlbumColor(int albumIndex) => Season[albumIndex].Color;

    /// <summary>
    /// The cover stars the album's last subject, index 8, with 7 and 5 beside it.
    /// </summary>
    public static Sprite GetAlbumCover(int albumIndex) =>
        new CardPicture(Season[albumIndex], CardsPerAlbum - 1) { IsCover = true };

    /// <summary>
    /// Card 14 gives 13 / 9 = 1 and 13 % 9 = 4, the fifth subject of the second album. The last
    /// valid ID is 54, which gives album 5 and subject 8; 55 would reach past the table.
    /// </summary>
    public static CardPicture GetCardprite(int cardID) =>
        new(Season[(cardID - 1) / CardsPerAlbum], (cardID - 1) % CardsPerAlbum);

    public static Sprite GetStarSprite(bool isUnlocked) => isUnlocked ? Art.Star : Art.EmptyStar;

    /// <summary>
    /// Four cards or more give gold, three give pink, and any smaller count gives teal.
    /// </summary>
    public static Sprite GetCameraSprite(int cardCount) =>
        new CameraArt(cardCount switch { >= 4 => Hue.Gold, 3 => Hue.Pink, _ => Teal });

    public static string AlbumNameKey(int albumID) => NameKey("album", albumID);

    public static string CardNameKey(int cardID) => NameKey("card", cardID);

    /// <summary>
    /// A reward type without a case here yields the default Rewards instead of an error, so a new
    /// type needs its own line.
    /// </summary>
    public static Rewards GetReward(CardCollectionEventAlbum album) => album.RewardType switch
    {
        CardCollectionEventAlbumRewardType.Coin => new(Coin: album.RewardAmount),
        CardCollectionEventAlbumRewardType.Ticket => new(Ticket: album.RewardAmount),
        CardCollectionEventAlbumRewardType.Powerup => new(Powerup: album.RewardAmount),
        CardCollectionEventAlbumRewardType.Hint => new(Hint: album.RewardAmount),
        CardCollectionEventAlbumRewardType.Gem => new(Gem: album.RewardAmount),
        CardCollectionEventAlbumRewardType.SMC => new(SMC: album.RewardAmount),
        _ => default,
    };

    /// <summary>
    /// Card 14 of event 2 gives card_collection_event_2_card_14_name. Without event data the number
    /// of the event is left empty, and the key has two underscores in a row.
    /// </summary>
    static string NameKey(string kind, int id) =>
        $"card_collection_event_{CardCollectionEventManager.CardCollectionEventData?.ID}_{kind}_{id}_name";
}
