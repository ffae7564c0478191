namespace ZelkoraTeamSpecialPack;

/// <summary>The shop's section of team packs. It is hidden while there are none.</summary>
sealed class ShopTeamSpecialPackSectionManager : Column
{
    public ShopTeamSpecialPackSectionManager() : base(gap: 40) => Visible = false;

    public void Initialize(List<PlayerShopBundle> teamSpecialPacks) => Visible = teamSpecialPacks.Count > 0;
}
