/*
 * Shows a rating popup whose five stars form an arc and pop in one after another on each showing.
 * Yes and No are exposed without handlers here, so the owner attaches what they do; Later only
 * closes the popup.
 */
namespace Zelkora.Client.Menu;

/// <summary>The tutor over five stars, and the three answers.</summary>
sealed class RateUsView : Popup
{
    const int StarCount = 5;
    const int Middle = StarCount / 2;

    readonly Row stars = new(gap: 12) { Height = 170 };

    public RateUsView() : base("rate_us_title", titleHue: Hue.Gold)
    {
        // Offsets run from -2 to 2, so sizes are 124, 142, 160, 142, 124 and heights -28, -7, 0,
        // -7, -28.
        stars.Add(Enumerable.Range(-Middle, StarCount).Select(offset =>
            new Image(Art.Star, 160 - (18 * Math.Abs(offset))) { Position = new Vector2(0, -7 * offset * offset) }));
        Body.Add(
            Skin.Hero(new Image(Art.Sticker("tutor/cheer")) { Height = 360 }, 320),
            stars,
            Skin.Text("rate_us_question", 44),
            Yes.At(Align.FillWidth),
            new Row(gap: 26) { Align = Align.FillWidth }.With(
                Skin.SmallButton("dialog_later_button", Hue.Blue, Close).Named("Later").Growing(),
                No.Growing()));
    }

    public SkinButton Yes { get; } = Skin.Button("rate_us_yes", Hue.Green);
    public SkinButton No { get; } = Skin.SmallButton("rate_us_no", Hue.Violet);

    protected override void OnShown()
    {
        base.OnShown();
        // Delays climb from 0.3 to 0.9 seconds, left to right.
        foreach (var (index, star) in stars.Children.Index())
            star.PopIn(0.3f + (0.15f * index), from: 0);
    }
}
