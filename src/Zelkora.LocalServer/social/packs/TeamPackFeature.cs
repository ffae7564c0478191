/*
 * Offers the team packs in the shop and turns each purchase into one gift for every teammate who
 * is not a bot. GiveToTeam stores the gifts with their receivers, pushes an event to each and
 * posts a notice in the team chat; BotTeammates calls it too, for a bot as the giver. A gift waits
 * in the receiver's Gifts until Collect removes and credits it, either with all others or alone by
 * its id.
 */
namespace Zelkora.LocalServer;

/// <summary>Sells the packs that give every teammate a gift, and keeps the gifts until they are collected.</summary>
sealed class TeamPackFeature : Feature
{
    readonly TeamFeature teams;
    readonly BundleShelf packs;

    public TeamPackFeature(World world) : base(world)
    {
        teams = World.Get<TeamFeature>();
        packs = World.Catalogue.Offer(TeamPackContent.Packs);
        On<GetTeamSpecialPacksRequest, GetTeamSpecialPacksResponse>(CollectAll);
        OnOnce<ClaimTeamSpecialPackGiftRequest, ClaimTeamSpecialPackGiftResponse>(Claim);
    }

    /// <summary>
    /// The packs are listed only while the player's calendar has a round for them. ShopBundles must
    /// have been set before this runs.
    /// </summary>
    public override void FillPlayerData(Player player, PlayerData data) =>
        data.ShopBundles!.AddRange(packs.During(Calendar.TeamSpecialPack.For(player), player));

    public override void ProductBought(Purchase purchase)
    {
        if (purchase.Product.Bundle is { TeamSpecialPack: not null } bundle)
            GiveToTeam(purchase.Buyer, bundle);
    }

    /// <summary>Sends a pack's gift to the buyer's teammates, and says so in their chat.</summary>
    public void GiveToTeam(Player buyer, ShopBundle bundle)
    {
        // Without a team there are neither gifts nor a notice.
        if (teams.TeamOf(buyer) is not { } team)
            return;

        var share = bundle.TeamSpecialPack!;
        foreach (var teammate in teams.PeopleOf(team).Where(person => person != buyer))
        {
            var gift = new TeamSpecialPackGift
            {
                TeamSpecialPackGiftID = World.NextId<Gifts>(),
                GiverPlayerUsername = buyer.Name,
                TeamSpecialPackID = bundle.ID,
                Coin = share.GiftCoin,
                Ticket = share.GiftTicket,
                Powerup = share.GiftPowerup,
                HintMinutes = share.GiftHintMinutes,
            };
            // Stored as well as pushed, so that a teammate who misses the event still finds the
            // gift through CollectAll.
            teammate.State<Gifts>().Waiting.Add(gift);
            teammate.Push(new PlayerGotTeamSpecialPackGiftEvent { TeamSpecialPackGift = gift });
        }

        var amounts = $"{share.GiftCoin}|{share.GiftTicket}|{share.GiftPowerup}|{share.GiftHintMinutes}";
        // The bar separates the fields, so it may not occur in the name. "Ann|B" giving pack 611
        // becomes "Ann B|611|50|3|2|5".
        var notice = $"{buyer.Name.Replace('|', ' ')}|{bundle.ID}|{amounts}";
        World.Get<TeamChatFeature>().Post(buyer, ChatMessageType.TeamSpecialPack, notice);
    }

    /// <summary>
    /// Gifts are taken off the list in the same step that credits them, so none is credited twice.
    /// </summary>
    static List<TeamSpecialPackGift> Collect(Player player, Predicate<TeamSpecialPackGift> which)
    {
        var waiting = player.State<Gifts>().Waiting;
        var gifts = waiting.FindAll(which);
        waiting.RemoveAll(which);
        gifts.ForEach(gift => player.Credit(new Rewards(gift.Coin, gift.Ticket, gift.Powerup, gift.HintMinutes)));
        return gifts;
    }

    static GetTeamSpecialPacksResponse CollectAll(Player player, GetTeamSpecialPacksRequest request) =>
        new() { TeamSpecialPackGifts = Collect(player, _ => true) };

    static ClaimTeamSpecialPackGiftResponse Claim(Player player, ClaimTeamSpecialPackGiftRequest request)
    {
        // A gift that is already collected or belongs to somebody else is not in this player's
        // list, and the request fails. CollectAll just returns an empty list.
        Require.That(Collect(player, gift => gift.TeamSpecialPackGiftID == request.TeamSpecialPackGiftID).Count > 0);
        return new();
    }

    sealed class Gifts
    {
        public List<TeamSpecialPackGift> Waiting { get; } = [];
    }
}
