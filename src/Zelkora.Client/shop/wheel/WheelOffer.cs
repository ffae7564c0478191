namespace Zelkora.Client.Shop;

/// <summary>One wheel that can be opened. Only a purchase wheel has an index, a SKU and a price.</summary>
sealed record WheelOffer(
    WheelOfFortuneType Type, List<WheelOfFortuneReward>? Rewards, int Index = 0, string SKU = "", int Price = 0)
{
    static readonly Hue[] PurchaseHues = [ShopArt.Orange, Hue.Violet, Hue.Red];
    static readonly string[] PurchaseTitles = ["wheel_lucky_title", "wheel_star_title", "wheel_royal_title"];

    public bool IsPurchase => Type == WheelOfFortuneType.Purchase;

    /// <summary>
    /// Whether the rules name a prize for every slot. The server pays the slot that it draws, so that a spin of a wheel
    /// with a slot left out could pay what the wheel cannot show nor grant.
    /// </summary>
    public bool IsWhole => Rewards is { Count: >= WheelArt.Slots } slots && !slots.Take(WheelArt.Slots).Contains(null);

    public bool NeedsPurchase => IsPurchase && WheelOfFortuneManager.UnclaimedPurchaseSpinsIndexes?.Contains(Index) != true;

    public int MostCoins =>
        Rewards?.Max(slot => slot?.RewardType == WheelOfFortuneRewardType.Coin ? slot.RewardAmount : (int?)null) ?? 0;

    public bool HasStars => IsPurchase && Index == 1;

    public bool HasCrown => IsPurchase && Index == 2;

    public Hue Hue => IsPurchase ? PurchaseHues[Index] : Type == WheelOfFortuneType.Free ? Hue.Green : Hue.Blue;

    public string TitleKey => Type switch
    {
        WheelOfFortuneType.Purchase => PurchaseTitles[Index],
        WheelOfFortuneType.Free => "wheel_free_title",
        _ => "wheel_video_title",
    };
}
