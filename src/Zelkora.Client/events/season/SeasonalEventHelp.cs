/*
 * Builds the four help slides and opens them unasked at most once, before the first purchase. A
 * slide's text follows from its position, help_step_0 to help_step_3, so moving a picture means
 * moving its text too.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The slides that explain a season. They open by themselves on the first visit.</summary>
sealed class SeasonalEventHelp : Node
{
    const string SeenKey = "SeasonalEventHelpSeenBefore";

    readonly PagedHelp slides;

    public SeasonalEventHelp(SeasonArt art)
    {
        Align = Align.Fill;
        Node[] pictures =
        [
            PagedHelp.LeadsTo(Art.Egg, Art.Sticker("shop/smc-2")),
            PagedHelp.LeadsTo(Art.Sticker("events/slot"), Art.Sticker("shop/gems-2")),
            PagedHelp.LeadsTo(Art.Gem, art.Emblem),
            PagedHelp.LeadsTo(art.Items[^1].Picture, Art.Chest(3, open: true)),
        ];
        Add(slides = new PagedHelp(
            [.. pictures.Select((picture, step) => (picture, SeasonalEventManager.KeyOf($"help_step_{step}")))]));
    }

    public void OnHelpButtonClick() => slides.Open();

    protected override void OnStart()
    {
        // The key names no season, so slides that opened in one season stay shut in the next until
        // the button is used.
        if (App.Prefs.HasKey(SeenKey) || !SeasonalEventManager.IsUntouched)
            return;

        slides.Open();
        App.Prefs.SetString(SeenKey, "true");
    }
}
