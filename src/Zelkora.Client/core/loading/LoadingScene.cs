namespace Zelkora.Client.Core;

/// <summary>The first screen: finds the server and logs the player in.</summary>
sealed class LoadingScene() : Scene(SceneNames.Loading)
{
    protected override void Build()
    {
        Background = new LoadingLandscape();
        var view = new LoadingView();
        Add(view, new DialogPopUpSystem(), new ReconnectUIManager());
        Add(new GoogleManager(), new GooglePlayServicesManager(), new FacebookManager());
        Add(new LocationChecker(), new Login(view), new LoadingSceneManager(view));
    }
}
