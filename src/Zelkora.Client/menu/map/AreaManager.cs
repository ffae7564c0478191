namespace Zelkora.Client.Menu;

/// <summary>Switches between the map of an area and the list of areas.</summary>
sealed class AreaManager : Manager<AreaManager>
{
    public bool IsAreaSelectionSceneLoaded { get; set; }

    /// <summary>Shows the map of the last active area.</summary>
    public void Initialize()
    {
    }

    /// <summary>Shows or hides the map, once it exists, as its tab is entered or left.</summary>
    public IEnumerable<Wait> SelectFooterButton(bool isMainMenuButton) => [];
}
