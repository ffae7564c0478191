/*
 * Shows the stored username and password, the outside accounts that can be linked, and the buttons
 * to rename and log out. OnShown refills the page at each opening, and ShowPassword changes the
 * flag, the text and the icon together so that they can't disagree.
 */
namespace Zelkora.Client.Core;

/// <summary>The stored account with its password covered, the outside accounts that can recover it, and the way out.</summary>
sealed class AccountPage : Popup
{
    /// <summary>
    /// Always eight dots, so the cover doesn't give away the length of the password.
    /// </summary>
    const string CoveredPassword = "••••••••";

    /// <summary>
    /// Created without a click action, as is Logout; both are public so that the action can be
    /// attached from outside.
    /// </summary>
    public readonly SkinButton Rename = Skin.RoundButton(Art.Sticker("ui/edit"), Hue.Green);
    public readonly GoogleUIManager Google = new();
    public readonly SkinButton Logout = Skin.SmallButton("account_logout", Hue.Red, icon: Art.Icon("door"));

    readonly AvatarView avatar = new(150);
    readonly Label username = new(Styles.Ink(56)) { TextAlign = Align.Start };
    readonly Localize password = new(Styles.Ink(44)) { TextAlign = Align.Start };
    readonly SkinButton reveal;
    bool isRevealed;

    public AccountPage()
        : base("account_title")
    {
        // Reads the flag at the moment of the click, so each press reverses the current state.
        reveal = Skin.RoundButton(Art.Icon("eye"), Hue.Violet, () => ShowPassword(!isRevealed));
        Body.Gap = 24;
        Body.Add(
            Line(avatar, username, Rename),
            Line(new Image(Art.Icon("key"), 84).Spaced((33, 0)), password, reveal),
            new Localize("account_password_note", Styles.Note) { Wrap = true },
            new Column(gap: 26) { Background = Skin.Well, Padding = 30, Align = Align.FillWidth }.With(
                Skin.Text("account_link_description", 36), Google, new GooglePlayGamesUiManager(), new FacebookUIManager()),
            Logout.Set(button => button.MinWidth = 380));
    }

    protected override void OnShown()
    {
        base.OnShown();
        avatar.Show(OwnPlayer.PlayerInfo);
        username.Text = StoredAccount.Username;
        // Covers the password again even if it was left revealed when the page was last closed.
        ShowPassword(revealed: false);
    }

    static Row Line(Node picture, Node text, Node button) =>
        new Row(gap: 24) { Background = Skin.Tile, Padding = new Insets(22, 18, 26, 28), Align = Align.FillWidth }
            .With(picture, text.Growing(), button);

    void ShowPassword(bool revealed)
    {
        isRevealed = revealed;
        password.SetKey("Profile_password", revealed ? StoredAccount.Password : CoveredPassword);
        reveal.Icon.Sprite = Art.Icon(revealed ? "see-no-evil-monkey" : "eye");
    }
}
