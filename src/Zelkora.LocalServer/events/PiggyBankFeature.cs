namespace Zelkora.LocalServer;

/// <summary>Fills a bank from matches and sells it, once a round.</summary>
sealed class PiggyBankFeature : Feature
{
    public const string Sku = "piggy_bank";
    public const int Capacity = 3000;
    public const int MinCoins = 1000;

    const int Price = 39_000;

    // The client opens the bank after every match that adds to it, so it must not take long to fill.
    const int CoinsPerMatch = 450;
    const int CoinsPerBingo = 150;

    public PiggyBankFeature(World world)
        : base(world)
    {
        World.Catalogue.Offer(Sku, Price, Break);
        On<GetPiggyBankDataRequest, GetPiggyBankDataResponse>(GetData);
    }

    public override void MatchFinished(Player player, MatchResult result)
    {
        // A bank stays empty until the player has been told of it.
        var bank = player.State<Bank>();
        if (bank.RoundId == Calendar.PiggyBank.For(player)?.Id && !bank.IsBroken)
            bank.Coins = Math.Min(Capacity, bank.Coins + CoinsPerMatch + (CoinsPerBingo * result.Bingos));
    }

    static GetPiggyBankDataResponse GetData(Player player, GetPiggyBankDataRequest request)
    {
        var reply = new GetPiggyBankDataResponse { PlayerShopBundles = [] };
        if (Calendar.PiggyBank.For(player) is not { } round)
            return reply;

        var bank = player.State<Bank>();
        if (bank.RoundId != round.Id)
            (bank.RoundId, bank.EarlierCoins, bank.Coins, bank.IsBroken) = (round.Id, bank.Coins, 0, false);
        if (!bank.IsBroken)
            reply.PiggyBank =
                round.Stamp(new PiggyBank { Capacity = Capacity, MinCoinsToPurchase = MinCoins, SKU = Sku, Price = Price });
        reply.CollectedCoins = bank.Coins;
        return reply;
    }

    // A payment for a bank that cannot be bought now was begun in the round before.
    static void Break(Player player)
    {
        var bank = player.State<Bank>();
        if (bank.Coins >= MinCoins)
        {
            player.Credit(new Rewards(Coin: bank.Coins));
            (bank.Coins, bank.IsBroken) = (0, true);
        }
        else
        {
            player.Credit(new Rewards(Coin: Math.Max(MinCoins, bank.EarlierCoins)));
            bank.EarlierCoins = 0;
        }
    }

    internal sealed class Bank
    {
        public int RoundId { get; set; }

        public int Coins { get; set; }

        public bool IsBroken { get; set; }

        /// <summary>What the bank of the round before held at its end.</summary>
        public int EarlierCoins { get; set; }
    }
}
