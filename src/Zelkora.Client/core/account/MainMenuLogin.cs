namespace Zelkora.Client.Core;

/// <summary>What a player can do with his account in the menu: see its password, rename it, link it and log out.</summary>
sealed class MainMenuLogin : Manager<MainMenuLogin>
{
    readonly AccountPage accountPage = new();
    readonly ChangeNamePopup changeNamePopup = new();
    readonly SendOnce sender = new();

    public MainMenuLogin()
    {
        accountPage.Rename.Clicked += OpenChangeNamePopup;
        accountPage.Logout.Clicked += OnLogoutButtonClick;
        changeNamePopup.Confirm.Clicked += OnChangeUsernameBtnClick;
        changeNamePopup.NewName.Submitted += _ => OnChangeUsernameBtnClick();
        changeNamePopup.Closed += OpenAccountPage;
        Add(new GoogleManager(accountPage.Google), new GooglePlayServicesManager(), new FacebookManager());
        Add(accountPage, changeNamePopup);
    }

    public void OpenAccountPage() => accountPage.Open();

    static void OnLoggedOut(LogoutResponse reply)
    {
        App.Prefs.DeleteAll();
        App.Platform.Secrets.DeleteAll();
        Stored.Language.Value = LocalizationManager.CurrentLanguage.ToString();
        StoredAccount.LogInToAnotherAccount = true;
        StoredAccount.IsLoggedOut = true;
        Features.ResetDataOnLogout();
        ServerManager.Instance.StopRoutines();
        App.LoadScene(SceneNames.Loading);
    }

    void OnLogoutButtonClick() => DialogPopUpSystem.Instance.ShowMessageWithOkNoButtons(
        "Logout_description", () => sender.Send(new LogoutRequest(), OnLoggedOut));

    void OpenChangeNamePopup()
    {
        accountPage.Visible = false;
        changeNamePopup.NewName.Text = "";
        changeNamePopup.Open();
        changeNamePopup.NewName.Focus();
    }

    void OnChangeUsernameBtnClick()
    {
        var name = changeNamePopup.NewName.Text.ToLowerInvariant();
        if (name != "")
            sender.Send(new ChangeUsernameRequest { NewUsername = name }, reply => OnUsernameReply(reply.Result, name));
    }

    void OnUsernameReply(ChangeUsernameResult result, string name)
    {
        switch (result)
        {
            case ChangeUsernameResult.HasBadWord:
                DialogPopUpSystem.Current?.ShowMessageWithCloseButton("dialog_popup_bad_word_username");
                break;
            case ChangeUsernameResult.IsRepetitive:
                DialogPopUpSystem.Current?.ShowMessageWithCloseButton("dialog_popup_duplicate_username");
                break;
            case ChangeUsernameResult.OK:
                OnRenamed(name);
                break;
        }
    }

    void OnRenamed(string name)
    {
        StoredAccount.Username = name;
        changeNamePopup.Visible = false;
        OpenAccountPage();
        DataSync.Current?.ShowUsername(name);
        if (GooglePlayServicesManager.HasSavedAccount)
            GooglePlayServicesManager.Current?.LoginGoogleGamesServicesAndSaveData();

        FriendCodeRewardSystem.Current?.ChangeInviteCodeAfterChangeUsername(Stored.InviteCode.Value);
    }
}
