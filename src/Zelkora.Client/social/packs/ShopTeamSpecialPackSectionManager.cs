namespace ZelkoraTeamSpecialPack;

/// <summary>The shop's section of team packs. It is hidden while there are none.</summary>
sealed class ShopTeamSpecialPackSectionManager : ShopSection
{
    public ShopTeamSpecialPackSectionManager() : base("team_special_pack_section") => Visible = false;

    public void Initialize(List<PlayerShopBundle> teamSpecialPacks)
    {
        ShowRows(teamSpecialPacks.Select(Tile));
        Visible = teamSpecialPacks.Count > 0;
    }

    // A tile hides itself when it ends or is sold out.
    protected override void OnUpdate() => Visible = Children.Any(child => child is TeamSpecialPackView { Visible: true });

    static Node Tile(PlayerShopBundle pack) =>
        new TeamSpecialPackView().Set(tile => tile.Initialize(pack, ShopSnapTarget.TeamSpecialPack));
}
