namespace Localization;

/// <summary>A label that shows the text of a key, or a text from the server, with '@' as a line break.</summary>
class Localize : Label
{
    string? key;
    string[] replacements = [];

    public Localize(TextStyle style)
        : base(style)
    {
    }

    public Localize(string key, TextStyle style, params string[] replaceStrings)
        : base(style) => SetKey(key, replaceStrings);

    /// <summary>
    /// A text held to either side ends on the side that its language is read from: the right in Farsi, the left in
    /// English, wherever it was laid out.
    /// </summary>
    protected override float Side => TextAlign == Align.Center ? 0.5f : LocalizationManager.IsFarsi ? 1 : 0;

    /// <summary>Shows '@' as itself, for texts with an address in them.</summary>
    public bool IsContainsAtSign
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Shows a key's text with each '#' replaced in order. A key without a text leaves the label as it is.</summary>
    public void SetKey(string key, params string[] replaceStrings)
    {
        (this.key, replacements) = (key.Trim(), replaceStrings);
        Refresh();
    }

    /// <summary>Shows a ready text; an empty one leaves the label as it is.</summary>
    public void SetText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        key = null;
        Text = WithBreaks(text);
    }

    /// <summary>
    /// Shows what a pack costs: <paramref name="price"/> in Iran, elsewhere the store's own text for the product.
    /// </summary>
    public void SetPackPriceKey(int price, string? productId, bool showTomanForIranians)
    {
        if (!LocationChecker.ShowShopPacks())
            return;

        if (!LocationChecker.IsPlayerInIran)
            SetText(GooglePlayPurchaseManager.Current?.GetProduct(productId?.ToLowerInvariant() ?? "")?.PriceText);
        else if (showTomanForIranians)
            SetKey("shop_pack_cost_2", $"{price:N0}");
        else
            SetText($"{price:N0}");
    }

    /// <summary>Shows the key's text again, for a label that was made before the language was settled.</summary>
    public void Refresh()
    {
        if (key is not null && LocalizationManager.GetLocalizedValue(key) is { Length: > 0 } text)
            Text = LocalizationManager.Fill(WithBreaks(text), replacements);
    }

    string WithBreaks(string text) => IsContainsAtSign ? text : LocalizationManager.BreakLines(text);
}
