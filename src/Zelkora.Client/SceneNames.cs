namespace Zelkora.Client;

/// <summary>The four scenes that replace each other. All others load over the main menu.</summary>
static class SceneNames
{
    public const string Loading = "Loading";
    public const string Tutorial = "Tutorial";
    public const string MainMenu = "MainMenuWithMap";
    public const string InGame = "InGame";
}
