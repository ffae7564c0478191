/*
 * Holds the two catalogues and turns an item's ID into a picture. The catalogues say what can be
 * had and at which level and price, while the picture arrays are fixed here and looked up by
 * position. An ID outside an array gets a drawn notice instead, so a catalogue may list more items
 * than there are pictures. Both kinds of drawn sprite scale all their measures from the width they
 * are given.
 */
namespace Zelkora.Client.Menu;

/// <summary>The catalogues of avatars and daub tokens, and their pictures.</summary>
static class ProfileStaticData
{
    /// <summary>
    /// The position is the avatar's ID, from 0 for the fox to 23 for the phoenix. Add new names at
    /// the end, since moving one would change the face of each player who chose it.
    /// </summary>
    static readonly Sprite[] AvatarPictures =
    [
        .. new[]
        {
            "fox", "cat-face", "dog-face", "panda", "rabbit-face", "frog", "monkey-face", "koala",
            "tiger-face", "penguin", "owl", "bear", "lion", "raccoon", "octopus", "wolf",
            "ghost", "unicorn", "alien", "robot", "ninja", "astronaut", "dragon-face", "phoenix-bird",
        }.Select(Art.Icon),
    ];

    /// <summary>
    /// The position is the token's ID, 0 to 11, so the order must be kept here too.
    /// </summary>
    static readonly Sprite[] TokenPictures =
    [
        new DaubToken(Hue.Pink, "star"),
        new DaubToken(Hue.Blue, "red-heart"),
        new DaubToken(Hue.Gold, "four-leaf-clover"),
        new DaubToken(Hue.Green, "strawberry"),
        new DaubToken(Hue.Violet, "blossom"),
        new DaubToken(Hue.Of(0xFFB25C, 0xF9701E, 0xA8400A), "paw-prints"),
        new DaubToken(Hue.Of(0x5FF0D8, 0x14B3A6, 0x0A6E6B), "butterfly"),
        new DaubToken(Hue.Red, "soccer-ball"),
        new DaubToken(Hue.Of(0xBDEBFF, 0x7CC4FA, 0x3B78BE), "rainbow"),
        new DaubToken(Hue.Of(0x6B4A8F, 0x3A2160, 0x1F0E3D), "fire"),
        new DaubToken(Hue.Of(0xF08BFF, 0xB936E0, 0x70178F), "gem-stone"),
        new DaubToken(Hue.Of(0x5F7BFF, 0x2C3BC9, 0x171F7A), "crown"),
    ];

    /// <summary>
    /// Empty until assigned. A profile tab copies its catalogue in Initialize, so a list assigned
    /// later shows there only after another Initialize.
    /// </summary>
    public static List<Avatar> Avatars { get; set; } = [];
    public static List<Token> Tokens { get; set; } = [];

    /// <summary>
    /// Made anew on each access, so the caption is looked up at that moment and not once when the
    /// class is first used.
    /// </summary>
    static Sprite UpdateToSeeThis => new UpdateNotice(LocalizationManager.GetLocalizedValue("update_to_see_picture"));

    /// <summary>An avatar's picture; for one that this version does not know, a request to update.</summary>
    public static Sprite GetAvatarSpriteByID(int id) => AvatarPictures.ElementAtOrDefault(id) ?? UpdateToSeeThis;

    /// <summary>A whole daub token, disc and emblem; for one that this version does not know, a request to update.</summary>
    public static Sprite GetTokenSpriteByIndex(int index) => TokenPictures.ElementAtOrDefault(index) ?? UpdateToSeeThis;

    /// <summary>
    /// A disc painted in layers from back to front, with the emblem on top.
    /// </summary>
    sealed record DaubToken(Hue Hue, string Emblem) : Sprite
    {
        static readonly Brush Gloss = new(Palette.White.Faded(0.55f), Palette.White.Faded(0));

        public override float? Aspect => 1;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // Only the width is used, as an Aspect of 1 asks for a square.
            var (side, middle) = (size.Width, size.Width / 2);
            canvas.FillCircle(middle, middle, middle, Palette.Ink);
            canvas.FillCircle(middle, middle, side * 0.465f, Hue.Lip);
            // The face is a little flatter and higher than the lip beneath it, which leaves a rim
            // at the foot. At a side of 100 both start at 3.5 from the top, but the face ends at
            // 90.5 and the lip at 96.5, so 6 of the lip shows.
            canvas.FillOval(middle, side * 0.47f, side * 0.46f, side * 0.435f, Hue.Gradient);
            canvas.FillOval(middle, side * 0.27f, side * 0.33f, side * 0.2f, Gloss);
            canvas.DrawSprite(Art.Icon(Emblem), middle, side * 0.47f, side * 0.56f);
        }
    }

    /// <summary>Someone whose face this version cannot show: a silhouette, with the arrow of an update at its foot.</summary>
    sealed record UpdateNotice(string Caption) : Sprite
    {
        public override float? Aspect => 1;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var side = size.Width;
            canvas.DrawSprite(Art.Icon("bust-in-silhouette"), side / 2, side * 0.42f, side * 0.8f);
            // Centre and radius of the round update mark at the upper right. The ink disc is drawn
            // first with a radius larger by 3% of the side, which leaves a dark ring around the
            // gold.
            var (x, y, radius) = (side * 0.78f, side * 0.3f, side * 0.2f);
            canvas.FillCircle(x, y, radius + (side * 0.03f), Palette.Ink);
            canvas.FillCircle(x, y, radius, Hue.Gold.Gradient);
            canvas.DrawSprite(Art.Sticker("ui/refresh"), x, y, radius * 1.4f);
            canvas.DrawText(Caption, Styles.Outlined(side * 0.22f), side / 2, side * 0.84f);
        }
    }
}
