namespace Zelkora.Client.Match;

/// <summary>Guides a new player from the map into the first match, and later shows him the way between areas.</summary>
sealed class InMenuTutorialManager : Manager<InMenuTutorialManager>
{
    const float TutorGap = -110;

    static readonly string[] StepNames = ["_Room00Btn", "_ExplainingDialog", "_StartMatchBtn"];

    readonly Spotlight hand = new() { Name = "MenuGuide" };
    readonly TutorView guide = new() { Pose = TutorPose.Explaining };
    Action? onContinue;

    public InMenuTutorialManager()
    {
        guide.Continue.Clicked += () => onContinue?.Invoke();
        Add(hand, guide);
    }

    /// <summary>The taps made so far, from 0 to 3.</summary>
    public static int FirstGameStateCounter { get; private set; }

    /// <summary>Points at the way back to the list of areas.</summary>
    public void ShowBackToAreaSelectionButtonTutorial()
    {
        onContinue = () =>
        {
            hand.Visible = guide.Visible = false;
            ProgressionSystemManager.Instance.OpenRoomUnlockedPopup();
        };
        hand.Show(ProgressionSystemManager.Instance.AreaSelectionBtn, null, onContinue);
        Say("BackToAreaSelectionBtn_tutorial_description", "BackToAreaSelectionBtn_tutorial_button", Align.Center);
    }

    protected override void OnStart()
    {
        // The guide lets the player go nowhere else, so it must not lead to a match that he cannot enter.
        if (Stored.Matches.Value == 0 && CardSelectionManager.HasOpenPack)
            MenuPopupsManager.Instance.AddToPopupList(PopupNames.Tutorial, () => Run(StartMenuTutorial()));
    }

    IEnumerable<Wait> StartMenuTutorial()
    {
        FirstGameStateCounter = 0;
        onContinue = GuidHandBtnOnClick_FirstMatch;

        // The area can be closed or built again under the hand, which then steps aside until the first room is back.
        while (FirstGameStateCounter == 0)
        {
            yield return Wait.Until(() => RoomManager.Current?.Room00_btn.IsShown ?? false);
            // The map may have been scrolled before the guide came, and the veil lets nothing scroll it back. A drag that
            // began before the veil came still moves the map, so the room is brought back whenever it leaves the screen.
            var rooms = RoomManager.Instance;
            var room = rooms.Room00_btn;
            rooms.CenterOn(room);
            hand.Show(room, null, onContinue);
            yield return Wait.Until(() => FirstGameStateCounter > 0 || room.IsDestroyed || !room.IsShown || !IsOnScreen(room));
            if (FirstGameStateCounter == 0 && (room.IsDestroyed || !room.IsShown))
                hand.Visible = false;
        }
    }

    static bool IsOnScreen(Node node) => SKRect.Create(Stage.Width, App.Stage.Height).Contains(node.CanvasBounds);

    void GuidHandBtnOnClick_FirstMatch()
    {
        // A tap that comes as the area goes waits for the room to come back.
        if (FirstGameStateCounter >= StepNames.Length
            || (FirstGameStateCounter == 0 && RoomManager.Current is not { Room00_btn.IsShown: true }))
            return;

        var step = ++FirstGameStateCounter;
        var room = ProgressionSystemManager.Instance.RoomPopup;
        AnalyticsManager.Instance.InMainMenuTutorialAnalytics($"{step}{StepNames[step - 1]}");
        switch (step)
        {
            case 1:
                RoomManager.Instance.Room00_btn.Click();
                hand.Show(room.PieceCounter.Parent, null, null);
                Say("MainMenu_tutorial", "continue_button", Align.Bottom);
                break;
            case 2:
                guide.Visible = false;
                hand.Show(room.PlayButton, null, onContinue);
                break;
            default:
                room.PlayButton.Click();
                break;
        }
    }

    void Say(string key, string buttonKey, Align place)
    {
        guide.ShowAt(place, TutorGap);
        guide.WriteTheText(key, needButton: true);
        guide.SetClaimButtonText(buttonKey);
    }
}
