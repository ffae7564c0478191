namespace Zelkora.LocalServer;

/// <summary>A bundle and the terms on which it is sold.</summary>
/// <param name="Picture">The name of its picture among the world's <see cref="Pictures"/>.</param>
/// <param name="Limit">How often one player can buy it in a round, or ever if it is permanent.</param>
/// <param name="ShowInPopup">Whether the menu advertises it in the bundle popup.</param>
sealed record BundleOffer(ShopBundle Bundle, string? Picture = null, int? Limit = null, bool ShowInPopup = false)
{
    /// <summary>A picture to paint for this bundle alone, in place of a named one.</summary>
    public BundlePicture? Art { get; init; }

    public string? PictureName => Art is null ? Picture : $"bundle-{Bundle.SKU}";
}
