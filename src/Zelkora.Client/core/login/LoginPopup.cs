namespace Zelkora.Client.Core;

/// <summary>The ways into the game: a name and password, a Google or Play Games account, or a new account.</summary>
sealed class LoginPopup : Popup
{
    const int LongestInput = 64;

    public readonly TextField Username = Skin.Field("login_username", LongestInput);
    public readonly TextField Password = Skin.Field("login_password", LongestInput, isPassword: true);
    public readonly SkinButton LogIn = Skin.Button("login_button", Hue.Green);
    public readonly SkinButton Google = SignInButton.Google("login_google", Hue.Blue);
    public readonly SkinButton PlayGames = SignInButton.PlayGames("login_play_games", Hue.Blue);
    public readonly SkinButton NewUser = Skin.Button("login_new_user", Hue.Gold);

    readonly Localize googleCaption = new("login_google_caption", Styles.Note) { Wrap = true };

    public LoginPopup()
        : base("login_title")
    {
        RemoveCloseButton();
        Username.Submitted += _ => Password.Focus();
        LogIn.Align = NewUser.Align = Align.FillWidth;
        Body.Add(
            new Row(gap: 24) { new Image(Art.Sticker("tutor/wave")).Sized(190, 240), Skin.Text("login_description").Growing() }
                .At(Align.FillWidth),
            Username,
            Password,
            LogIn,
            Divider("login_or"),
            googleCaption,
            new Row(gap: 24) { Google.Growing(), PlayGames.Growing() }.At(Align.FillWidth),
            Divider("login_first_time"),
            NewUser);
    }

    /// <summary>Play Games cannot be reached from Iran, where a word on the Google button takes its place.</summary>
    public void Show(bool isInIran)
    {
        // The popup is built before a first run has settled its language.
        Username.Placeholder = LocalizationManager.GetLocalizedValue("login_username");
        Password.Placeholder = LocalizationManager.GetLocalizedValue("login_password");
        googleCaption.Visible = isInIran;
        PlayGames.Visible = !isInIran;
        Open();
    }

    static Row Divider(string key)
    {
        return new Row(gap: 20) { Rule(), new Localize(key, Styles.Note), Rule() }.At(Align.FillWidth);

        static Node Rule() => new() { Background = new Rounded(Palette.Well, Slab.Round), Height = 6, Grow = 1 };
    }
}
