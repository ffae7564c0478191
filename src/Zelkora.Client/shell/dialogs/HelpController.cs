namespace Zelkora.Client.Shell;

/// <summary>The shared help popup: a heading, and each line of a text on a tile beside its picture.</summary>
sealed class HelpController : Manager<HelpController>
{
    readonly Popup popup = new(titleHue: Hue.Blue) { Name = "HelpPopup", Layer = Layers.Help };
    readonly Column body = new(gap: 12) { Background = Skin.Well, Padding = 14, Align = Align.FillWidth };

    public HelpController()
    {
        var ok = Skin.Button("got_it_button", Hue.Green, popup.Close).Named("Ok");
        popup.Body.Add(Skin.Hero(Art.Sticker("tutor/point"), 260), body, ok);
        Add(popup);
    }

    /// <summary>Opens the numbered help text.</summary>
    public void SetupHelpText(int helpTextIndex, params string[] replaceStrings) => Open(
        LocalizationManager.Format($"help_header_{helpTextIndex}"),
        LocalizationManager.Format($"help_body_{helpTextIndex}", replaceStrings),
        PicturesOf(helpTextIndex));

    /// <summary>Opens the popup with ready texts.</summary>
    public void SetupHelpText(string headerText, string bodyText) =>
        Open(LocalizationManager.BreakLines(headerText), LocalizationManager.BreakLines(bodyText), [Art.Star]);

    /// <summary>A picture for each line of a numbered text; the last serves all the lines after it.</summary>
    static Sprite[] PicturesOf(int helpTextIndex) => helpTextIndex switch
    {
        6 => [Art.Card, Art.Chocolate, Art.Chest(1)],
        7 => [Art.Coin, Art.Icon("hammer"), Art.Clock],
        8 => [Art.Icon("crossed-swords"), Art.Cup(1), Art.Cup(2), Art.Cup(3), Art.Coin],
        9 => [Art.Friends],
        10 => [Art.Chocolate, Art.Key, Art.Chest(3, open: true)],
        12 => [Art.Sticker("events/ship-own"), Art.Chest(2), Art.Hand],
        13 => [Art.Cupcake, Art.Dart, Art.Icon("magic-wand")],
        _ => [Art.Star],
    };

    static Row Line(string text, Sprite picture) =>
        new Row(gap: 22) { Background = Skin.Tile, Align = Align.FillWidth, Padding = new Insets(22, 12, 20, 18) }.With(
            new Image(picture, 84),
            new Label(text, Styles.Body) { Wrap = true, TextAlign = Align.Start, Grow = 1 });

    void Open(string header, string text, Sprite[] pictures)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        popup.Title.Text = header;
        body.Replace(lines.Select((line, i) => Line(line, pictures[Math.Min(i, pictures.Length - 1)])));
        popup.Open();
    }
}
