/*
 * All looks of the ask button are set in Show, from two flags: an open request and a running
 * cooldown. Initialize sets the look when the history arrives; after that, HintRequestBlock
 * reports an open request of the player's own or, after a claim, starts the cooldown, whose end
 * makes the button ready again. A press runs through its checks and posts the request through
 * TeamChatManager.
 */
namespace Zelkora.Client.Social;

/// <summary>The chat's button for asking teammates for hint time: ready, waiting for help, or cooling down.</summary>
sealed class TeamChatHintRequestManager : Manager<TeamChatHintRequestManager>
{
    const string RequestKey = "team_hint_request_button";

    readonly SkinButton requestHint;
    readonly SkinButton playWithFriends;
    readonly Timer cooldown = new(Styles.On(Hue.Grey, 40), withClock: false) { Visible = false };
    bool hasActiveHintRequest;

    public TeamChatHintRequestManager()
    {
        requestHint = Skin.SmallButton(RequestKey, Hue.Blue, SendHintRequestChatMessage, Art.Hint).Named("RequestHint");
        playWithFriends = Skin.SmallButton("team_chat_friends_button", Hue.Pink, OpenLobby, Art.Friends);
        requestHint.Face.Add(cooldown);
        TeamChatManager.Instance.Page.Actions.Add(requestHint.Growing(), playWithFriends.Named("OpenLobby").Growing());
    }

    public static HintRequestConfig HintRequestConfig { get; set; } = new();

    public static bool IsPlayWithFriendsFromChatActive { get; set; }

    /// <summary>
    /// Without a readable time, the present moment stands in, which StartCoolDownTimer treats as
    /// past, so the button becomes ready. That also clears an open request, so this has to run
    /// before the messages are shown.
    /// </summary>
    public void Initialize(string? hintRequestCoolDownEndDateTimeString)
    {
        requestHint.Visible = HintRequestConfig.IsActive;
        StartCoolDownTimer(ServerTimeManager.SyncTimeOrNull(hintRequestCoolDownEndDateTimeString) ?? App.Now);
    }

    public void StartCoolDownTimer(DateTime hintRequestCoolDownEndDateTime)
    {
        // A hidden timer would notice a past end only when it is shown, and then undo an open request.
        if (hintRequestCoolDownEndDateTime <= App.Now)
        {
            EnableRequestHintButton();
            return;
        }

        // Must precede the timer's start, because Show cancels whatever countdown is running.
        Show(hasRequest: false, isCoolingDown: true);
        cooldown.Initialize(hintRequestCoolDownEndDateTime, EnableRequestHintButton);
    }

    public void DisableRequestHintButton() => Show(hasRequest: true, isCoolingDown: false);

    protected override void OnStart() => playWithFriends.Visible = IsPlayWithFriendsFromChatActive;

    static void OpenLobby()
    {
        if (TeamChatManager.MayChat())
            PlayWithFriendsManager.Instance.OnPlayWithFriendsModeBtnClicked(isFromTeam: true);
    }

    void EnableRequestHintButton() => Show(hasRequest: false, isCoolingDown: false);

    void Show(bool hasRequest, bool isCoolingDown)
    {
        hasActiveHintRequest = hasRequest;
        // Otherwise an earlier countdown could still end later and reset the state that is being
        // set now.
        cooldown.Cancel();
        cooldown.Visible = isCoolingDown;
        // An open request only greys the button. It stays enabled, so that a press can explain why
        // no second request is possible.
        requestHint.Enabled = !isCoolingDown;
        requestHint.Hue = hasRequest ? Hue.Grey : Hue.Blue;
        requestHint.Caption.SetKey(isCoolingDown ? "team_hint_cooldown" : RequestKey);
    }

    void SendHintRequestChatMessage()
    {
        // While another message is on its way, the press is dropped without a dialog.
        if (TeamChatManager.IsSendingMessage)
            return;

        if (hasActiveHintRequest)
            SocialDialogs.Tell("dialog_popup_active_hint_request");
        else if (TeamManager.Members.Count < HintRequestConfig.MinTeamMemberCount)
            SocialDialogs.Tell("dialog_popup_not_enough_team_members", $"{HintRequestConfig.MinTeamMemberCount}");
        else if (TeamChatManager.MayChat())
            TeamChatManager.Send(ChatMessageType.HintRequest, "", OnRequested);
    }

    void OnRequested()
    {
        AnalyticsManager.Current?.HintRequest("Requested");
        // Set as soon as the send succeeds, to stop a second request before the first is pushed
        // back and its block updates the button.
        hasActiveHintRequest = true;
    }
}
