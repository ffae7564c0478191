namespace Zelkora.Client.Core;

/// <summary>The buttons of the outside accounts, each with its service's badge.</summary>
static class SignInButton
{
    const float Height = 112;

    public static SkinButton Google(string key) => Make(key, "google", Hue.Blue);

    public static SkinButton PlayGames(string key) => Make(key, "play-games", Hue.Violet);

    static SkinButton Make(string key, string badge, Hue hue) => new(hue, key, Art.Sticker($"signin/{badge}"), height: Height);
}
