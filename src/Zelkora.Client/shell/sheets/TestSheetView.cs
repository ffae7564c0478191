/*
 * Builds a bottom panel from a TestSheet and sends the player's answer back to Sheets. The
 * constructor lays out header, picture, texts, optional field and buttons once; after that only
 * the panel's position and the buttons' state change. OnShown slides the panel in and then lets it
 * take input, while OnUpdate asks Sheets which choices are open. A press passes the choice and the
 * typed text to Sheets.Choose. Modal is told to restack whenever the sheet is shown, hidden or
 * destroyed.
 */
namespace Zelkora.Client.Shell;

/// <summary>A stand-in's screen. It is plain and grey on purpose: it belongs to the device, not to the game.</summary>
sealed class TestSheetView : Node, Veil.IDims
{
    /// <summary>
    /// Serves as corner radius, as resting offset and as extra bottom padding. The three must
    /// agree: the panel rests 56 too low, and the padding of 60 + 56 keeps 60 clear under the last
    /// button.
    /// </summary>
    const float Corner = 56;
    const float SlideDistance = 500;
    const int MaxInputLength = 120;

    static readonly SKColor Surface = Rgb(0xF6F7F9);
    static readonly SKColor Dark = Rgb(0x20242B);
    static readonly SKColor Muted = Rgb(0x626A76);
    static readonly SKColor Line = Rgb(0xD3D8DF);
    static readonly SKColor Accent = Rgb(0x2563D9);
    static readonly SKColor Amber = Rgb(0xFFD54A);

    readonly Sheets sheets;
    readonly Column panel = new(gap: 26) { Align = Align.BottomBar, Padding = new Insets(60, 26, 60, 60 + Corner) };
    /// <summary>
    /// Filled by ButtonFor during construction, so that OnUpdate can match each button with its
    /// choice.
    /// </summary>
    readonly List<(SheetChoice Choice, Button Button)> buttons = [];
    /// <summary>
    /// Stays null when the sheet asks for no text; Choose then receives an empty string.
    /// </summary>
    readonly TextField? input;

    public TestSheetView(Sheets sheets, TestSheet sheet)
    {
        this.sheets = sheets;
        (Name, Align, Layer, BlocksInput) = ("TestSheet", Align.Fill, Layers.Sheet, true);
        Background = new Solid(SKColors.Black.Faded(0.6f));
        panel.Background = new Rounded(Surface, Corner);

        // Until it has slid in, so that a double click in the game cannot answer it.
        panel.IgnoresInput = true;
        panel.Add(new Node { Background = new Rounded(Line, Slab.Round) }.Sized(120, 10), Header(sheet));
        panel.Add(sheet.Kind is SheetKind.RewardedAd or SheetKind.InterstitialAd
            ? new TestAdvert(sheets, sheet)
            : new Image(Sprite.Icon(sheet.Icon), 170) { Margin = new Insets(Top: 20) });
        panel.Add(Text(sheet.Title, new TextStyle(56, Dark)).Named("Title"));
        panel.Add(sheet.Lines.Select(line => Text(line, new TextStyle(38, Muted, Light: true))));
        if (sheet.Input is { } field)
            panel.Add(input = Field(field));

        // OrderBy sorts by the numeric value of ChoiceRole and is stable, so choices with the same
        // role keep the sheet's own order.
        panel.Add(new Column(gap: 18) { Align = Align.FillWidth, Margin = new Insets(Top: 16) }
            .With([.. sheet.Choices.OrderBy(choice => choice.Role).Select(ButtonFor)]));
        Add(panel);
    }

    // Its backdrop is the one dim over the game, and the popup beneath it waits out of sight, as under another popup.
    float Veil.IDims.DimShown => Opacity;

    bool Veil.IDims.Covers => true;

    // The panel's lower corners stay below the edge of the canvas.
    protected override void OnShown()
    {
        // At t = 0 the offset is 56 + 500 = 556, and at t = 1 it is 56. Input opens only in Then,
        // once the slide is over.
        panel.Tween(0.2f, t => panel.Position = new Vector2(0, Corner + (SlideDistance * (1 - t))), Ease.OutCubic)
            .Then(() => panel.IgnoresInput = false);
        Modal.Restack();
    }

    protected override void OnHidden() => Modal.Restack();

    protected override void OnDestroy() => Modal.Restack();

    protected override void OnUpdate()
    {
        foreach (var (choice, button) in buttons)
        {
            // Asked anew on each update, because the answer belongs to Sheets and may change while
            // the sheet is open.
            button.Enabled = sheets.CanChoose(choice);
            button.Opacity = button.Enabled ? 1 : 0.35f;
        }
    }

    static Label Text(Bilingual text, TextStyle style) => new(text.In(LocalizationManager.IsFarsi), style) { Wrap = true };

    static Node Header(TestSheet sheet) => new Node { Align = Align.FillWidth }.With(
        Text(sheet.Service, new TextStyle(40, Muted)).At(Align.Start).Named("Service"),
        new Node { Background = new Rounded(Amber, 14), Padding = (24, 0), Height = 60, Align = Align.End }
            .With(Text(TestSheet.Mark, new TextStyle(34, Dark))));

    static TextField Field(SheetInput field) => new(new TextStyle(42, Dark, Light: true))
    {
        Placeholder = field.Placeholder.In(LocalizationManager.IsFarsi),
        MaxLength = MaxInputLength,
        Text = field.InitialText,
        Background = new Rounded(SKColors.White, 20, Line, 3),
        Padding = (30, 0),
        Height = 108,
        Align = Align.FillWidth,
    };

    Button ButtonFor(SheetChoice choice)
    {
        // A role other than Accept or Cancel gets no background, and the null also selects the
        // height Skin.Touch below.
        var (background, style) = choice.Role switch
        {
            ChoiceRole.Accept => (new Rounded(Accent, 24), new TextStyle(44, SKColors.White)),
            ChoiceRole.Cancel => (new Rounded(SKColors.White, 24, Line, 3), new TextStyle(44, Dark)),
            _ => (null, new TextStyle(36, Accent, Light: true)),
        };
        // The field is read when the button is pressed, not when it is built, so the latest text
        // is sent.
        var button = new Button(() => sheets.Choose(choice, input?.Text ?? ""))
        {
            Name = choice.Name,
            Background = background,
            Align = Align.FillWidth,
            Height = background is null ? Skin.Touch : 116,
            Bounce = 0.015f,
        };
        buttons.Add((choice, button));
        return button.With(Text(choice.Label, style));
    }
}
