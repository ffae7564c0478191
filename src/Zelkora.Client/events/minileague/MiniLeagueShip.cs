/*
 * Shows one player's ship, name and score in a lane and moves the ship up in proportion to the
 * trophies won. The popup creates one for each lane and calls Initialize whenever the race opens,
 * which also makes the lane visible. The player's own lane gets a highlight, another text colour
 * and another ship. A tap on the boat opens the profile of the player set last.
 */
namespace ZelkoraMiniLeague;

/// <summary>One lane of the race, in which a player's ship climbs towards the win line.</summary>
sealed class MiniLeagueShip : Node
{
    /// <summary>
    /// How far a ship climbs to win. RaceSea works out its win line from the same number, so the
    /// two move together.
    /// </summary>
    public const float WinYPosition = 520;

    const float SailingSeconds = 1.5f;

    static readonly SKColor MyPlayerTextColor = new(255, 232, 46);
    static readonly SKColor OtherPlayersTextColor = new(251, 246, 221);

    readonly Image ship = new(null, 156);
    readonly Label username = new(Styles.Outlined(30)) { Align = Align.Bottom, Margin = new Insets(4, 0, 4, 14) };
    readonly Amount score = new(Art.Trophy, Styles.Outlined(34)) { Background = Skin.DarkPill, Height = 52, Padding = (16, 0) };
    readonly Node pathHighlight = new() { Align = Align.Fill, Margin = new Insets(6, 60, 6, 8) };
    readonly TapArea boat;
    int playerID;

    public MiniLeagueShip(int lane)
    {
        (Grow, Align) = (1, Align.FillHeight);
        pathHighlight.Background = new Rounded(new Brush(Hue.Gold.Top.Faded(0.05f), Hue.Gold.Top.Faded(0.55f)), 30);
        var wake = new Image(new Glow(Palette.White)) { Width = 190, Height = 60 }.Pinned(Align.Bottom, y: -38);
        boat = new TapArea(OnShipClick) { Align = Align.Bottom, Margin = new Insets(Bottom: 62) };
        // The second bobbing value rises from 1.7 in lane 0 to 2.22 in lane 4, so that the ships
        // do not move in step.
        Add(pathHighlight, username, boat.With(wake, new Column { ship.Bobbing(4, 1.7f + (0.13f * lane)), score }));
    }

    public void Initialize(LeaderboardPlayer playerInfo, int requiredTrophyToWin)
    {
        var isMine = MiniLeagueManager.IsMyPlayer(playerInfo);
        var color = isMine ? MyPlayerTextColor : OtherPlayersTextColor;
        // The label still holds the score shown last time, so this test must come before the new
        // one is written.
        if (isMine && score.Value < playerInfo.Score)
            SoundManager.Current?.PlayEffect(Sfx.Ship);
        (username.Text, score.Value, playerID) = (playerInfo.Username ?? "", playerInfo.Score, playerInfo.PlayerID);
        (username.Style, score.Label.Style) = (username.Style with { Color = color }, score.Label.Style with { Color = color });
        ship.Sprite = Art.Sticker(isMine ? "events/ship-own" : "events/ship-other");
        (pathHighlight.Visible, Visible) = (isMine, true);
        // With 30 of 40 trophies the share is 0.75 and the ship climbs 390 of 520. Scores above
        // the goal stop at the line, and Math.Max keeps a goal of 0 from dividing by zero.
        var share = Math.Clamp((float)playerInfo.Score / Math.Max(1, requiredTrophyToWin), 0, 1);
        boat.MoveTo(new Vector2(0, -share * WinYPosition), SailingSeconds, Ease.InOut);
    }

    void OnShipClick() => ViewProfilePopup.Instance.ShowPlayerProfile(playerID, ship.CanvasCenter);
}
