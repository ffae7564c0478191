/*
 * Handles both sides of an invitation: the player's own code, shown and shared from a shop panel,
 * and a friend's code, entered in a shop card or a popup. GetInviteCodeRewards asks the server
 * whether this player has used a code and what his invitations earned; OnRewards then opens or
 * closes the entry field and queues a popup for each reward. An entered code goes to the server
 * through OnCheckReferralCodeBtnClicked and, if accepted, ends in OnUsedInviteCode, which pays the
 * instant coins. The field isUsedInviteCode ties the two paths together, and the static
 * InviteCodeConfig supplies amounts and level limits.
 */
namespace Zelkora.Client.Menu;

/// <summary>Invite codes and what they pay.</summary>
sealed class FriendCodeRewardSystem : Manager<FriendCodeRewardSystem>
{
    const string ShowedPopupKey = "ShowedReferralCodePopup";

    readonly SendOnce use = new();
    readonly InvitePanel panel = new(ShareScreenshotWithText);
    readonly CodeCard friendsCode;
    readonly FriendReferralCodeInputPopup inputPopup;
    bool isUsedInviteCode;

    public FriendCodeRewardSystem()
    {
        // The field starts hidden, because only the server's reply tells whether this player may
        // still use a code.
        var entry = new CodeEntry("invite_code_placeholder", OnCheckReferralCodeBtnClicked).Hidden();
        friendsCode = new CodeCard(Art.Icon("love-letter"), "invite_after_first_match", entry);
        ShopManager.Instance.AddSection(ShopSnapTarget.Null, new ShopSection("invite_title").With(panel, friendsCode));
        inputPopup = new FriendReferralCodeInputPopup(InviteCodeConfig.InstantCoinRewardAmount, OnCheckReferralCodeBtnClicked);
        inputPopup.Closed += () => MenuPopupsManager.Instance.OpenNextPopup();
        Add(inputPopup);
        ShowOwnCode();
    }

    public static InviteCodeConfig InviteCodeConfig { get; set; } = new();
    public static string OwnCode => Stored.InviteCode.Value;

    static string LateLevel => InviteCodeConfig.LateRewardRequiredLevel.ToString();
    static string LateCoins => InviteCodeConfig.LateCoinRewardAmount.ToString();

