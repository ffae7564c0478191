/*
 * Builds, for a kind of event, two lettered posters and the keys of its title and description.
 * GetEventDataByEvent takes the unlettered poster from PosterOf, and Lettered copies it once per
 * language with the slogan filled in. EventStartPopup then picks the poster for the current
 * language and uses the keys where no text of its own was given. The nested sprites Pair and
 * PlayingCard serve the posters that show cards.
 */
namespace Zelkora.Client.Events;

/// <summary>The artwork and texts with which each kind of event is announced.</summary>
static class EventsArtAsset
{
    static readonly Hue Sand = Hue.Of(0xFFE3A0, 0xF0B45A, 0xB9762A);
    static readonly Hue Sunset = Hue.Of(0xFFD27A, 0xFF7A59, 0xA8391F);
    static readonly Hue Lagoon = Hue.Of(0x6FF0E0, 0x17B2C9, 0x0B6C8F);

    /// <summary>The members' names are part of preference keys.</summary>
    public enum Event
    {
        TeamBattle,
        TeamChest,
        League,
        LimitedTimeEvent,
        MemoryMinigame,
        PiggyBank,
        FreeFallMinigame,
        TwoXEvent,
        TeamSpecialPack,
        Persia,
        AncientEra,
        MiniLeague,
        BalloonsEvent,
        CardCollectionEvent,
    }

    /// <summary>The Farsi artwork of a limited-time event in which eggs are collected.</summary>
    public static Sprite EggArtWork => Lettered(
        new Poster(Hue.Blue, Hue.Green, Art.GoldenEgg, Art.Icon("nest-with-eggs"), Art.Icon("hatching-chick"), Art.Egg),
        "event_LimitedTimeEvent_egg_slogan",
        LocalizedLanguage.Farsi);

    /// <summary>
    /// The member's name becomes the prefix of the text keys: TwoXEvent gives
    /// event_TwoXEvent_slogan, event_TwoXEvent_title and event_TwoXEvent_description. Renaming a
    /// member therefore needs its localised texts renamed as well. Slogans are looked up here,
    /// whereas title and description stay keys until the popup sets its labels.
    /// </summary>
    public static EventStartPopupData GetEventDataByEvent(Event currentEvent)
    {
        var (poster, prefix) = (PosterOf(currentEvent), $"event_{currentEvent}");
        return new(
            Lettered(poster, $"{prefix}_slogan", LocalizedLanguage.Farsi),
            Lettered(poster, $"{prefix}_slogan", LocalizedLanguage.English),
            $"{prefix}_title",
            $"{prefix}_description");
    }

    /// <summary>
    /// The copy made by "with" keeps the scenery, so one poster can be lettered in both languages.
    /// </summary>
    static Poster Lettered(Poster poster, string key, LocalizedLanguage language) =>
        poster with { Slogan = LocalizationManager.GetLocalizedValue(key, language) };

    /// <summary>
    /// The arguments are sky, ground, hero, left prop, right prop and what flies in the sky. A
    /// poster that does not set Tree keeps the default tree, and one that sets it to null has a
    /// bare horizon. CardCollectionEvent has no arm of its own and takes the last one, as would a
    /// newly added member.
    /// </summary>
    static Poster PosterOf(Event kind) => kind switch
    {
        Event.TeamBattle =>
            new(Sunset, Hue.Green, Art.Icon("crossed-swords"), Art.Icon("castle"), Art.Icon("shield"), Art.Trophy),
        Event.TeamChest => new(Hue.Blue, Hue.Green, Art.Chest(3, open: true), Art.Chest(1), Art.Chest(2), Art.Coin),
        Event.League => new(Hue.Violet, Hue.Green, Art.Cup(1), Art.Cup(2), Art.Cup(3), Art.Star),
        Event.LimitedTimeEvent => new(Hue.Blue, Hue.Green, Art.Gift(2, open: true), Art.Gift(1), Art.Gift(3), Art.Coin),
        Event.MemoryMinigame =>
            new(Hue.Violet, Lagoon, new Pair(Tile("strawberry")), Tile("lemon"), Tile("grapes"), Art.Chocolate),
        Event.PiggyBank => new(
            Lagoon, Hue.Green, Art.Sticker("events/piggy-full"), Art.Sticker("shop/coins-2"), Art.Sticker("shop/coins-3"),
            Art.Coin),
        Event.FreeFallMinigame =>
            new(Hue.Blue, Sand, Art.Icon("parachute"), Art.Icon("world-map"), Art.Chest(2, open: true), Art.Key)
            {
                Tree = Sprite.Icon("palm-tree"),
            },
        Event.TwoXEvent =>
            new(Hue.Pink, Hue.Violet, Art.Sticker("events/twox"), Art.Sticker("shop/coins-4"), Art.Trophy, Art.Coin)
            {
                Tree = null,
            },
        Event.TeamSpecialPack =>
            new(Hue.Pink, Hue.Green, Art.Gift(3, open: true), Art.Gift(0), Art.Gift(1), Art.Icon("red-heart")),
        Event.Persia => new(Hue.Blue, Sand, Art.Sticker("persia/dome"), Art.Icon("camel").Flipped(), Art.Icon("peacock"), Art.Gem)
        {
            Tree = Art.Svg("persia/cypress"),
        },
        Event.AncientEra => new(
            Sunset, Hue.Green, Art.Sticker("ancient/tyrannosaur"), Art.Sticker("ancient/triceratops"), Art.Icon("mammoth"),
            Art.Gem)
        {
            Tree = Sprite.Icon("palm-tree"),
        },
        Event.MiniLeague => new(
            Sunset, Hue.Blue, Art.Sticker("events/ship-own"), Art.Sticker("events/ship-other"), Art.Icon("desert-island"),
            Art.Trophy)
        {
            Tree = null,
        },
        Event.BalloonsEvent => new(Hue.Blue, Hue.Green, Art.Icon("circus-tent"), Art.Cupcake, Art.Dart, Art.Icon("balloon")),
        _ => new(Sunset, Lagoon, new CameraArt(Hue.Pink), Tile("lion"), Tile("parrot"), Art.Negative),
    };

    static PlayingCard Tile(string icon) => new(Art.Icon(icon));

    /// <summary>
    /// ArtWork is the Farsi poster, which the popup shows when the language is Farsi;
    /// ArtWorkEnglish serves otherwise.
    /// </summary>
    public readonly record struct EventStartPopupData(
        Sprite ArtWork, Sprite ArtWorkEnglish, string TitleKey, string DescriptionKey);

    /// <summary>Two of a card, fanned out.</summary>
    sealed record Pair(Sprite Card) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                // The pivot lies below the picture, at 1.2 times its height, as if a hand held the
                // cards there. The turn of 14 degrees thus also moves each card sideways: its
                // centre is 0.68 heights from the pivot, which gives about 0.16 heights to the
                // left or right. The right card is drawn second and overlaps the left.
                canvas.RotateDegrees(side * 14, size.Width / 2, size.Height * 1.2f);
                canvas.DrawSprite(Card, size.Width / 2, size.Height * 0.52f, size.Height * 0.72f);
            }
        }
    }

    sealed record PlayingCard(Sprite Face) : Sprite
    {
        public override float? Aspect => 0.76f;

        /// <summary>
        /// The face is sized by the card's width: on a card 100 high and 76 wide it gets about 56,
        /// centred at 47, a little above the middle.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            new Slab(Hue.Cream, 22).Paint(canvas, size);
            canvas.DrawSprite(Face, size.Width / 2, size.Height * 0.47f, size.Width * 0.74f);
        }
    }
}
