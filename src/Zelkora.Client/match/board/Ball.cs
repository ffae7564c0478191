/*
 * Paints a bingo ball from stacked discs and ovals, with the colour derived from the number and
 * the letter as given. Of supplies the letter that matches the number's column.
 */
namespace Zelkora.Client.Match;

/// <summary>A glossy ball in the colour of its column, with its letter and number on a white face.</summary>
sealed record Ball(int Number, string Letter) : Sprite
{
    public override float? Aspect => 1;

    public static Ball Of(int number) => new(number, Columns.Letter(Columns.Of(number)));

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (hue, side, middle) = (Columns.HueOf(Columns.Of(Number)), size.Width, size.Width / 2);
        canvas.FillCircle(middle, middle, middle, Palette.Ink);
        canvas.FillCircle(middle, middle, middle - 5, hue.Lip);
        // The coloured oval shares its top with the lip disc but ends higher, so a strip of the
        // darker lip shows below: about 9 units at a side of 208.
        canvas.FillOval(middle, side * 0.478f, middle - 6, (side * 0.478f) - 5, hue.Gradient);
        canvas.FillOval(
            middle, side * 0.22f, side * 0.28f, side * 0.15f, new Brush(Palette.White.Faded(0.6f), Palette.White.Faded(0)));
        canvas.FillCircle(middle, side * 0.49f, side * 0.35f, hue.Lip.Faded(0.35f));
        canvas.FillCircle(middle, side * 0.48f, side * 0.34f, new Brush(Palette.White, Rgb(0xE9E2FA)));
        canvas.DrawText(Letter, new TextStyle(side * 0.17f, hue.Lip), middle, side * 0.26f);
        canvas.DrawText(Number.ToString(), Styles.Ink(side * 0.42f), middle, side * 0.54f);
    }
}