    /// <summary>Fetches what the player's invitations have earned.</summary>
    public void GetInviteCodeRewards() => ServerManager.Connection.Send(
        new GetInviteCodeRewardsRequest(),
        OnRewards,
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.InviteCode));

    /// <summary>Rebuilds the player's code around the new name. A code with no suffix is kept.</summary>
    public void ChangeInviteCodeAfterChangeUsername(string oldInviteCode)
    {
        // Keeps what follows the first #, up to a second one if there is one: for the username
        // Sara, "old#42" becomes "sara#42". The name is lowered because entered codes are lowered
        // too before they are compared with this one.
        if (oldInviteCode.Split('#') is [_, var suffix, ..])
            Stored.InviteCode.Value = $"{OwnPlayer.Username.ToLowerInvariant()}#{suffix}";
        ShowOwnCode();
    }

    static void ShareScreenshotWithText()
    {
        if (Screenshot.Capture() is not { } path)
            return;

        var text = $"{LocalizationManager.GetLocalizedValue("referral_code_screenshot")}\n{OwnCode}\n{App.Settings.StorePageUrl}";
        Debugger.Log(text);
        Debugger.Log(path);
        App.Platform.Share.Share(text, LocalizationManager.GetLocalizedValue("referral_code_screenshot_2"), path);
    }

    static void GiveInviteRewardToPlayer(int sentAmount)
    {
        // The reply carries bare amounts, so the kind is told by comparing with the instant
        // amount. With 100 instant and 300 late, say, 100 offers the instant text and 300 the late
        // one; if both were equal, the instant text would win.
        var isInstant = sentAmount == InviteCodeConfig.InstantCoinRewardAmount;
        var coins = isInstant ? InviteCodeConfig.InstantCoinRewardAmount : InviteCodeConfig.LateCoinRewardAmount;
        MenuPopupsManager.Instance.AddToPopupList(PopupNames.ReferralCode, () =>
        {
            if (isInstant)
                OfferCoins(coins, "MainMenu_reward_popup_invite_friend_coin", LateLevel, LateCoins);
            else
                OfferCoins(coins, "MainMenu_reward_popup_invite_friend_late", LateLevel);
        });
        // Reported once the popup is queued, without waiting for the player to claim it.
        ReportCoins(coins);
    }

    static void OfferCoins(int coins, string key, params string[] replaceStrings) =>
        MenuRewardPopupManager.Instance.Offer(new Rewards(coins), key, MenuPopupsManager.Instance.OpenNextPopup, replaceStrings);

    static void ReportCoins(int coins) =>
        AnalyticsManager.Instance.CoinCurrencyAnalytics(true, coins, "Reward Code", "Referral Reward");

    void OnRewards(GetInviteCodeRewardsResponse reply)
    {
        // The reply can arrive after this manager is destroyed, when its nodes must no longer be
        // touched.
        if (IsDestroyed)
            return;

        isUsedInviteCode = reply.IsUsedInviteCode;
        // Reads the flag set just above, and runs before the rewards are added so that the input
        // popup joins the list ahead of them.
        CheckUsedInviteCodeState();
        reply.InvitedPlayersCoinRewards?.ForEach(GiveInviteRewardToPlayer);
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.InviteCode);
    }

    void ShowOwnCode()
    {
        panel.OwnCode.Text = OwnCode;
        // Shows the full worth of one friend, the instant and the late reward together: 100 and
        // 300 would read +400.
        panel.Reward.Label.Text = $"+{InviteCodeConfig.InstantCoinRewardAmount + InviteCodeConfig.LateCoinRewardAmount}";
    }

    void CheckUsedInviteCodeState()
    {
        // A player exactly at the maximum level may still enter a code; one level more closes the
        // field.
        if (isUsedInviteCode || Stored.Level.Value > InviteCodeConfig.MaxLevelToUseReferralCode)
        {
            DeactivateInputReferralCodeInShop();
            return;
        }

        friendsCode.Description.SetKey("MainMenu_input_referral_code_description_1");
        friendsCode.Entry.Visible = true;
        // The field in the shop stays open either way; only the popup is limited, to players with
        // exactly one match who have not had it queued before.
        if (App.Prefs.GetString(ShowedPopupKey, "F") != "F" || Stored.Matches.Value != 1)
            return;

        MenuPopupsManager.Instance.AddToPopupList(PopupNames.ReferralCode, inputPopup.Open);
        App.Prefs.SetString(ShowedPopupKey, "T");
    }

    void DeactivateInputReferralCodeInShop()
    {
        friendsCode.Entry.Visible = false;
        if (isUsedInviteCode)
            friendsCode.Description.SetKey("MainMenu_input_referral_code_description_4");
        else
            friendsCode.Description.SetKey("MainMenu_input_referral_code_description_2", LateLevel);
    }

    void OnCheckReferralCodeBtnClicked(TextField field)
    {
        // Lowered to match the form of the player's own code. That code is wiped without a
        // request, and an empty field does nothing.
        var code = field.Text.ToLowerInvariant();
        if (code == OwnCode)
            field.Text = "";
        else if (code != "")
            use.Send(new UseInviteCodeRequest { Code = code }, OnCodeChecked);
    }

    void OnCodeChecked(UseInviteCodeResponse reply)
    {
        if (IsDestroyed)
            return;

        // Results without a message of their own give null, and of those only OK goes on to pay.
        var refusal = reply.Result switch
        {
            UseInviteCodeResponseResult.WrongCode => "dialog_popup_wrong_code",
            UseInviteCodeResponseResult.NotPossibleFromSameDeviceID => "dialog_popup_invite_code_error_1",
            UseInviteCodeResponseResult.ReachedLimitForToday => "dialog_popup_invite_code_error_2",
            _ => null,
        };
        if (refusal is not null)
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton(refusal);
        else if (reply.Result == UseInviteCodeResponseResult.OK)
            OnUsedInviteCode();
    }

    void OnUsedInviteCode()
    {
        // Set first, since the method that closes the field picks its text by this flag: already
        // used, or level too high.
        isUsedInviteCode = true;

        // Hidden rather than closed, since it is the reward's claim that continues the queue.
        inputPopup.Visible = false;
        DeactivateInputReferralCodeInShop();
        OfferCoins(InviteCodeConfig.InstantCoinRewardAmount, "MainMenu_input_referral_code_description_3", LateLevel, LateCoins);
        ReportCoins(InviteCodeConfig.InstantCoinRewardAmount);
    }
}
