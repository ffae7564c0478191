/*
 * Keeps the player's team packs, fills their shop section, announces the first of them and
 * presents gifts from teammates. Gifts arrive by two routes: GetTeamSpecialPacksFromServer queues
 * the ones that were waiting, while a push is claimed first and then shown by GiveInTurn. Both
 * routes end in GiveGiftToPlayer. InitializeTeamSpecialPacks should run before gifts are shown,
 * since pack names are looked up in the list that it fills.
 */
namespace ZelkoraTeamSpecialPack;

/// <summary>Packs that also give every teammate a gift: announces them, and presents the gifts that the player gets.</summary>
sealed class TeamSpecialPackManager : Manager<TeamSpecialPackManager>
{
    readonly ShopTeamSpecialPackSectionManager section = new();
    List<PlayerShopBundle> teamSpecialPacks = [];

    public TeamSpecialPackManager() => ShopManager.Instance.AddSection(ShopSnapTarget.TeamSpecialPack, section);

    /// <summary>
    /// EventStartPopup's Initialize and ShowPopup both fit this shape, so Announce can serve
    /// either. A named delegate, unlike Action, also lets the call spell out needButton.
    /// </summary>
    delegate void Announcer(EventsArtAsset.Event kind, DateTime end, string? title, string? description, bool needButton);

    public void InitializeTeamSpecialPacks(List<PlayerShopBundle> playerShopBundles)
    {
        // The filter guarantees that each pack kept has a ShopBundle, and GetTeamSpecialPackName
        // relies on that when it reads the ID without a null check.
        teamSpecialPacks = playerShopBundles.FindAll(pack => pack.ShopBundle?.TeamSpecialPack is not null);
        section.Initialize(teamSpecialPacks);
        Announce(EventStartPopup.Instance.Initialize);
    }

    /// <summary>Opens the announcement at once.</summary>
    public void ShowEventPopup() => Announce(EventStartPopup.Instance.ShowPopup);

    /// <summary>
    /// A gift may come from a pack that is not in this player's own list. Find then gives null and
    /// the default name is used.
    /// </summary>
    public string GetTeamSpecialPackName(int teamSpecialPackID) =>
        teamSpecialPacks.Find(pack => pack.ShopBundle!.ID == teamSpecialPackID)?.ShopBundle is { } bundle
            ? LocalizationManager.Pick(bundle.TitleEnglish, bundle.TitleFarsi)
            : LocalizationManager.GetLocalizedValue("team_special_pack_gift_default_pack_name");

    /// <summary>Queues the gifts that came while the player was away. The reply has already credited them.</summary>
    public void GetTeamSpecialPacksFromServer() => ServerManager.Connection.Send(
        new GetTeamSpecialPacksRequest(),
        reply =>
        {
            // The reply can come after the scene has gone, and a destroyed manager must not queue
            // popups.
            if (IsDestroyed)
                return;

            // The gifts are queued before the startup request is reported as done. A missing list
            // counts as an empty one.
            foreach (var gift in reply.TeamSpecialPackGifts ?? [])
                MenuPopupsManager.Instance.AddToPopupList(PopupNames.TeamSpecialPack, () => GiveGiftToPlayer(gift));
            MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.TeamSpecialPack);
        },
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.TeamSpecialPack));

    public void ListenToPlayerGotTeamSpecialPackGift()
    {
        Debugger.Log("Called listening to PlayerGotTeamSpecialPackGift.");
        ServerManager.Connection.Subscribe<PlayerGotTeamSpecialPackGiftEvent>(push =>
        {
            // Each manager subscribes when it starts, so an earlier one may still hear the push.
            // Only the current one may act, or the same gift would be claimed more than once.
            if (this != Current)
                return;

            Debugger.Log("PlayerGotTeamSpecialPackGift Message >>> Player GotTeamSpecialPackGift.");
            ClaimTeamSpecialPackGift(push.TeamSpecialPackGift);
        });
    }

    protected override void OnStart() => ListenToPlayerGotTeamSpecialPackGift();

    void Announce(Announcer announce)
    {
        // Only the first pack is announced. With no packs, or with an end time that gives no
        // value, nothing is shown.
        if (teamSpecialPacks is not [{ ShopBundle.TeamSpecialPack: { } gift } first, ..]
            || ServerTimeManager.SyncTimeOrNull(first.EndDateTimeString) is not { } end)
        {
            return;
        }

        var description = LocalizationManager.Pick(gift.DescriptionEnglish, gift.DescriptionFarsi);
        announce(EventsArtAsset.Event.TeamSpecialPack, end, "", description, needButton: true);
    }

    void ClaimTeamSpecialPackGift(TeamSpecialPackGift gift)
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        var claim = new ClaimTeamSpecialPackGiftRequest { TeamSpecialPackGiftID = gift.TeamSpecialPackGiftID };
        // The gift is presented only once the claim has been answered, unlike the queued gifts,
        // which need no claim.
        ServerManager.Connection.Send(claim, _ =>
        {
            Run(GiveInTurn(gift));
            SocialDialogs.HideOverlay();
        });
    }

    // A gift comes unasked, and must not take the place of a reward that is still waiting to be claimed.
    IEnumerable<Wait> GiveInTurn(TeamSpecialPackGift gift)
    {
        // Looks again on each frame until the open reward has been closed.
        while (MenuRewardPopupManager.Instance.IsOpen)
            yield return Wait.Frame;
        GiveGiftToPlayer(gift);
    }

    void GiveGiftToPlayer(TeamSpecialPackGift gift)
    {
        // The report carries coins, tickets and powerups; the hint minutes go only to the popup.
        CurrencySource.Report(new Rewards(gift.Coin, gift.Ticket, gift.Powerup), "Special Pack", "TeamSpecialPackGift");
        MenuRewardPopupManager.Current?.ActiveRewardPopup(
            gift.Coin,
            gift.Ticket,
            gift.Powerup,
            gift.HintMinutes,
            "team_special_pack_gift_receiver",
            MenuPopupsManager.Instance.OpenNextPopupWithDelay,
            localizationReplaceStrings: [gift.GiverPlayerUsername ?? "", GetTeamSpecialPackName(gift.TeamSpecialPackID)]);
    }
}
