namespace Zelkora.Client.Menu;

/// <summary>A room on the map: its landmark, and before it a lock, or its number and a star for each mini-puzzle.</summary>
sealed class ProgressMapBtn : TapArea
{
    const float Side = 320;

    /// <summary>
    /// The glow breathes in steps too fine to see, so that it repaints the room eight times a second, not in every frame.
    /// </summary>
    const float GlowStep = 0.04f;

    readonly RoomProgAsset room;
    readonly Image glow = new(new Halo(), 600) { Floating = true };
    readonly Label number = new(Styles.Outlined(56));
    readonly Node plate = Plate();
    readonly Node locked = Plate().With(new Image(Art.Lock, 62));
    readonly Node unlocked;
    readonly Image[] stars;

    public ProgressMapBtn(RoomProgAsset room, Action onClick)
        : base(onClick)
    {
        (this.room, Name, Square, Pivot, TouchSlack) = (room, $"Room{room.Index}", Side, new Vector2(0.5f, 1), 40);
        number.Text = $"{room.Number}";
        stars = [.. room.MiniPuzzles.Select(_ => new Image(null, 50))];
        var starRow = new Row(gap: 2) { Background = Skin.DarkPill, Height = 60, Padding = (14, 0) };
        unlocked = new Column(gap: -4) { plate.With(number), starRow.With(stars) };
        glow.Loop(Tweens.Fading, 2.4f, t => glow.Opacity = GlowStep * MathF.Round((0.8f + (0.2f * Ease.Wave(t))) / GlowStep));
        Add(glow, new Image(room.Art.Landmark, Side), locked.Pinned(Align.Bottom, y: 62), unlocked.Pinned(Align.Bottom, y: 118));
        this.StandingAt(room.Art.Foot, Side);
    }

    public void Refresh()
    {
        (locked.Visible, unlocked.Visible) = (!room.IsUnlocked, room.IsUnlocked);
        glow.Visible = room.IsUnlocked && !room.IsFinished;
        var hue = room.IsFinished ? Hue.Green : Hue.Gold;
        (plate.Background, number.Style) = (PlateSlab(hue), Styles.On(hue, number.Style.Size));
        foreach (var (star, puzzle) in stars.Zip(room.MiniPuzzles))
            star.Sprite = puzzle.IsCompleted ? Art.Star : Art.EmptyStar;
    }

    static Slab PlateSlab(Hue hue) => new(hue, 32) { Gloss = true };

    static Node Plate() =>
        new() { Width = 108, Height = 96, Background = PlateSlab(Hue.Grey), Padding = new Insets(Bottom: Slab.FullLip) };

    /// <summary>A light strong enough to show on sand and grass.</summary>
    sealed record Halo : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var middle = size.Width / 2;
            canvas.FillCircle(middle, middle, middle * 0.55f, Brush.Soft(Hue.Gold.Top.Faded(0.7f), middle * 0.12f));
            new Rays(Palette.White).Paint(canvas, size);
            new Rays(Palette.White).Paint(canvas, size);
        }
    }
}
