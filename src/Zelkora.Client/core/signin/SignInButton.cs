/*
 * Builds each button through Make, which sets the shared height and width and finds the badge by
 * name, so Google gets the sticker "signin/google".
 */
namespace Zelkora.Client.Core;

/// <summary>The buttons of the outside accounts, each with its service's badge.</summary>
static class SignInButton
{
    const float Height = 112;

    /// <summary>
    /// SignInPair takes such a method as its makeButton, so the parameters must keep fitting that
    /// delegate.
    /// </summary>
    public static SkinButton Google(string key, Hue hue, Action? onClick = null) => Make("google", key, hue, onClick);

    public static SkinButton PlayGames(string key, Hue hue, Action? onClick = null) => Make("play-games", key, hue, onClick);

    public static SkinButton Facebook(string key, Hue hue, Action? onClick = null) => Make("facebook", key, hue, onClick);

    static SkinButton Make(string badge, string key, Hue hue, Action? onClick) =>
        new(hue, key, Art.Sticker($"signin/{badge}"), onClick, Height) { Align = Align.FillWidth };
}
