namespace Zelkora.Client.Shell;

/// <summary>The bubble beside an avatar that leads to a player's or a team's profile. The next press closes it.</summary>
sealed class ViewProfilePopup : Manager<ViewProfilePopup>
{
    const float LingerSeconds = 0.1f;
    const float EdgeGap = 24;
    const float AvatarReach = 38;

    /// <summary>Avatars further than this below the middle of the screen get the bubble above them.</summary>
    const float LowestForBelow = 400;

    /// <summary>Where the tail stands along the bubble, from its start: it leans to the start of the row, over the
    /// rank and the avatar, and leaves the names of the rows below it in sight.</summary>
    const float TailShare = 0.78f;

    /// <summary>Narrow enough to stay clear of a row's name; the button's caption takes two lines for it.</summary>
    static readonly Vector2 BubbleSize = new(240, 176);

    readonly Node bubble = new Node { Layer = Layers.Bubble, BlocksInput = true, Visible = false }.Pinned(Align.TopStart);
    readonly SkinButton view;
    int shownProfileID;
    bool isPlayer;
    long openedAt;

    public ViewProfilePopup()
    {
        view = Skin.SmallButton("view_player_profile_button", Hue.Blue, OnViewProfileButtonClick);
        (view.FiresOnPress, view.Width, view.Height, view.MinWidth) = (true, BubbleSize.X - 40, BubbleSize.Y - 44, 0);
        (view.Caption.Wrap, view.Caption.TextAlign, view.Caption.Grow) = (true, Align.Center, 1);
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
        var below = position.Y <= (App.Stage.Height / 2) + LowestForBelow;
        var lean = App.Stage.RightToLeft ? 1 - TailShare : TailShare;
        var left = Math.Clamp(position.X - (BubbleSize.X * lean), EdgeGap, Stage.Width - BubbleSize.X - EdgeGap);
        var distance = AvatarReach + SpeechBalloon.TailLength + (BubbleSize.Y / 2);
        var tailAt = (position.X - left) / BubbleSize.X;
        (bubble.Background, bubble.Scale, bubble.Visible) = (new SpeechBalloon(tailAt, below), 1, true);
        bubble.CanvasCenter = new Vector2(left + (BubbleSize.X / 2), position.Y + (below ? distance : -distance));
        bubble.Pivot = new Vector2(tailAt, below ? 0 : 1);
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
