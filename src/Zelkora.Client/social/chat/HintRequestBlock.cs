/*
 * The request's whole progress is one comma-separated string, from which Show derives the helper
 * count, the bar and the button each time it changes. Bind must come first for another request, as
 * it resets the claim and the send guard before it calls Show; later pushes call Show alone. A
 * press sends a claim or a help, depending on whose request it is, and both successes end in
 * Finish.
 */
namespace Zelkora.Client.Social;

/// <summary>A hint request in the chat: how many have helped, and the button to help or, on the player's own, to claim.</summary>
sealed class HintRequestBlock : Column
{
    readonly bool isOwn;
    readonly Localize wish = Skin.Text(size: 36).Growing();
    readonly Bar progress = new(Hue.Green) { Grow = 1 };
    readonly SkinButton button;
    /// <summary>
    /// Replaced on each Bind, so a reused block does not inherit the send state of the request it
    /// showed before.
    /// </summary>
    SendOnce sender = new();
    /// <summary>
    /// Empty only until the first Show, when Helps would be -1. Splitting yields at least one
    /// entry, so from then on Helps is 0 or more.
    /// </summary>
    string[] elements = [];
    int requesterID;
    bool isClaimed;

    public HintRequestBlock(bool isOwn) : base(gap: 8)
    {
        (this.isOwn, Width, Padding) = (isOwn, 660, (0, 8));
        wish.TextAlign = Align.Start;
        button = Skin.SmallButton(isOwn ? "claim_button" : "team_hint_help_button", Hue.Green, OnHintRequestButtonClick);
        Add(
            new Row(gap: 18) { Align = Align.FillWidth }.With(new Image(Art.Hint, 100), wish),
            new Row(gap: 22) { Align = Align.FillWidth }.With(progress, button.Named(isOwn ? "ClaimHints" : "HelpOut")));
    }

    static HintRequestConfig Config => TeamChatHintRequestManager.HintRequestConfig;

    /// <summary>What precedes the first comma is no helper.</summary>
    int Helps => elements.Length - 1;

    bool IsComplete => Helps >= Config.RequiredHelp;

    /// <summary>
    /// Compares whole entries, so player 12 is not taken for helper 123.
    /// </summary>
    bool HasHelped => elements.Contains(OwnPlayer.Id.ToString());

    /// <summary>Starts afresh on another request.</summary>
    public void Bind(int requester, string chatMessage)
    {
        (requesterID, isClaimed, sender) = (requester, false, new());
        if (isOwn)
            wish.SetKey("team_hint_own_request", $"{Config.HintMinutes}");
        else
            wish.SetKey("team_hint_request", $"{Config.HelpRewardCoinAmount}");
        Show(chatMessage);
    }

    public void Show(string chatMessage)
    {
        elements = chatMessage.Split(',');
        progress.Show(Helps, Config.RequiredHelp);
        // If 5 helps are required, "x,7,12" counts 2: player 12 may not help again, player 30 may,
        // and the owner cannot claim yet.
        button.Enabled = isOwn ? IsComplete && !isClaimed : !IsComplete && !HasHelped;
        // A request of the player's own on display means that one is open, so the button for
        // asking must switch to its waiting state.
        if (isOwn)
            TeamChatHintRequestManager.Current?.DisableRequestHintButton();
    }

    void OnHintRequestButtonClick()
    {
        if (isOwn)
            sender.Send(new ClaimHintRequestRequest(), _ => OnClaimed(), overlay: false);
        else if (TeamManager.FindMember(requesterID) is null)
            SocialDialogs.Tell("dialog_popup_invalid_help");
        else
            sender.Send(new HelpInHintRequestRequest { HintRequesterPlayerID = requesterID }, _ => OnHelped(), overlay: false);
    }

    void OnHelped()
    {
        AnalyticsManager.Current?.HintRequest("Helped");
        MenuRewardPopupManager.Current?.GetReward(Config.HelpRewardCoinAmount);
        AnalyticsManager.Current?.CoinCurrencyAnalytics(isSource: true, Config.HelpRewardCoinAmount, "Team", "HelpInHintRequest");
        Finish();
    }

    void OnClaimed()
    {
        AnalyticsManager.Current?.HintRequest("Claimed");
        MenuRewardPopupManager.Current?.Offer(
            new Rewards(Hint: Config.HintMinutes), "MainMenu_reward_popup_hint_request", null, $"{Config.HintMinutes}");
        // Keeps a later Show of the same complete request from enabling the claim button again.
        isClaimed = true;
        TeamChatHintRequestManager.Current?.StartCoolDownTimer(App.Now.AddMinutes(Config.RequestCoolDownMinutes));
        Finish();
    }

    void Finish()
    {
        button.Enabled = false;
        SocialDialogs.HideOverlay();
        TeamChatManager.ReleaseSendLock();
    }
}
