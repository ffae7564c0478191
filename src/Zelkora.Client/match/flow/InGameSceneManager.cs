namespace Zelkora.Client.Match;

/// <summary>Leads into and out of the match scene.</summary>
sealed class InGameSceneManager : Manager<InGameSceneManager>
{
    /// <summary>Returns to the menu, at the shop's hint packs if asked.</summary>
    public void LoadMenuScene(bool openShop)
    {
    }
}
