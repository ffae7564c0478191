/*
 * Lays out the quoted text between a question and two buttons. Cancel closes the popup by itself,
 * while Confirm gets its handler from ReportManager, which also fills ReportedText before opening.
 */
namespace Zelkora.Client.Menu;

/// <summary>Quotes a text and asks whether to report it.</summary>
sealed class ReportMessagePopup : Popup
{
    /// <summary>
    /// Property initializers run before this body, so ReportedText and Confirm exist although they
    /// are declared below.
    /// </summary>
    public ReportMessagePopup() : base("report_title", titleHue: Hue.Red) => Body.Add(
        Skin.Hero(Art.Icon("triangular-flag"), 220),
        Skin.Text("report_question", 44),
        new Node { Background = Skin.FieldPaper, Align = Align.FillWidth, MinHeight = 150, Padding = 30 }.With(ReportedText),
        new Row(gap: 26) { Align = Align.FillWidth }.With(
            Skin.Button("cancel_button", Hue.Blue, Close).Named("Cancel").Growing(),
            Confirm.Growing()));

    public Label ReportedText { get; } = new(new TextStyle(40, Palette.SoftInk)) { Wrap = true };
    public SkinButton Confirm { get; } = Skin.Button("report_button", Hue.Red);
}
