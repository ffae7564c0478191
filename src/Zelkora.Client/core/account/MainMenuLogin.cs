namespace Zelkora.Client.Core;

/// <summary>What a player can do with his account in the menu: see its password, rename it, link it and log out.</summary>
sealed class MainMenuLogin : Manager<MainMenuLogin>
{
    readonly AccountPage accountPage = new();
    readonly ChangeNamePopup changeNamePopup = new();
    readonly SendOnce sender = new();
    readonly SendOnce nameCheck = new();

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

    protected override void OnStart()
    {
        if (StoredAccount.UnconfirmedUsername != "")
            AskServerForUsername();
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
        if (name != "" && !sender.IsSending)
        {
            StoredAccount.UnconfirmedUsername = name;
            sender.Send(
                new ChangeUsernameRequest { NewUsername = name },
                reply => OnUsernameReply(reply.Result, name),
                () =>
                {
                    // Given up as the menu closes, it is asked about at the next start.
                    if (!IsDestroyed)
                        AskServerForUsername();
                });
        }
    }

    /// <summary>
    /// A rename that ends with no answer, or with a refusal, may still have been taken: a first try whose reply went with the
    /// link is sent again, and the refusal of that second try tells nothing of the first. The player logs in by his name,
    /// so it is read back from the server, here and at each menu start until the server has told it (and a login in the
    /// meantime tries the new name too).
    /// </summary>
    void AskServerForUsername() => nameCheck.Send(
        new GetPlayerProfileRequest { PlayerID = OwnPlayer.Id },
        reply =>
        {
            if (reply.PlayerProfile?.Username is not { Length: > 0 } name)
                return;

            StoredAccount.UnconfirmedUsername = "";
            if (name != StoredAccount.Username)
                KeepUsername(name);
        },
        overlay: false);

    void OnUsernameReply(ChangeUsernameResult result, string name)
    {
        StoredAccount.UnconfirmedUsername = "";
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
        changeNamePopup.Visible = false;
        OpenAccountPage();
        KeepUsername(name);
    }

    static void KeepUsername(string name)
    {
        StoredAccount.Username = name;
        DataSync.Current?.ShowUsername(name);
        if (GooglePlayServicesManager.HasSavedAccount)
            GooglePlayServicesManager.Current?.LoginGoogleGamesServicesAndSaveData();

        FriendCodeRewardSystem.Current?.ChangeInviteCodeAfterChangeUsername(Stored.InviteCode.Value);
    }
}
