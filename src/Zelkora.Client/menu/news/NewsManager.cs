namespace Zelkora.Client.Menu;

/// <summary>The game's news.</summary>
sealed class NewsManager : Manager<NewsManager>
{
    /// <summary>Fetches the news for this edition and language.</summary>
    public void GetNewsFromServer() => MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.News);
}
