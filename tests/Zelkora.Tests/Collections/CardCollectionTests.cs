/*
 * Plays the card collection event on a TestServer: buying cards, claiming prizes, resetting the
 * album, donating to teammates and repeating requests. Tests change a player's state through Edit,
 * often with Hold to own all cards at once, then act through requests and compare answers with the
 * server's Player. The season test needs no server and checks the event's configuration against
 * the client's art layout and its embedded texts.
 */
using System.Text;
using Localization;
using Zelkora.Client;
using Zelkora.Engine;
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;
using Zelkora.Tests.Social;
using CardArt = ZelkoraCardCollectionEvent.CardCollectionEventStaticData;

namespace Zelkora.Tests.Collections;

public sealed class CardCollectionTests : IDisposable
{
    static readonly int Opened = Calendar.CardCollectionEvent.OpensAfterMatches;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Cameras_tell_new_cards_from_duplicates_and_keep_the_books()
    {
        var alice = server.NewPlayer(player => (player.Matches, player.Negatives) = (Opened, 1_000));
        var negatives = Fetch(alice).RemainedNegatives;
        var counts = new int[CardCollectionContent.CardCount];
        // Camera bundle 3 costs 22 negatives, and duplicates pay some back, so the loop keeps its
        // own balance and buys until it cannot afford another.
        for (; negatives >= 22; negatives -= 22)
        {
            foreach (var card in alice.Send(new BuyCameraBundleRequest { BundleID = 3 }).Cards!)
            {
                // The increment returns the count before this card: a first copy gives 0 and must
                // pay no negatives, a second gives 1 and must pay some. Card ids start at 1 and
                // the array at 0.
                Assert.Equal(counts[card.CardID - 1]++ > 0, card.Negative > 0);
                negatives += card.Negative;
            }
        }

        alice.AssertRefused(new BuyCameraBundleRequest { BundleID = 3 });
        Assert.Equal(counts, Fetch(alice).CardsCollectedCount);
        Assert.Equal(negatives, alice.Player.Negatives);
    }

    [Fact]
    public void Prizes_are_earned_once_a_run_and_the_resets_run_out()
    {
        var alice = server.NewPlayer(player => player.Matches = Opened);
        // One run more than there are resets, so the last pass sees its reset refused.
        for (var run = 1; run <= CardCollectionContent.Resets + 1; run++)
        {
            alice.AssertRefused(new ClaimAlbumCompletionRewardRequest { AlbumID = 1 });
            alice.AssertRefused(new ClaimCardCollectionEventMilestoneRewardRequest());
            alice.Edit(player => Hold(player, copies: 1));
            // Holding the cards is not enough for a reset; the same request can pass below, after
            // album 1 and the milestones are claimed.
            alice.AssertRefused(new ResetCardCollectionEventRequest());
            var config = Fetch(alice).CardCollectionEvent!.CardCollectionEventConfig!;
            // Worked out before anything is claimed. A milestone has one reward per run, picked by
            // run - 1, while the album pays the same amount in each.
            var coins = alice.Player.Coins + config.Albums![0].RewardAmount + config.Milestones!.Sum(
                each => each.Rewards![run - 1].Coin);
            alice.Send(new ClaimAlbumCompletionRewardRequest { AlbumID = 1 });
            alice.AssertRefused(new ClaimAlbumCompletionRewardRequest { AlbumID = 1 });
            for (var index = 0; index < config.Milestones!.Count; index++)
            {
                alice.Send(new ClaimCardCollectionEventMilestoneRewardRequest { MilestoneIndex = index });
                alice.AssertRefused(new ClaimCardCollectionEventMilestoneRewardRequest { MilestoneIndex = index });
            }

            Assert.Equal(coins, alice.Player.Coins);
            // Sent unchecked because a refusal is the expected answer in the final run.
            var mayReset =
                alice.SendUnchecked(new ResetCardCollectionEventRequest()).RequestValidityState == RequestValidityState.Valid;
            Assert.Equal(run <= CardCollectionContent.Resets, mayReset);
        }
    }

    [Fact]
    public void Donations_need_a_spare_card_a_teammate_who_lacks_it_and_a_gift_left_today()
    {
        // Alice holds two of each card and so can spare one. Bob can receive, while the novice's
        // single match is too few for the event to be open.
        var team = server.NewTeam(3, player => player.Matches = Opened);
        var (alice, bob, novice) = (team[0], team[1], team[2]);
        alice.Edit(player => Hold(player, copies: 2));
        novice.Edit(player => player.Matches = 1);
        // An unsuitable receiver, even the giver herself, gets a valid response with a reason in
        // Result, whereas the gifts tested by AssertRefused are rejected as requests.
        Assert.Equal(DonateCardResponseResult.PlayerIsNotInYourTeam, alice.Send(Gift(1, alice)).Result);
        Assert.Equal(DonateCardResponseResult.PlayerIsNotInTheEvent, alice.Send(Gift(1, novice)).Result);
        alice.AssertRefused(Gift(9, bob));
        alice.Send(Gift(1, bob));
        // Bob owns card 1 since the previous gift, so he no longer lacks it.
        alice.AssertRefused(Gift(1, bob));
        alice.Send(Gift(2, bob));
        alice.Send(Gift(3, bob));
        // Three gifts have used up the day's allowance, so card 4 is refused although Bob lacks
        // it.
        alice.AssertRefused(Gift(4, bob));
        // Fetching the event data hands over the received gifts, so the second fetch finds none.
        Assert.Equal([1, 2, 3], Fetch(bob).ReceivedDonationsData!.Select(gift => gift.CardID));
        Assert.Empty(Fetch(bob).ReceivedDonationsData!);

        server.Advance(TimeSpan.FromDays(1));
        Assert.Equal(CardCollectionContent.DailyDonations, Fetch(alice).RemainedDonations);

        static DonateCardRequest Gift(int card, TestPlayer to) => new() { CardID = card, PlayerID = to.Id };
    }

