namespace Zelkora.Client.Core;

/// <summary>What stands on the loading screen's landscape: the logo, the bar and the version.</summary>
sealed class LoadingView : Node
{
    public readonly Bar Bar = new(Hue.Green, height: 64);
    public readonly Localize Version = new(Styles.Outlined(32));

    readonly Image logo = new() { Width = 900, Height = 520 };

    public LoadingView()
    {
        Align = Align.Fill;
        ShowLogo();
        Add(logo, new Column(gap: 20) { Bar, Version }.Sized(860, null).At(Align.Bottom, y: -60));
    }

    /// <summary>Shows the logo of the current language.</summary>
    public void ShowLogo() => logo.Sprite = Art.Sticker(LocalizationManager.IsFarsi ? "brand/logo-fa" : "brand/logo");
}
