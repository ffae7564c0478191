namespace Zelkora.Client.Core;

/// <summary>The first screen: finds the server and logs the player in.</summary>
sealed class LoadingScene() : Scene(SceneNames.Loading)
{
    /// <summary>The drawings of the screen's first frame, in the order that it paints them, made as they are asked for.</summary>
    public static IEnumerable<Sprite> Pictures
    {
        get
        {
            foreach (var picture in LoadingView.Pictures.Concat(LoadingLandscape.Pictures).Concat(TipMessagesManager.Pictures))
                yield return picture;
        }
    }

    protected override void Build()
    {
        Background = new LoadingLandscape();
        var view = new LoadingView();
        Add(view, new DialogPopUpSystem(), new ReconnectUIManager());
        Add(new GoogleManager(), new GooglePlayServicesManager(), new FacebookManager());
        Add(new LocationChecker(), new Login(view), new LoadingSceneManager(view));
    }
}
