/*
 * Stands between the language choice and the login in the start-up: LoadingSceneManager hands over
 * the next step as an action, which runs either at once or from the accept button. Acceptance is
 * kept in the preferences, so later starts pass straight through.
 */
namespace Zelkora.Client.Core;

/// <summary>Asks for consent to the privacy policy: once, and only in the Google Play edition.</summary>
sealed class GooglePlayPolicyPopup : Popup
{
    const string AcceptedKey = "AcceptedGooglePlayPolicy";

    readonly Localize notice = Skin.Text(size: 34);
    readonly Node noticeArea = new() { Background = Skin.Well, Padding = 28, Align = Align.FillWidth };
    Action? onPolicyAcceptedAction;

    public GooglePlayPolicyPopup()
        : base("policy_title")
    {
        // Without a close button, accepting is the only way on that this popup offers; reading the
        // policy leaves it open.
        RemoveCloseButton();
        Body.Add(
            Skin.Hero(Art.Icon("shield"), 230),
            Skin.Text("policy_description"),
            noticeArea.With(notice),
            Skin.SmallButton("policy_read", Hue.Blue, OnReadGooglePlayPolicyButtonClick, Art.Icon("scroll")).Named("Read"),
            Skin.Button("policy_accept", Hue.Green, OnAcceptGooglePlayPolicyButtonClick).Named("Accept"));
    }

    /// <summary>Runs the action once the policy is accepted, or at once when there is nothing to ask.</summary>
    public void StartGooglePlayPolicyProcess(Action onAccepted)
    {
        onPolicyAcceptedAction = onAccepted;
        LaunchFunnel.Step(9, "_GooglePlayPolicyProcess");
        if (LoadingSceneManager.Market != Market.GooglePlayStore || App.Prefs.HasKey(AcceptedKey))
        {
            LaunchFunnel.Step(10, "_GooglePlayPolicy:NotShown");
            onAccepted();
            return;
        }

        var text = ServerManager.Instance.GooglePlayPolicyPopupNotice;
        notice.SetText(text);
        // An empty notice from the server hides its whole box, so that no blank panel is left
        // between the description and the buttons.
        noticeArea.Visible = text != "";
        Open();
    }

    static void OnReadGooglePlayPolicyButtonClick() => App.Platform.Urls.Open(App.Settings.PrivacyPolicyUrl);

    void OnAcceptGooglePlayPolicyButtonClick()
    {
        // Only the key's presence is tested, not its value. It is written before the action runs,
        // so a start that breaks off later does not ask again.
        App.Prefs.SetString(AcceptedKey, bool.TrueString);
        Close();
        LaunchFunnel.Step(10, "_GooglePlayPolicy:Accept");
        onPolicyAcceptedAction?.Invoke();
    }
}
