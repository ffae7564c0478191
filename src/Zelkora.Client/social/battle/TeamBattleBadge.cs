namespace ZelkoraTeamBattle;

/// <summary>
/// The team battle beside the map: still before its start, clashing from then on, and marked once it has ended.
/// </summary>
sealed class TeamBattleBadge(Action onClick) : Badge(Art.Icon("crossed-swords"), Hue.Red, onClick)
{
    const string Clash = nameof(Clash);
    const float ClashSeconds = 2.4f;
    const float ClashShare = 0.2f;

    public void SetBadgeInfo(TeamBattle battle, Action onBattleEnd)
    {
        Icon.Stop(Clash);
        Icon.Scale = 1;
        if (App.Now < battle.StartDateTime)
        {
            ShowUntil(battle.StartDateTime, () => SetBadgeInfo(battle, onBattleEnd));
            return;
        }

        Icon.Loop(Clash, ClashSeconds, phase => Icon.Scale = 1 + (0.18f * MathF.Sin(Math.Min(1, phase / ClashShare) * MathF.PI)));
        if (App.Now < battle.EndDateTime)
            ShowUntil(battle.EndDateTime, onBattleEnd);
        else
            ShowCaption("teamBattle_ended_badge");
    }
}
