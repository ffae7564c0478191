/*
 * Explains one medal at a time in a reused popup, whose picture and text are replaced before it
 * opens.
 */
namespace Zelkora.Client.Menu;

/// <summary>One medal, large, and how it is won.</summary>
sealed class MedalDescriptionPopup : Popup
{
    readonly Image picture = new(null, 380);
    readonly Localize description = Skin.Text(size: 44);

    public MedalDescriptionPopup()
        : base("medal_description_title", width: 860) =>
        Body.Add(Skin.Hero(picture, 380), description, Skin.Button("got_it_button", Hue.Green, Close).Named("Ok"));

    public void Initialize(Medal medal, bool isForTeam)
    {
        picture.Sprite = MedalsManager.GetMedalSprite(medal);
        // The key contains the enum member's own name: Medal.Persia gives
        // medal_Persia_description, or medal_Persia_team_description for a team. Renaming a member
        // therefore changes the text key it needs.
        description.SetKey($"medal_{medal}{(isForTeam ? "_team_description" : "_description")}");
        Open();
    }
}
