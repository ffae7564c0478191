/*
 * Opens the choice of cards when the scene starts, then turns the back key and the match menu into
 * questions about leaving. These go through AskToLeave, and an OK runs ReturnToMainMenuFromMatch,
 * which either withdraws the search for a match or leaves the running game. LoadMenuScene makes
 * the change of scene itself; a withdrawn search reaches it only after the server has answered.
 */
namespace Zelkora.Client.Match;

/// <summary>Leads into and out of the match scene.</summary>
sealed class InGameSceneManager : Manager<InGameSceneManager>
{
    static readonly Sprite MenuIcon = Art.Sticker("ui/menu");

    readonly InGameMenu menu;
    readonly SkinButton menuButton;

    public InGameSceneManager()
    {
        menu = new InGameMenu(onLeave: OnBackButtonPressed);
        // The menu has to exist before this, because menu.Open is bound to that instance here.
        menuButton = new SkinButton(Hue.Red, null, MenuIcon, menu.Open, height: 96) { Width = 96, MinWidth = 0, Visible = false };
        menuButton.Face.Padding = new Insets(Bottom: 8);
        Add(menuButton.At(Align.TopStart, 24, 22), menu);
    }

    public static void OpenCardSelection()
    {
        if (GameManager.IsClassic)
            CardSelectionManager.Instance.EnableCardSelectionPopup();
        else
            PlayWithFriendsManager.Instance.SetUpSceneForPWF();
    }

    /// <summary>The button stays when the cards are gone, as the way out should the rewards fail.</summary>
    public void ShowMenuButton(bool isShown)
    {
        menuButton.Visible = isShown;
        // Closed whether the button comes or goes, so that hiding the button cannot leave an open
        // menu behind.
        menu.Close();
    }

    public void LoadMainMenuWithPopup() => AskToLeave("dialog_popup_return_main_menu_2");

    /// <summary>Returns to the menu, at the shop's hint packs if asked.</summary>
    public void LoadMenuScene(bool openShop) => LoadMenuScene(openShop ? ShopSnapTarget.Hint : ShopSnapTarget.Null);

    /// <summary>Returns to the menu, at a section of the shop if one is named.</summary>
    public void LoadMenuScene(ShopSnapTarget shopSection)
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        // Null leaves a section stored earlier as it is.
        if (shopSection != ShopSnapTarget.Null)
            Stored.OpenShop.Value = shopSection.ToString();

        // GameManager clears PlayerIsInGame when a match finishes, so a return after the end is
        // not reported as a departure in mid-game.
        if (GameManager.PlayerIsInGame)
            AnalyticsManager.Instance.LeftInBetweenTheGame();

        MainMenuManger.LeaveFor(SceneNames.MainMenu);
    }

    protected override void OnStart()
    {
        // Before the first match both ways out are taken away, and OnUpdate ignores the back key
        // by the same test on Stored.Matches.
        if (Stored.Matches.Value == 0)
        {
            AnalyticsManager.Instance.InMainMenuTutorialAnalytics(
                $"{InMenuTutorialManager.FirstGameStateCounter}_InGameSceneLoaded");
            CardSelectionManager.Instance.DisableBackToMenulButton();
            MatchMakingManager.Instance.DisableCancelButton();
        }

        OpenCardSelection();
    }

    protected override void OnUpdate()
    {
        if (!App.Input.BackPressed)
            return;

        // An open menu takes the key first, so one press never both closes it and asks to leave.
        if (menu.IsShown)
            menu.Close();
        else if (Stored.Matches.Value != 0 && !MatchMakingManager.Instance.IsMatchMaking)
            OnBackButtonPressed();
    }

    static void ReturnToMainMenuFromMatch()
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        if (MatchMakingManager.Instance.IsMatchMaking)
            MatchMakingManager.CancelMatchMaking();
        else
            GameEvents.LeaveCurrentGame();
    }

    static void AskToLeave(string key) => DialogPopUpSystem.Instance.ShowMessageWithOkNoButtons(key, ReturnToMainMenuFromMatch);

    void OnBackButtonPressed()
    {
        menu.Close();
        // A second press while a dialog is open must not stack another question on it.
        if (!DialogPopUpSystem.Instance.IsDialogOpen)
            AskToLeave(GameManager.PlayerIsInGame ? "dialog_popup_return_main_menu" : "dialog_popup_return_main_menu_2");
    }
}
