namespace Zelkora.Client.Shell;

/// <summary>The menu's tabs.</summary>
sealed class MenuFooterManager : Manager<MenuFooterManager>
{
    public static bool IsInShop { get; set; }

    /// <summary>Makes a tab current: 0 is the map, 3 the shop.</summary>
    public void Select_Footer_Btn(int footerIndex)
    {
    }
}
