namespace Zelkora.Platform;

/// <summary>What a stand-in shows where the real service would open a screen of its own. The game draws it.</summary>
public sealed record TestSheet(SheetKind Kind, Bilingual Service, Bilingual Title)
{
    /// <summary>The mark that every sheet wears, so that nobody takes it for the real thing.</summary>
    public static Bilingual Mark => new("TEST", "آزمایشی");

    /// <summary>The name of a picture of the icon set.</summary>
    public required string Icon { get; init; }

    public IReadOnlyList<Bilingual> Lines { get; init; } = [];
    public SheetInput? Input { get; init; }

    /// <summary>How long the choices that wait for it stay disabled; zero for no countdown.</summary>
    public TimeSpan Countdown { get; init; }

    public required IReadOnlyList<SheetChoice> Choices { get; init; }

    /// <summary>Runs when the sheet's turn comes.</summary>
    internal Action? Shown { get; init; }
}

/// <summary>A sheet's one text field.</summary>
public sealed record SheetInput(Bilingual Placeholder, string InitialText = "");

public enum SheetKind
{
    Purchase,
    Gateway,
    RewardedAd,
    InterstitialAd,
    SignIn,
    Share,
    StorePage,
    Link,
}
