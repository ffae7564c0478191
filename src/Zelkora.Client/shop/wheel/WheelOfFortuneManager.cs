namespace Zelkora.Client.Shop;

/// <summary>The wheel of fortune.</summary>
sealed class WheelOfFortuneManager : Manager<WheelOfFortuneManager>
{
    public static WheelOfFortuneConfig WheelOfFortuneConfig { get; set; } = new();
    public static DateTime NextFreeSpinDateTime { get; set; }
    public static DateTime NextVideoAdSpinDateTime { get; set; }
    public static List<int> UnclaimedPurchaseSpinsIndexes { get; set; } = [];
}
