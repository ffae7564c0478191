namespace Zelkora.Client.Menu;

/// <summary>An avatar or a daub token of the server's catalogues.</summary>
readonly record struct ProfileItem(int ID, int RequiredLevel, int Price)
{
    const int NotOffered = -1;

    /// <summary>Whether a player who does not own the item gets to see it.</summary>
    public bool IsOffered => RequiredLevel != NotOffered && Price != NotOffered;

    /// <summary>The current item, then what is owned or free, then by level; equals keep their order.</summary>
    public static List<ProfileItem> InDisplayOrder(IEnumerable<ProfileItem> items, int currentId, List<int> owned) =>
    [
        .. items
            .OrderByDescending(item => item.ID == currentId)
            .ThenByDescending(item => item.Price == 0 || owned.Contains(item.ID))
            .ThenBy(item => item.RequiredLevel),
    ];
}
