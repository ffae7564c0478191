namespace Zelkora.Client.Shell;

/// <summary>The bubble beside an avatar that leads to a player's or a team's profile. The next press closes it.</summary>
sealed class ViewProfilePopup : Manager<ViewProfilePopup>
{
    const float LingerSeconds = 0.1f;
    const float EdgeGap = 24;

    /// <summary>How far the edge of an avatar lies from its middle.</summary>
    const float AvatarReach = 52;

    /// <summary>
    /// No taller than a row, with room round a button of full touch height: beside the avatar it covers only the name of
    /// the row that was tapped, and the ranks and faces of the rows above and below stay in sight.
    /// </summary>
    static readonly Vector2 BubbleSize = new(340, 112);

    readonly Node bubble = new Node { Layer = Layers.Bubble, BlocksInput = true, Visible = false }.Pinned(Align.TopStart);
    readonly SkinButton view;
    int shownProfileID;
    bool isPlayer;
    long openedAt;

    public ViewProfilePopup()
    {
        view = Skin.SmallButton("view_player_profile_button", Hue.Blue, OnViewProfileButtonClick);
        (view.FiresOnPress, view.Width, view.Height, view.MinWidth) = (true, BubbleSize.X - 40, Skin.Touch, 0);
        Add(bubble.Sized(BubbleSize.X, BubbleSize.Y).With(view));
    }

    /// <param name="position">The canvas point of the avatar's middle.</param>
    public void ShowPlayerProfile(int playerID, Vector2 position) => Open(playerID, forPlayer: true, position);

    /// <summary>Opens the bubble for a team other than the player's own.</summary>
    public void ShowTeamProfile(int teamID, Vector2 position)
    {
        if (!TeamManager.IsOwnTeam(teamID))
            Open(teamID, forPlayer: false, position);
    }

    public void DisablePopup() => bubble.Visible = false;

    protected override void OnUpdate()
    {
        if (bubble.Visible && App.Input.WentDown && App.Stage.Frame > openedAt)
            bubble.After(LingerSeconds, DisablePopup);
    }

    void Open(int id, bool forPlayer, Vector2 position)
    {
        DisablePopup();
        (shownProfileID, isPlayer, openedAt) = (id, forPlayer, App.Stage.Frame);
        view.Caption.SetKey(forPlayer ? "view_player_profile_button" : "view_team_profile_button");

        // On the side of the row's name, with the tail at the avatar.
        var rightToLeft = App.Stage.RightToLeft;
        var reach = AvatarReach + SpeechBalloon.TailLength;
        var left = rightToLeft ? position.X - reach - BubbleSize.X : position.X + reach;
        left = Math.Clamp(left, EdgeGap, Stage.Width - BubbleSize.X - EdgeGap);
        (bubble.Background, bubble.Scale, bubble.Visible) = (SpeechBalloon.Beside(!rightToLeft, 0.5f), 1, true);
        bubble.CanvasCenter = new Vector2(left + (BubbleSize.X / 2), position.Y);
        bubble.Pivot = new Vector2(rightToLeft ? 1 : 0, 0.5f);
        bubble.PopIn(0.18f);
        SoundManager.Current?.PlayButtonSound();
    }

    void OnViewProfileButtonClick()
    {
        if (shownProfileID <= 0)
            return;

        if (isPlayer)
            PlayerProfilePopup.Instance.ShowPlayerProfile(shownProfileID);
        else
            TeamManager.Instance.ShowTeamInfo(shownProfileID);

        DisablePopup();
    }
}
