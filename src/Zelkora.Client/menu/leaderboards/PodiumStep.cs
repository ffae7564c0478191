/*
 * Builds a podium step as a holder column standing on a coloured block, both sized by place. The
 * constructor fills the holder with an open seat; the two factories then call Seat, which swaps
 * that for a picture and name plate, adds the score to the block and wires the tap to a profile
 * popup. When shown, the holder pops in over a time that depends on the place.
 */
namespace Zelkora.Client.Menu;

/// <summary>One step of the podium, with whoever stands on it.</summary>
sealed class PodiumStep : TapArea
{
    const float RiseSeconds = 0.4f;

    /// <summary>
    /// Indexed by place minus 1, so a place outside 1 to 3 throws in the constructor.
    /// </summary>
    static readonly (Hue Hue, float Height, float PictureSide)[] Looks =
    [
        (Hue.Gold, 236, 184),
        (Hue.Silver, 196, 156),
        (Hue.Bronze, 168, 156),
    ];

    readonly int place;
    readonly Column holder = new(gap: 6) { Pivot = new Vector2(0.5f, 1) };
    readonly Column block = new(gap: 2) { Align = Align.FillWidth, Gather = Align.Center };

    /// <summary>A step, of a place counted from 1, with an empty seat until a player or a team is seated on it.</summary>
    public PodiumStep(int place, bool forTeam = false)
    {
        var (hue, height, _) = Looks[place - 1];
        (this.place, Name, Width, Align, Bounce) = (place, $"Place{place}", 280, Align.Bottom, 0.02f);
        (block.Height, block.Background) = (height, new Slab(hue, 26) { Gloss = true });
        block.Padding = new Insets(Bottom: Slab.FullLip);
        block.Add(new Row(gap: 8).With(
            new Image(Art.Cup(place), height * 0.36f),
            new Localize($"leaderboard_place_{place}", Styles.On(hue, height * 0.26f))));
        Add(new Column(gap: 14) { Align = Align.FillWidth }.With(holder, block));
        var seat = new AvatarView(Looks[place - 1].PictureSide).ShowEmpty(forTeam);
        holder.Add(seat, Plate(Hue.Cream).With(new Localize("leaderboard_place_open", Styles.Note).Named("Username")));
    }

    public static PodiumStep Of(LeaderboardPlayer player, int place) => new PodiumStep(place).Seat(
        new AvatarView(Looks[place - 1].PictureSide).Show(player),
        player.Username,
        player.Score,
        PlayerLeaderboardItem.IsOwn(player),
        at => ViewProfilePopup.Instance.ShowPlayerProfile(player.PlayerID, at));

    public static PodiumStep Of(LeaderboardTeam team, int place) => new PodiumStep(place, forTeam: true).Seat(
        new Image(TeamManager.GetSpriteByIndex(team.IconIndex), Looks[place - 1].PictureSide),
        team.TeamName,
        team.TeamScore,
        TeamManager.IsOwnTeam(team.TeamID),
        at => ViewProfilePopup.Instance.ShowTeamProfile(team.TeamID, at));

    /// <summary>
    /// The last place takes 0.4 seconds and each place above it 0.08 more, so the winner finishes
    /// last.
    /// </summary>
    protected override void OnShown() => holder.PopIn(RiseSeconds * (1 + ((Podium.Places - place) * 0.2f)));

    /// <summary>
    /// Meant for one call per step: a second would add another score pill and another tap handler.
    /// </summary>
    PodiumStep Seat(Node picture, string? name, int score, bool isOwn, Action<Vector2> onTap)
    {
        // The crown is a child of the picture, so it moves and pops in with it.
        if (place == 1)
            picture.Add(new Image(Art.Icon("crown"), 104).Pinned(Align.Top, y: -84).Bobbing(5));

        // A nameless holder has no plate, rather than an empty one.
        var plate = Plate(isOwn ? LeaderboardRow.OwnHue : Hue.Cream);
        plate.Visible = name is { Length: > 0 };
        // Replace drops the open seat and its plate that the constructor put in.
        holder.Replace(picture, plate.With(new Label(name ?? "", Styles.Ink(30)) { OwnDirection = true }.Named("Username")));
        block.Add(new Amount(Art.Trophy, Styles.White(34), score) { Background = Skin.DarkPill, Height = 58, Padding = (22, 0) });
        // The centre is read at the tap, when layout has placed the picture, not while the step is
        // being built.
        Clicked += () => onTap(picture.CanvasCenter);
        return this;
    }

    static Node Plate(Hue hue) => new()
    {
        Height = 56,
        MinWidth = 170,
        MaxWidth = 276,
        Padding = (14, 0),
        Background = new Slab(hue, Slab.Round) { Lip = 0, Outline = 4 },
    };
}