    [Fact]
    public void Bot_teammates_give_missing_cards_live_and_while_the_player_is_away()
    {
        var alice = server.NewTeamMember(player => player.Matches = Opened);
        alice.Edit(player => CardCollection.Of(player).Copies[1] = 1);
        Fetch(alice);
        server.Advance(CardCollectionContent.FirstBotGift);
        Assert.Single(alice.TakePushes<DonateCardEvent>());
        alice.Send(new ClaimDonatedCardsRequest());

        alice.Disconnect();
        server.Advance(CardCollectionContent.BetweenBotGifts);
        alice.Login();
        var data = Fetch(alice);
        Assert.Single(data.ReceivedDonationsData!);
        // Her own card and two gifts, one pushed live and one made while she was away. Single
        // copies show that the bots chose cards she lacked.
        Assert.Equal([1, 1, 1], data.CardsCollectedCount!.Where(copies => copies > 0));
    }

    [Fact]
    public void Requests_that_are_sent_again_are_charged_and_paid_once()
    {
        var alice = server.NewTeamMember(player => (player.Matches, player.Coins) = (Opened, 400));
        alice.SendAndReplay(new BuyCoinToNegativeBundleRequest { BundleID = 1 });
        alice.SendAndReplay(new BuyCameraBundleRequest { BundleID = 1 });
        // 400 coins pay for exactly one bundle of negatives, and camera bundle 1 holds two cards,
        // so a repeated camera purchase would show as more than two.
        Assert.Equal((0, 2), (alice.Player.Coins, Fetch(alice).CardsCollectedCount!.Sum()));

        // Declared outside Edit because the receiving bot is only found inside it, where the ids
        // are filled in.
        var gift = new DonateCardRequest();
        alice.Edit(player =>
        {
            Hold(player, copies: 2);
            var bot = player.World.Get<TeamFeature>().TeammatesOf(player).First(each => each.IsBot);
            // Makes the bot a valid receiver: as many matches as Alice, so the event is open to
            // it, and no copy of card 1.
            bot.Matches = player.Matches;
            CardCollection.Of(bot).Copies.Remove(1);
            (gift.CardID, gift.PlayerID) = (1, bot.Id);
        });
        Assert.Equal(DonateCardResponseResult.OK, alice.SendAndReplay(gift).Result);
        // The balance was 0 before the gift, so paying for it twice would show here.
        Assert.Equal(CardCollectionContent.DonationCoins, alice.Player.Coins);

        // Alice started with two copies and still has one of card 1, so album 1 stays complete
        // after the gift.
        alice.SendAndReplay(new ClaimAlbumCompletionRewardRequest { AlbumID = 1 });
        for (var index = 0; index < CardCollectionContent.Milestones.Count; index++)
            alice.SendAndReplay(new ClaimCardCollectionEventMilestoneRewardRequest { MilestoneIndex = index });

        alice.SendAndReplay(new ResetCardCollectionEventRequest());
        // NthTime is 2 after one reset; a repeat that counted would have moved it on.
        Assert.Equal(2, Fetch(alice).NthTime);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_season_fits_the_art_and_names_every_album_and_card_in_both_languages(int season)
    {
        var config = CardCollectionContent.EventOf(Calendar.CardCollectionEvent.Round(season)).CardCollectionEventConfig!;
        var table = new CSVLoader(Encoding.UTF8.GetString(Embedded.Read(typeof(App).Assembly, "Localization/Localization")));
        string[] keys =
        [
            .. config.Albums!.Select(album => $"card_collection_event_{season}_album_{album.ID}_name"),
            .. config.Cards!.Select(card => $"card_collection_event_{season}_card_{card.ID}_name"),
        ];

        // A card's picture is chosen by its id, so album j must hold the j-th run of ids.
        Assert.Equal(CardArt.CardsPerSeason, config.Cards!.Count);
        // Album 1 must hold ids 1 to CardsPerAlbum, and album 2 must start at CardsPerAlbum + 1.
        Assert.All(config.Albums!, album => Assert.Equal(
            Enumerable.Range(((album.ID - 1) * CardArt.CardsPerAlbum) + 1, CardArt.CardsPerAlbum),
            album.Cards!));
        foreach (var language in new[] { "english", "farsi" })
        {
            var texts = table.GetDictionaryValues(language);
            Assert.All(keys, key => Assert.True(texts.ContainsKey(key), key));
            // Equal counts mean that no two albums or cards of the season share a name in this
            // language.
            Assert.Equal(keys.Length, keys.Select(key => texts[key]).Distinct().Count());
        }
    }

    /// <summary>
    /// More than a read: the response also delivers waiting donations, which a later call will not
    /// repeat.
    /// </summary>
    static GetCardCollectionEventDataResponse Fetch(TestPlayer client) => client.Send(new GetCardCollectionEventDataRequest());

    /// <summary>
    /// Sets the count of each card rather than adding to it, so earlier copies are overwritten. It
    /// works on the server's own Player and is therefore called inside Edit.
    /// </summary>
    static void Hold(Player player, int copies)
    {
        foreach (var id in CardCollectionContent.CardIds)
            CardCollection.Of(player).Copies[id] = copies;
    }
}
