namespace Zelkora.Client.Menu;

/// <summary>The page on which the player picks an avatar and a daub token, and finds his medals and his account.</summary>
sealed class ProfilePageManager : Manager<ProfilePageManager>
{
    readonly ProfilePage page;

    public ProfilePageManager()
    {
        page = new ProfilePage(Avatars, Tokens);
        page.Medals.Clicked += () => PlayerProfilePopup.Instance.ShowPlayerProfile(OwnPlayer.Id);
        page.Account.Clicked += OpenAccountPage;
        Avatars.Changed += ShowChange;
        Tokens.Changed += ShowChange;
        Add(page);
    }

    public ProfilePicturesTab Avatars { get; } = new();
    public TokensTab Tokens { get; } = new();

    public Button AlbumButton => page.Album;

    /// <summary>Fills both lists from the catalogues and the stored choices.</summary>
    public void Initialize()
    {
        Avatars.Initialize();
        Tokens.Initialize();
    }

    public void Open()
    {
        page.ShowPlayer();
        page.Open();
    }

    void OpenAccountPage()
    {
        page.Close();
        MainMenuLogin.Instance.OpenAccountPage();
    }

    void ShowChange()
    {
        page.ShowPlayer();
        page.Celebrate();
    }
}
