namespace Zelkora.Client.Shop;

/// <summary>The big wheel: a face of prizes that turns under a pointer, inside a rim of blinking bulbs.</summary>
sealed class WheelView : Node
{
    const float Side = 820;
    const float PrizeRadius = 236;
    const int Turns = 5;

    readonly Node face = new() { Square = Side * 0.86f };
    readonly Node fittings = new();
    readonly Image lights = new(new WheelArt.Lights(), Side);

    public WheelView()
    {
        (Square, LeftToRight) = (Side, true);
        foreach (var (i, item) in Items.Index())
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * WheelArt.SlotDegrees));
            item.Rotation = i * WheelArt.SlotDegrees;
            face.Add(item.At(Align.Center, sin * PrizeRadius, -cos * PrizeRadius));
        }

        lights.Loop("Blink", 0.9f, phase => lights.Opacity = phase < 0.5f ? 1 : 0);
        Add(face, fittings, lights);
    }

    public IReadOnlyList<WheelOfFortuneItem> Items { get; } =
        [.. Enumerable.Range(0, WheelArt.Slots).Select(_ => new WheelOfFortuneItem())];

    public void Show(WheelOffer wheel)
    {
        (face.Background, face.Rotation) = (new WheelArt.Face(wheel.Hue), 0);
        fittings.Replace(WheelArt.Fittings(wheel, Side));
        foreach (var (item, reward) in Items.Zip(wheel.Rewards ?? []))
            item.Initialize(reward);
    }

    /// <summary>Whirls the face round and brings that slot to rest under the pointer.</summary>
    public Routine SpinTo(int slot, float seconds)
    {
        face.Rotation %= 360;
        return face.RotateTo((Turns * 360) - (slot * WheelArt.SlotDegrees), seconds, Ease.OutCubic);
    }
}
