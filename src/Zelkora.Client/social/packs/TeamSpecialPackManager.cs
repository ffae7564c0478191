namespace ZelkoraTeamSpecialPack;

/// <summary>Packs that also give every teammate a gift.</summary>
sealed class TeamSpecialPackManager : Manager<TeamSpecialPackManager>
{
    /// <summary>Fetches the gifts that teammates bought.</summary>
    public void GetTeamSpecialPacksFromServer() =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.TeamSpecialPack);

    /// <summary>Builds the shop's section of team packs.</summary>
    public void InitializeTeamSpecialPacks(List<PlayerShopBundle> teamSpecialPacks)
    {
    }

    /// <summary>Opens the start popup of the running team packs.</summary>
    public void ShowEventPopup() => ShopManager.Instance.SnapShop(ShopSnapTarget.TeamSpecialPack);

    /// <summary>Subscribes to gifts arriving.</summary>
    public void ListenToPlayerGotTeamSpecialPackGift()
    {
    }
}
