namespace Zelkora.Client.Shell;

/// <summary>The shared help popup: a heading and a text.</summary>
sealed class HelpController : Manager<HelpController>
{
    readonly Popup popup = new(titleHue: Hue.Blue) { Name = "HelpPopup", Layer = Layers.Help };
    readonly Localize body = Skin.Text(size: 42);

    public HelpController()
    {
        var ok = Skin.Button("got_it_button", Hue.Green, popup.Close).Named("Ok");
        popup.Body.Add(Skin.Hero(Art.Sticker("tutor/point"), 260), body, ok);
        Add(popup);
    }

    /// <summary>Opens the numbered help text.</summary>
    public void SetupHelpText(int helpTextIndex, params string[] replaceStrings)
    {
        OpenBlank();
        popup.Title.SetKey($"help_header_{helpTextIndex}");
        body.SetKey($"help_body_{helpTextIndex}", replaceStrings);
    }

    /// <summary>Opens the popup with ready texts.</summary>
    public void SetupHelpText(string headerText, string bodyText)
    {
        OpenBlank();
        popup.Title.SetText(headerText);
        body.SetText(bodyText);
    }

    // A missing text must not leave another topic's help standing.
    void OpenBlank()
    {
        popup.Title.Text = body.Text = "";
        popup.Open();
    }
}
