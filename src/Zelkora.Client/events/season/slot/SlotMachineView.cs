/*
 * Lays out the slot machine and switches it between spinning and rest; the decisions about spins
 * are left to whoever listens to its buttons. Initialize prepares fresh symbols, prices and the
 * choice of buttons. StartSpin locks the controls and sets the reels turning, and ComeToRest
 * undoes both.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>
/// The slot machine's cabinet, with its reels, lights, lever and buttons. Places are in the units of the cabinet's drawing.
/// </summary>
sealed class SlotMachineView : Modal
{
    /// <summary>
    /// The result popup builds its miniature from this count too, so both show the same number of
    /// reels.
    /// </summary>
    public const int ReelCount = SlotMachineRules.Reels;

    const float CabinetWidth = 860;
    const float CabinetHeight = 1160;

    readonly Bulbs lights = new([.. Marquee(), .. Bulbs.Round(new SKRect(76, 333, 784, 807), 9, 6)]);
    readonly SkinButton closeButton;

    public SlotMachineView()
    {
        closeButton = Skin.CloseButton(Close);
        var buttons = new Row(gap: 22) { Width = 780 }.With(Spin5X.Growing(), Spin.Growing(1.3f), Spin10X.Growing());
        // Its middle lies at 495 + 75 = 570, the same as that of the reels at 366 + 204, so it
        // frames the middle symbol of each reel.
        var payLine =
            new Node { Width = 676, Height = 150, Background = new Rounded(SKColors.Transparent, 26, Hue.Pink.Bottom, 8) };
        Panel.Add(new Node { Width = CabinetWidth, Height = CabinetHeight, LeftToRight = true }.With(
            Lever.Pinned(Align.TopEnd, 84, 290),
            new Image(Art.Sticker("events/cabinet")) { Align = Align.Fill },
            new Image(Art.Icon("crown"), 96).At(Align.Top, y: 76),
            new Localize("slot_machine_title", Styles.Gold(74)) { Width = 500, Height = 100 }.At(Align.Top, y: 166),
            new Row(gap: 8).With(Reels).At(Align.Top, y: 366),
            payLine.At(Align.Top, y: 495),
            lights,
            buttons.At(Align.Top, y: 888),
            Help.At(Align.TopStart, 0, 40),
            closeButton.At(Align.TopEnd, 0, 34)));
    }

    public SlotMachineReel[] Reels { get; } = [.. Enumerable.Range(0, ReelCount).Select(index => new SlotMachineReel(index))];

    public SlotMachineLever Lever { get; } = new();

    public SkinButton Spin { get; } = SpinButton(Hue.Green, "slot_machine_spin", 1);

    public SkinButton Spin5X { get; } = SpinButton(Hue.Blue, "slot_machine_spin_many", 5);

    public SkinButton Spin10X { get; } = SpinButton(Hue.Pink, "slot_machine_spin_many", 10);

    public SkinButton Help { get; } = Skin.HelpButton();

    /// <summary>Puts the machine at rest. The tutorial gets the single spin only, and cannot be left by the back key.</summary>
    public void Initialize(SeasonalEventConfig config, bool isTutorial)
    {
        ComeToRest();
        Array.ForEach(Reels, reel => reel.SetReelItems(SlotMachineStaticData.GetRandomSlotMachineItemSprite()));
        Spin5X.Visible = config.IsSlotMachine5XSpinEnabled && !isTutorial;
        Spin10X.Visible = config.IsSlotMachine10XSpinEnabled && !isTutorial;
        ClosesOnBack = !isTutorial;
        // With a RequiredSMC of 20 the buttons read 20, 100 and 200. Single throws unless a button
        // has exactly one Amount among its children, which is the price added in SpinButton.
        foreach (var (button, count) in (ReadOnlySpan<(SkinButton, int)>)[(Spin, 1), (Spin5X, 5), (Spin10X, 10)])
            button.Children.OfType<Amount>().Single().Value = count * config.RequiredSMC;
    }

    public void StartSpin()
    {
        // Locking the buttons and the lever keeps a second spin from starting before the first is
        // settled.
        SetButtons(enabled: false);
        lights.IsRacing = true;
        Lever.Pull();
        Array.ForEach(Reels, reel => reel.IsSpinning = true);
    }

    /// <summary>
    /// The symbols are left as they are, so after a claim the reopened machine still shows the last
    /// result; only Initialize deals new ones.
    /// </summary>
    public void ComeToRest()
    {
        SetButtons(enabled: true);
        lights.IsRacing = false;
        Array.ForEach(Reels, reel => reel.IsSpinning = false);
    }

    static SkinButton SpinButton(Hue hue, string key, int count)
    {
        var button = new SkinButton(hue, height: 172) { MinWidth = 0 };
        button.Caption.SetKey(key, count.ToString());
        button.Caption.Style = button.Caption.Style with { Size = 60 };
        // The margin lifts the caption clear of the price pill, which is 52 high and sits at the
        // button's foot.
        button.Face.Margin = new Insets(Bottom: 68);
        var price = new Amount(Art.SMC, Styles.White(34)) { Background = Skin.DarkPill, Height = 52, Padding = (22, 0) };
        return button.With(price.At(Align.Bottom, y: -18));
    }

    /// <summary>
    /// Eleven points along the arch, mirrored about x = 430. The middle one, i = 6, has an angle of
    /// half π and lands at (430, 38); the first lands near (133, 191). The power below 1 raises the
    /// flanks, which makes the arch fuller than an ellipse.
    /// </summary>
    static IEnumerable<Vector2> Marquee() => Enumerable.Range(1, 11)
        .Select(i => MathF.SinCos(MathF.PI * (i + 0.5f) / 13))
        .Select(angle => new Vector2(430 - (318 * angle.Cos), 300 - (262 * MathF.Pow(angle.Sin, 0.85f))));

    /// <summary>
    /// Covers each control that starts a spin, opens the help or closes the machine, so a new
    /// button of that sort belongs in this list.
    /// </summary>
    void SetButtons(bool enabled)
    {
        foreach (var button in (ReadOnlySpan<Button>)[Spin, Spin5X, Spin10X, Lever, Help, closeButton])
            button.Enabled = enabled;
    }
}
