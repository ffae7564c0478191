/*
 * Builds a crest for each entry of a table and looks it up by its position there. GetIconSprite
 * answers an index outside the table with a grey crest, so callers need no range check of their
 * own.
 */
namespace Zelkora.Client.Social;

/// <summary>The teams' crests. Only the index travels, so new ones go at the end.</summary>
static class TeamIconsAsset
{
    /// <summary>
    /// Static members are set in the order they are written: Teal must stand above Designs, and
    /// Designs above TeamIconsList, or the later one would read an unset value.
    /// </summary>
    static readonly Hue Teal = Hue.Of(0x5FF0D2, 0x12B5A5, 0x0A6E68);

    static readonly (string Emblem, Hue Field)[] Designs =
    [
        ("fox", Hue.Blue), ("lion", Hue.Red), ("dragon-face", Hue.Gold), ("owl", Hue.Violet), ("peacock", Hue.Pink),
        ("castle", Hue.Green), ("rocket", Hue.Night), ("hot-beverage", Teal), ("honeybee", Hue.Green),
        ("spouting-whale", Hue.Gold), ("crown", Hue.Red), ("snow-capped-mountain", Hue.Blue), ("panda", Hue.Pink),
        ("watermelon", Hue.Night), ("four-leaf-clover", Hue.Gold), ("wolf", Teal), ("unicorn", Hue.Violet), ("fire", Hue.Night),
        ("tiger-face", Hue.Green), ("octopus", Hue.Blue),
    ];

    public static IReadOnlyList<TeamIconInfo> TeamIconsList { get; } =
        [.. Designs.Select((design, index) => new TeamIconInfo(index, new Crest(design.Field, Art.Icon(design.Emblem))))];

    static Sprite DontHaveIconSprite { get; } = new Crest(Hue.Grey, Art.Help);

    /// <summary>
    /// The table's 20 entries take indexes 0 to 19: 15 is the wolf, while 20 or -1 gets the grey
    /// crest.
    /// </summary>
    public static Sprite GetIconSprite(int index) => TeamIconsList.ElementAtOrDefault(index)?.IconSprite ?? DontHaveIconSprite;

    /// <summary>An emblem on a gold-rimmed shield.</summary>
    sealed record Crest(Hue Field, Sprite Emblem) : Sprite
    {
        const float Side = 100;
        const string Shield = "M50,6 C61,12 75,14 88,13 L88,50 C88,74 70,87 50,94 C30,87 12,74 12,50 L12,13 C25,14 39,12 50,6 Z";
        const string Face = "M50,14 C60,19 70,21 81,21 L81,50 C81,69 67,80 50,86 C33,80 19,69 19,50 L19,21 C30,21 40,19 50,14 Z";
        const string Shine = "M50,14 L50,86 C33,80 19,69 19,50 L19,21 C30,21 40,19 50,14 Z";

        public override float? Aspect => 1;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.Scale(size.Width / Side, size.Height / Side);
                // Each stroke is centred on its path and the fill that follows covers its inner
                // half, so this order leaves just an outer edge.
                canvas.StrokePath(Shield, Palette.Ink, 7);
                canvas.FillPath(Shield, Hue.Gold.Gradient);
                canvas.StrokePath(Face, Hue.Gold.Lip, 3);
                canvas.FillPath(Face, Field.Gradient);
                canvas.FillPath(Shine, Palette.White.Faded(0.2f));
            }

            // The scale is undone by now, so the emblem is placed in the caller's units: for a
            // size of 200 by 200, at 100, 96.
            canvas.DrawSprite(Emblem, size.Width / 2, size.Height * 0.48f, size.Width * 0.52f);
        }
    }
}
