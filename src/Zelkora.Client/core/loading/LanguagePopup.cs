namespace Zelkora.Client.Core;

/// <summary>Asks a new player for his language, when his location could not tell it.</summary>
sealed class LanguagePopup : Popup
{
    public LanguagePopup()
        : base("language_popup_title")
    {
        RemoveCloseButton();
        Body.Add(Skin.Hero(Art.Icon("globe-showing-europe-africa"), 240), new SelectLanguageManager());
    }
}
