/*
 * Runs one catalogue from list to purchase; subclasses supply the items, pictures, request and
 * report. Initialize loads the catalogue and the owned IDs, and Build sorts them into tiles. A tap
 * goes through OnItemClick to Buy, which asks the server both for a purchase and for a plain
 * switch. Only the server's reply leads to AfterBuySuccessfully, which stores the result, rebuilds
 * the tiles and raises Changed.
 */
namespace Zelkora.Client.Menu;

/// <summary>One catalogue on the profile page, in which the player buys an item or switches to one that is owned.</summary>
abstract class ProfileTab : Node
{
    readonly IntPref current;
    readonly IntListPref owned;
    readonly Grid tiles = new(3, gap: 16);
    readonly ScrollView list;
    List<ProfileItem> items = [];
    /// <summary>
    /// The owned IDs in memory. Each addition must also be written to the preference, or the next
    /// Initialize would lose it. A free item joins the list only once it has been chosen.
    /// </summary>
    List<int> bought = [];

    protected ProfileTab(IntPref current, IntListPref owned)
    {
        (this.current, this.owned, Align) = (current, owned, Align.Fill);
        list = Skin.List(tiles).At(Align.Fill);
        Add(list);
    }

    /// <summary>The server has accepted another current item.</summary>
    public event Action? Changed;

    protected abstract IEnumerable<ProfileItem> Catalogue { get; }

    /// <summary>The text that asks whether to buy.</summary>
    protected abstract string QuestionKey { get; }

    int CurrentId => current.Value;

    /// <summary>
    /// Must run before the list shows anything or PicturesUnlockedAt can answer; until then both
    /// lists are empty.
    /// </summary>
    public void Initialize()
    {
        (items, bought) = ([.. Catalogue], owned.Read());
        Build();
    }

    /// <summary>The pictures of what can be used or bought from exactly that level on, in display order.</summary>
    public IEnumerable<Sprite> PicturesUnlockedAt(int level) =>
        items.Where(item => item.RequiredLevel == level).Select(item => PictureOf(item.ID));

    protected abstract Sprite PictureOf(int id);

    protected abstract void RequestChange(int id, Action onAccepted);

    protected abstract void ReportPurchase(int price);

    protected override void OnShown() => list.Offset = Vector2.Zero;

    void Build()
    {
        items = ProfileItem.InDisplayOrder(items, CurrentId, bought);
        // An item that is no longer offered stays visible to those who own it. The tiles are
        // replaced as a whole because each one fixes its look when it is made.
        tiles.Replace(items
            .Where(item => item.IsOffered || bought.Contains(item.ID))
            .Select(item => new ProfileTile(item, PictureOf(item.ID), StateOf(item), () => OnItemClick(item))));
        list.Offset = Vector2.Zero;
    }

    /// <summary>
    /// The order of the tests matters: an owned item stays usable whatever its level, and a free
    /// one is still locked below its level. At level 5, an unowned item for level 8 at 100 coins is
    /// Locked; at level 8 it is ForSale, or Usable if its price is 0.
    /// </summary>
    ProfileTile.Standing StateOf(ProfileItem item) =>
        item.ID == CurrentId ? ProfileTile.Standing.Current
        : bought.Contains(item.ID) ? ProfileTile.Standing.Usable
        : LevelUpManager.Level < item.RequiredLevel ? ProfileTile.Standing.Locked
        : item.Price != 0 ? ProfileTile.Standing.ForSale
        : ProfileTile.Standing.Usable;

    void OnItemClick(ProfileItem item)
    {
        var dialogs = DialogPopUpSystem.Instance;
        // The standing is worked out again at the tap, so the present level counts and not the one
        // at building time. The current item matches no case, and tapping it does nothing.
        switch (StateOf(item))
        {
            case ProfileTile.Standing.Locked:
                dialogs.ShowMessageWithCloseButton("dialog_popup_required_level", $"{item.RequiredLevel}");
                break;
            // Must come before the plain ForSale case, which would otherwise offer the item to a
            // player with too few coins.
            case ProfileTile.Standing.ForSale when DataSync.Instance.Coins < item.Price:
                dialogs.ShowMessageWithCloseButton("dialog_popup_not_enough_coins");
                break;
            case ProfileTile.Standing.ForSale:
                dialogs.ShowMessageWithOkNoButtons(QuestionKey, () => Buy(item));
                break;
            case ProfileTile.Standing.Usable:
                // No question is asked here, since an owned or free item costs nothing.
                Buy(item);
                break;
        }
    }

    void Buy(ProfileItem item)
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        // Nothing is stored or charged until the reply arrives; the loading display covers the
        // wait.
        RequestChange(item.ID, () =>
        {
            AfterBuySuccessfully(item);
            DialogPopUpSystem.Current?.DisableLoadingUI();
        });
    }

    void AfterBuySuccessfully(ProfileItem item)
    {
        current.Value = item.ID;
        AnalyticsManager.Instance.ChangedIcon();
        // Charges, saves and reports only the first time an item is taken; switching back to it
        // later skips this. An item at 300 changes the coins by -300, and a free one is recorded
        // with a price of 0.
        if (!bought.Contains(item.ID))
        {
            bought.Add(item.ID);
            owned.Write(bought);
            DataSync.Current?.ApplyChangesToCurrencies(-item.Price);
            ReportPurchase(item.Price);
        }

        // The menu may have gone while the request was under way. The purchase is already stored
        // by then, and only the drawing is skipped.
        if (IsDestroyed)
            return;

        // Rebuilt before Changed is raised, so listeners find the list in its new order.
        Build();
        Changed?.Invoke();
    }
}
