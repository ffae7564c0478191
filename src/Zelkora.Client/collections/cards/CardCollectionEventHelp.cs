/*
 * Builds the picture pages that explain the collection and opens them at the start of the scene if
 * the player is a newcomer and no mark of an earlier showing is stored. The scene's help button
 * calls Open directly and so passes by both checks.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The collection's help pages, which open by themselves on a newcomer's first visit.</summary>
sealed class CardCollectionEventHelp : Node
{
    const string SeenKey = "CardCollectionEventHelpSeenBefore";

    readonly PagedHelp help;

    public CardCollectionEventHelp()
    {
        Node[] pages =
        [
            PagedHelp.LeadsTo(Art.Egg, new Heap(Art.Negative, 3)),
            PagedHelp.LeadsTo(CardCollectionEventStaticData.GetCameraSprite(3), new Heap(Art.Card, 3)),
            PagedHelp.LeadsTo(CardCollectionEventStaticData.GetCardprite(1), Art.Chest(3, open: true)),
            PagedHelp.LeadsTo(new Heap(Art.Card, 2), Art.Icon("handshake")),
        ];
        Align = Align.Fill;
        // Select counts from zero, so the four pages take the texts step_0 to step_3 in this
        // order.
        Add(help = new PagedHelp([.. pages.Select((page, step) => (page, $"card_collection_event_help_step_{step}"))]));
    }

    public void Open() => help.Open();

    protected override void OnStart()
    {
        if (App.Prefs.HasKey(SeenKey) || !CardCollectionEventManager.IsNewcomer)
            return;

        Open();
        App.Prefs.SetString(SeenKey, "true");
    }
}
