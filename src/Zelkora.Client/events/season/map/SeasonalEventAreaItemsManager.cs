/*
 * Creates a view for each spot and a cloud bank for each lock, and adds them to the map.
 * Initialize can run again after each purchase: it sets the locks at once and then refreshes the
 * items as a coroutine, passing over those already shown as bought.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>Keeps the map's items, and the clouds over the phases still to come, in step with what is bought.</summary>
sealed class SeasonalEventAreaItemsManager : Node
{
    readonly SeasonalEventAreaItemView[] items;
    readonly PhaseLock[] phaseLocks;
    readonly SeasonalEventSelectedItemPopup selectedItemPopup;

    public SeasonalEventAreaItemsManager(SeasonArt art, Node map, SeasonalEventSelectedItemPopup selectedItemPopup)
    {
        this.selectedItemPopup = selectedItemPopup;
        items = [.. art.Items.Select((spot, i) => new SeasonalEventAreaItemView(spot).Named($"Item{i + 1}"))];
        phaseLocks = [.. art.Locks.Select((middle, i) => new PhaseLock(middle).Named($"Lock{i + 1}"))];
        // Views are added by the height of their feet, so nearer ones overlap those behind, while
        // the array keeps the order of ids. The locks follow and cover both.
        map.Add(items.OrderBy(view => view.Position.Y + view.Height));
        map.Add(phaseLocks);
    }

    public Button FirstDot => items[0].Dot;

    public void Initialize()
    {
        // Includes the current phase: index 1 takes the first two. A lock opens once any of these
        // names its number, counted from 1.
        var reached = SeasonalEventManager.Phases.Take(SeasonalEventManager.CurrentPhaseIndex + 1);
        foreach (var (index, phaseLock) in phaseLocks.Index())
            phaseLock.SetLocked(reached.All(phase => phase.LockToUnlockInTheBeginningId != index + 1));
        Run(InitializeItemsOneByOne());
    }

    public void DisableAllItems() => Array.ForEach(items, view => view.DisableItem());

    static SeasonalEventAreaItem GetAreaItemByID(int id) =>
        SeasonalEventManager.Phases.SelectMany(phase => phase.Items!).FirstOrDefault(item => item.ID == id);

    IEnumerable<Wait> InitializeItemsOneByOne()
    {
        foreach (var (index, view) in items.Index())
        {
            // An unknown id yields a default item, which fails the test on ID.
            if (view.IsBoughtAndInitialized || GetAreaItemByID(index + 1) is not { ID: > 0 } item)
                continue;

            view.Initialize(
                item,
                isBought: SeasonalEventManager.UnlockedItemsIDs.Contains(item.ID),
                isBuyable: SeasonalEventManager.CurrentPhase.Items?.Contains(item) ?? false,
                selectedItemPopup.Initialize);
            yield return Wait.Frame;
        }
    }
}
