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
            LeadsTo(Art.Egg, Art.Sticker("shop/smc-2")),
            LeadsTo(Art.Sticker("events/slot"), Art.Sticker("shop/gems-2")),
            LeadsTo(Art.Gem, art.Emblem),
            LeadsTo(art.Items[^1].Picture, Art.Chest(3, open: true)),
        ];
        Add(slides = new PagedHelp(
            [.. pictures.Select((picture, step) => (picture, SeasonalEventManager.KeyOf($"help_step_{step}")))]));
    }

    public void OnHelpButtonClick() => slides.Open();

    protected override void OnStart()
    {
        if (App.Prefs.HasKey(SeenKey) || !SeasonalEventManager.IsUntouched)
            return;

        slides.Open();
        App.Prefs.SetString(SeenKey, "true");
    }

    static Row LeadsTo(Sprite cause, Sprite effect) =>
        new(gap: 24) { new Image(cause, 270), new Image(Art.Next, 80), Skin.Hero(effect, 320) };
}
