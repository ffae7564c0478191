/*
 * Shows a team's medal counts and founding day, refilled by Show, and keeps that team for the
 * report button.
 */
namespace Zelkora.Client.Social;

/// <summary>The foot of a team's profile: its medals, the day it was founded, and the way to report it.</summary>
sealed class TeamHonours : Row
{
    readonly MedalView battleMedal = new();
    readonly MedalView chestMedal = new();
    readonly Localize created = new(Styles.Note with { Size = 36 }) { Wrap = true };
    /// <summary>
    /// An empty team until the first Show, so that the report button has an object to pass.
    /// </summary>
    TeamInfo team = new();

    public TeamHonours() : base(gap: 20)
    {
        (Align, Background, Padding) = (Align.FillWidth, Skin.Tile, new Insets(24, 18, 24, 30));
        var report = Skin.RoundButton(
            Art.Icon("triangular-flag"), Hue.Cream, () => ReportManager.Instance.ReportTeamInfo(team), Skin.Touch);
        Add(battleMedal, chestMedal, created.Growing(), report.Named("Report"));
    }

    public void Show(TeamInfo shown)
    {
        team = shown;
        battleMedal.Initialize(Medal.TeamBattle, team.TeamBattleMedalCount, isForTeam: true);
        chestMedal.Initialize(Medal.TeamChest, team.TeamChestMedalCount, isForTeam: true);
        // A founding day that cannot be parsed is shown as a dash.
        var isDated = ServerDate.TryParseDay(team.CreatedDateString, out var day);
        created.SetKey("Team_created_date", isDated ? ServerTimeManager.GetProperDateFormat(day) : "-");
    }
}
