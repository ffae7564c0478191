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
        // The landscape takes the longest of the first frame's pictures to bake, and is baked while the rest is built.
        Background = new LoadingLandscape();
        App.Stage.BakeSoon(Background, new SKSize(Stage.Width, App.Stage.Height));
        var view = new LoadingView();
        Add(view, new DialogPopUpSystem(), new ReconnectUIManager());
        Add(new GoogleManager(), new GooglePlayServicesManager(), new FacebookManager());
        Add(new LocationChecker(), new Login(view), new LoadingSceneManager(view));
    }
}
