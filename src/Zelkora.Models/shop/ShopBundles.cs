using System.Text.Json.Serialization;

namespace Zelkora.Models;

/// <summary>A bundle as it is offered to this player.</summary>
public sealed class PlayerShopBundle
{
    DateTime? _endDateTime;

    public ShopBundle? ShopBundle { get; set; }

    /// <summary>Null means no limit.</summary>
    public int? RemainedPurchaseCount { get; set; }

    /// <summary>Null for a permanent bundle.</summary>
    public string? EndDateTimeString { get; set; }

    public bool ShouldShowInPopup { get; set; }

    /// <summary>The end on the device's clock, fixed by the first read; null for a permanent bundle.</summary>
    /// <exception cref="FormatException">The date is malformed.</exception>
    [JsonIgnore]
    public DateTime? EndDateTime => _endDateTime ??= SetEndDateTime();

    /// <summary>Like <see cref="EndDateTime"/>, but also null when the date is malformed.</summary>
    [JsonIgnore]
    public DateTime? EndDateTimeOrNull => _endDateTime ??= ServerTimeManager.SyncTimeOrNull(EndDateTimeString);

    /// <summary>Converts the end afresh, leaving the remembered value alone.</summary>
    public DateTime? SetEndDateTime() =>
        EndDateTimeString is null ? null : ServerTimeManager.SyncTimeWithServer(EndDateTimeString);
}

/// <summary>Several goods sold together for real money.</summary>
public sealed class ShopBundle
{
    public int ID { get; set; }
    public BundleType BundleType { get; set; }
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int HintMinutes { get; set; }
    public int SMC { get; set; }
    public int Gem { get; set; }
    public int Chocolate { get; set; }
    public int Key { get; set; }
    public int Dart { get; set; }
    public int Negative { get; set; }
    public int Card { get; set; }
    public string? SKU { get; set; }

    /// <summary>The price before the discount.</summary>
    public int RealPrice { get; set; }

    public int SalePrice { get; set; }
    public int DiscountPercent { get; set; }
    public string? TitleFarsi { get; set; }
    public string? TitleEnglish { get; set; }
    public string? DescriptionFarsi { get; set; }
    public string? DescriptionEnglish { get; set; }
    public string? TagFarsi { get; set; }
    public string? TagEnglish { get; set; }
    public string? ImageURL { get; set; }
    public TeamSpecialPack? TeamSpecialPack { get; set; }
    public ShopBundlePopupConfig? ShopBundlePopupConfig { get; set; }
}

/// <summary>Decides where a bundle is sold and how its tile looks.</summary>
public enum BundleType
{
    TeamSpecialPack,
    OneTimeOffer,
    PermaBundle,
    Pink,
    Yellow,
    Orange,
    DartPack,
    ChocolatePack,
}

/// <summary>The popup that advertises a bundle. A '#' in the action text stands for the seconds left.</summary>
public sealed class ShopBundlePopupConfig
{
    public int ActionButtonTimerSeconds { get; set; }
    public string? ActionButtonTextFarsi { get; set; }
    public string? ActionButtonTextEnglish { get; set; }
    public string? CancelButtonTextFarsi { get; set; }
    public string? CancelButtonTextEnglish { get; set; }
    public string? ImageURL { get; set; }
}
