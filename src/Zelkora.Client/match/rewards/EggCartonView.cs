/*
 * Switches between three pictures in one place: the carton, the golden egg and the opened shell
 * with its contents. Callers go in order: ShowEmpty, Drop for each egg, ConvertToGoldenEgg if the
 * carton is full, then OpenEggs. OpenEggs tells from the golden egg's visibility which shell to
 * paint, so that visibility is state, not just display.
 */
namespace Zelkora.Client.Match;

/// <summary>The carton into which the collected eggs drop, six of which melt into a golden one, and what they hold.</summary>
sealed class EggCartonView : Node
{
    const float EggSide = 170;

    readonly Label eggsLeft = new(Styles.Outlined(64));
    /// <summary>
    /// One image per cup, created once and reused for each carton. Drop takes an index into this
    /// array.
    /// </summary>
    readonly Image[] eggs = [.. Enumerable.Range(0, EggCounter.EggsPerGoldenEgg).Select(_ => new Image(Art.Egg, EggSide))];
    readonly Node carton;
    readonly Image goldenEgg = new(Art.GoldenEgg, 460);
    readonly Node golden;
    readonly RewardRow contents = new(side: 160, perLine: 5);
    readonly Node opened;
    readonly Image shell = new(null, 360);

    public EggCartonView()
    {
        (Align, Visible) = (Align.Fill, false);
        var cups = new Grid(3, gap: 18).With(
            [.. eggs.Select(egg => new Node { Width = 200, Height = 190, Background = new Cup() }.With(egg))]);
        var counter =
            new Row(gap: 6) { Background = Skin.DarkPill, Height = 96, Padding = (30, 0) }.With(new Image(Art.Egg, 76), eggsLeft);
        carton = new Column(gap: 30).At(Align.Center, y: 50).With(
            counter,
            new Node { Background = MatchArt.Carton, Padding = new Insets(34, 34, 34, 60) }.With(cups));
        golden = Prize.Hero(goldenEgg, 520);
        opened = new Column(gap: 10).With(Prize.Hero(shell, 340), Prize.Tray(contents));
        Add(carton, golden, opened);
    }

    public void SetNumberOfChestEggsText(int count) => eggsLeft.Text = $"X{count}";

    public void ShowEmpty()
    {
        Visible = true;
        // Clears what the previous carton left behind. A golden egg still visible here would make
        // OpenEggs paint a golden shell for ordinary eggs.
        golden.Visible = opened.Visible = false;
        foreach (var egg in eggs)
            egg.Visible = false;

        carton.PopIn(from: 0.7f);
    }

    public void Drop(int index)
    {
        eggs[index].PopIn(0.2f, from: 1.6f);
        // Falls from 140 units above the cup to 14 above its middle, in the same 0.2 seconds as
        // the pop. An index outside the array throws, so callers may drop no more eggs than one
        // carton holds.
        eggs[index].Position = new Vector2(0, -140);
        eggs[index].MoveTo(new Vector2(0, -14), 0.2f, Ease.InQuad);
    }

    public void ConvertToGoldenEgg()
    {
        carton.Visible = false;
        golden.PopIn(0.4f);
        goldenEgg.Shake(14, 1);
        Effects.Sparkle(CanvasCenter, count: 26);
    }

    public void OpenEggs(PlayerRewardVariable reward)
    {
        // Has to be read before the next line hides the golden egg.
        shell.Sprite = new CrackedEgg(golden.Visible ? Art.GoldenEgg : Art.Egg);
        carton.Visible = golden.Visible = false;
        contents.Deal(reward);
        opened.PopIn(0.35f);
        Effects.Sparkle(CanvasCenter, count: 20);
    }

    sealed record Cup : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (x, y) = (size.Width / 2, size.Height * 0.56f);
            // The pale oval lies 6 units lower than the dark one, which leaves a light rim along
            // the bottom of the hollow.
            canvas.FillOval(x, y + 6, x - 8, y * 0.72f, Palette.White.Faded(0.35f));
            canvas.FillOval(x, y, x - 8, y * 0.72f, new Brush(Palette.Ink, Palette.Ink.Faded(0.7f)));
        }
    }
}
