/*
 * Plays the card collection event through the game's screens against a test server: the tutorial,
 * buying and revealing cards, claiming albums and chests, the reset, and gifts between teammates.
 * A test sets up a player's cards, opens the scene and compares what it shows with the server's
 * record, read through Books. Interceptors refuse, hold or rewrite replies to bring about the
 * awkward moments, and they work only until they are disposed, so what stands inside a using block
 * matters. Edit changes the server's side; a game that has already loaded its collection is
 * restarted, or sent a pushed event, to learn of it.
 */
using Zelkora.Journeys.Core;
using Zelkora.Journeys.Shell;
using Zelkora.Journeys.Shop;
using static Zelkora.Journeys.Collections.CollectionSteps;

namespace Zelkora.Journeys.Collections;

public sealed class CardJourneys : Journey
{
    static readonly int Opened = Calendar.CardCollectionEvent.OpensAfterMatches;

    const string Negatives = "CardCollectionEventHeaderManager/Currency";
    /// <summary>
    /// The chests, the reset button and the card count lie under this name. The count is of
    /// different cards, not of copies.
    /// </summary>
    const string Chests = "CardCollectionEventMilestonesManager";

    [Theory, BothLanguages]
    public void A_newcomer_is_led_to_his_first_cards_and_finds_more_negatives(Language language)
    {
        // 400 coins pay for Negatives0 but then not for Negatives2, which is how the journey
        // reaches the shortage of coins at its end.
        var game =
            Server.Install(language).WithAccount(player => (player.Matches, player.Coins) = (Opened, 400)).Start().WaitForMenu();
        game.WaitForAnnouncement("CardCollectionEvent");
        game.Shot("collections/cards-start");
        game.DismissPopups().OpenDrawer();
        game.Shot("collections/badges");
        game.OpenCards();
        for (var page = 0; page < 4; page++)
        {
            game.Shot($"collections/cards-help-{page}");
            game.Tap(page < 3 ? "PagedHelp/next" : "PagedHelp/done");
        }

        // The names only label the pictures. The taps go to one and the same prompt, which is
        // waited for because it cannot be tapped between two steps.
        foreach (var step in new[] { "shop", "camera", "card-1", "card-2", "album" })
        {
            game.Until(() => game.CanTap("Spotlight/Prompt"));
            game.Shot($"collections/cards-tutorial-{step}", settle: 1.3);
            game.Tap("Spotlight/Prompt");
        }

        game.Shot("collections/album-first", settle: 1);
        Assert.True(game.Has("Album/newTag"));
        // Going back from the first album wraps round to the sixth.
        game.Tap("Album/Previous");
        Assert.Equal("6/6", game.Text("Album/counter"));
        game.Tap("Album/Close");

        game.Tap($"{CardScene}/Shop");
        game.Shot("collections/cards-shop");
        game.Tap("Camera0/Buy");
        game.Shot("collections/cards-not-enough-negatives");
        game.AnswerDialog("dialog_popup_not_enough_negative", "OpenShop");
        game.Tap("Negatives0/Buy");
        game.Wait(1.2);
        game.Back();
        game.Tap($"{CardScene}/Watch");
        game.WatchAd();
        game.Shot("collections/cards-ad-reward");
        game.ClaimReward();
        game.Shot("collections/cards-ad-waiting");
        // The amount may vary within this range, so the next line holds the exact number against
        // the server.
        Assert.InRange(game.Number(Negatives), 15, 18);
        Assert.Equal(game.Books(player => player.Negatives), game.Number(Negatives));

        game.Tap($"{CardScene}/Shop");
        game.Tap("Negatives2/Buy");
        // This shortage leads out of the scene to the main shop, while the shortage of negatives
        // above opened the scene's own shop.
        game.AnswerDialog("dialog_popup_not_enough_coins", "OpenShop");
        game.WaitGone(CardScene);
        game.WaitFor("ShopPageView");
    }

    [Theory, BothLanguages]
    public void A_full_collection_pays_its_albums_chests_and_medal_and_starts_again(Language language)
    {
        var game = Server.Launch(language, player => player.Collects(cards: 54));
        game.OpenCards();
        // A refused claim must leave the album claimable: the same tap is made again once the
        // interceptor is gone.
        using (Server.Interceptor.Refuse<ClaimAlbumCompletionRewardRequest>())
        {
            game.Tap("Album1");
            game.AnswerDialog("dialog_popup_server_error", "Close");
        }

        game.Tap("Album1");
        game.Shot("collections/albums-full", settle: 2.5);
        game.Tap($"{CardScene}/Shop");
        // With 54 of 54 cards held, whatever the camera gives is a duplicate, and that is what
        // brings the refund.
        game.Tap("Camera0/Buy");
        game.Shot("collections/reveal-flash", settle: 0.4);
        game.Shot("collections/reveal-duplicate", settle: 1);
        game.Tap("UnlockCardView/claim");
        game.Tap(game.Find("UnlockCardView/claim").CanvasCenter);
        game.Shot("collections/reveal-refund", settle: 1.4);
        // The header still reads 0 while the refund is on show. Only when the view has closed does
        // it have to match the server.
        Assert.Equal(0, game.Number(Negatives));
        game.Tap("UnlockCardView/claim");
        game.WaitGone("UnlockCardView");
        Assert.Equal(game.Books(player => player.Negatives), game.Number(Negatives));

        // The fourth chest is followed by the medal, which is claimed before the reset is tapped.
        for (var chest = 0; chest < 4; chest++)
        {
            game.Tap($"{Chests}/Milestone{chest}");
            game.ClaimReward();
        }

        game.Shot("collections/cards-medal");
        game.Tap("MedalWinView/Claim");
        game.Shot("collections/cards-reset");
        game.Tap($"{Chests}/reset");
        game.Shot("collections/cards-reset-question");
        game.AnswerDialog("card_collection_event_reset", "Ok");
        // With no cards after the reset this chest cannot be claimed, so the tap opens the bubble
        // with its prize instead.
        game.Tap($"{Chests}/Milestone3");
        game.Shot("collections/cards-chest");
        game.AssertClear(game.Find($"{Chests}/bubble"), game.FindAll("AlbumBadge/Title"));
        Assert.Equal(10_000, game.Number($"{Chests}/bubble"));
        Assert.Equal("0/54", game.Text($"{Chests}/Cards"));
        Assert.Equal(game.Books(player => player.Negatives), game.Number(Negatives));
        game.Back();
        game.WaitGone(CardScene);
    }

    [Theory, BothLanguages]
    public void Every_card_of_both_seasons_has_its_picture_and_name(Language language)
    {
        for (var season = 0; season < 2; season++)
        {
            var game = Server.Launch(language, player => player.Collects(cards: 54));
            // Album 1 counts as claimed beforehand, so that tapping it opens its pages instead of
            // claiming its reward. The restart makes the game fetch the change.
            game.Edit(player => CardCollection.Of(player).ClaimedAlbums.Add(1));
            game.Restart().EnterMenu().OpenCards();
            // The latest reply tells which season is running, so the pictures of the two rounds
            // get names of their own.
            var id = Server.Replies<GetCardCollectionEventDataResponse>()[^1].CardCollectionEvent!.ID;
            game.Shot($"collections/season-{id}");
            game.Tap("Album1");
            for (var album = 1; album <= 6; album++)
            {
                game.Shot($"collections/season-{id}-album-{album}", settle: 1.1);
                game.Tap("Album/Next");
            }

            game.Quit();
            // One whole event further on lies the same moment of the next event, which brings the
            // other season.
            Server.Skip(Calendar.CardCollectionEvent.Length);
        }
    }

    [Theory, BothLanguages]
    public void A_pack_from_the_main_shop_reveals_its_cards_over_the_menu(Language language)
    {
        var game = Server.Launch(language, player => player.Collects());
        game.TapInShop("CardCollectionPack_3/buy");
        game.Pay();
        game.Shot("collections/reveal-in-menu", settle: 1.3);
        // The pack holds four cards, and each takes a tap of its own.
        for (var card = 0; card < 4; card++)
            game.Tap("UnlockCardView/claim");

        game.WaitGone("UnlockCardView");
        game.DismissPopups().Tap("MapTab");
        game.OpenCards();
        Assert.Equal(game.Books(player => player.Negatives), game.Number(Negatives));
        // Copies has one entry for each different card: if two of the four are alike, the screen
        // has to read 3/54.
        Assert.Equal($"{game.Books(player => CardCollection.Of(player).Copies.Count)}/54", game.Text($"{Chests}/Cards"));
    }

    [Fact]
    public void The_cards_of_a_purchase_that_is_recovered_with_no_event_loaded_come_with_the_next_fetch()
    {
        var game = Server.Launch(setUp: player => player.Collects());
        // The game is killed while the end of the purchase is held back, so the next start finds a
        // purchase to recover.
        using (Server.Interceptor.Hold<FinalizePurchaseRequest>())
        {
            game.TapInShop("CardCollectionPack_3/buy");
            game.Pay();
            game.Kill();
            Server.Step();
        }

        // This start loads no event, so the recovered cards have nothing to be shown in and no
        // reveal may open. Once the block ends, the next load brings the event.
        using (Server.Interceptor.Rewrite<GetCardCollectionEventDataResponse>(reply => reply.CardCollectionEvent = null))
        {
            game.Start().WaitForText("dialog_popup_previous_purchase_success");
            Assert.False(game.Has("UnlockCardView"));
        }

        game.Tap("DialogPopUpSystem/LoadGameAgain");
        game.WaitForScene("Loading");
        game.EnterMenu().OpenCards();
        var copies = game.Books(player => CardCollection.Of(player).Copies);
        // The sum of the copies shows that the pack was given exactly once, and the count on
        // screen that the fetch brought it.
        Assert.Equal((4, $"{copies.Count}/54"), (copies.Values.Sum(), game.Text($"{Chests}/Cards")));
    }

    [Fact]
    public void Replies_that_come_after_the_scene_was_left_and_opened_again_show_in_it()
    {
        // With nine cards to an album, 18 fill the first two, which leaves album 2 to claim once
        // album 1 is done.
        var game = Server.Launch(setUp: player => JoinTeam(player, cards: 18, copies: 2));
        // The teammates take part in the event but hold no cards, so whichever of them is first in
        // the list can accept the gift.
        game.Edit(player => player.World.Get<TeamFeature>().TeammatesOf(player).ForEach(mate =>
        {
            mate.Collects();
            CardCollection.Of(mate).Copies.Clear();
        }));
        game.OpenCards();
        // Claims album 1 before anything is held back, so that the later tap on it opens its
        // pages.
        game.Tap("Album1");
        using (Server.Interceptor.Hold<ClaimAlbumCompletionRewardRequest>())
        using (Server.Interceptor.Hold<ClaimCardCollectionEventMilestoneRewardRequest>())
        using (Server.Interceptor.Hold<DonateCardRequest>())
        {
            game.Tap("Album2");
            game.Tap($"{Chests}/Milestone0");
            game.Tap("Album1");
            game.Tap("Album/Card0");
            game.Wait(0.5);
            game.Tap("CardBigView/donate");
            game.Tap("DonateCardPopup/Send");
            game.Tap("DialogView/Ok");
            // Several views may lie over each other here, so Back is pressed until the scene
            // itself has gone.
            while (game.Has(CardScene))
            {
                game.Back();
                game.Wait(0.5);
            }

            // Opened inside the using blocks, so that the replies are let go only when the new
            // scene is there to receive them.
            game.OpenCards();
        }

        game.ClaimReward();
        Assert.Equal(DonateCardResponseResult.OK, Server.Replies<DonateCardResponse>().Single().Result);
        // Both claims were made in the scene that was left, yet the new one has to show the album
        // as claimed and the chest as gone.
        Assert.Equal((true, false), (game.Has("Album2/claimed"), game.Has($"{Chests}/Milestone0")));
        Assert.Equal(game.Books(player => player.Coins), game.Number("CardCollectionEventHeaderManager/Coins"));
    }

    [Theory, BothLanguages]
    public void Teammates_give_each_other_spare_cards(Language language)
    {
        // The friend holds card 1 alone and the giver holds cards 1 to 8 twice, so card 1 will be
        // refused and cards 2 to 4 can be given.
        var friend = Server.Launch(language, player => JoinTeam(player, cards: 1, copies: 1));
        var game = Server.Launch(language, player => JoinTeam(player, cards: 8, copies: 2));
        var name = friend.Username;
        game.OpenCards();
        game.Tap("Album1");
        // Slots count from 0, so this is card 9. Its rarity cannot be given away, and the dialog
        // says so before a teammate is chosen.
        Enlarge(slot: 8);
        game.Tap("CardBigView/donate");
        game.AnswerDialog("dialog_popup_card_collection_event_donate_no_donation_for_rarity_6", "Close");
        game.Back();

        Enlarge(slot: 0);
        game.Shot("collections/card-big");
        game.Tap("CardBigView/donate");
        game.Shot("collections/donate-list");
        Send();
        game.WaitForText("dialog_popup_card_collection_event_donate_PlayerAlreadyHasThisCard");
        game.Shot("collections/donate-refused");
        game.AnswerDialog("dialog_popup_card_collection_event_donate_PlayerAlreadyHasThisCard", "Close");
        // After a refusal the list of teammates stays open, so one Back closes the list and
        // another the card. After a gift the list closes by itself.
        game.Back();
        game.WaitGone("DonateCardPopup");
        game.Back();

        Give(slot: 1);
        friend.WaitForText("card_collection_event_donor_info", game.Username);
        friend.Shot("collections/donation-received");
        friend.Tap("DonationPopup/Claim");
        friend.WaitGone("DonationPopup");
        friend.Quit();
        // These two are given while the friend is away, to be waiting at the next start.
        Give(slot: 2);
        Give(slot: 3);
        Enlarge(slot: 4);
        // Three gifts went through and none is left; the refused one did not count.
        game.WaitForText("card_collection_event_remained_donations", "0", "3");
        Assert.False(Game.Read<bool>(game.Find("CardBigView/donate"), "Enabled"));
        game.Wait(1);
        Assert.Equal(game.Books(player => player.Coins), game.Number("CardCollectionEventHeaderManager/Coins"));

        friend.Start().WaitForMenu().DismissPopups(until: "DonationPopup");
        friend.DismissPopups().OpenCards();
        // The friend's own card 1 and the gifts 2, 3 and 4 make four different cards.
        Assert.Equal("4/54", friend.Text($"{Chests}/Cards"));
        Assert.Single(Server.Requests<ClaimDonatedCardsRequest>());

        // Waits until the donation panel has come to rest at position zero, so that the next tap
        // finds its button in place.
        void Enlarge(int slot)
        {
            game.Tap($"Album/Card{slot}");
            game.Until(() => game.Find("CardBigView/donation").Position == Vector2.Zero);
        }

        void Send()
        {
            game.ScrollTo($"DonateCardPopup/{name}");
            game.Tap($"DonateCardPopup/{name}/Send");
            game.Tap("DialogView/Ok");
        }

        // Ends with the enlarged card closed, so that the next slot can be tapped in the album.
        void Give(int slot)
        {
            Enlarge(slot);
            game.Tap("CardBigView/donate");
            Send();
            game.WaitGone("DonateCardPopup");
            game.Back();
        }
    }

    [Fact]
    public void A_bot_teammate_takes_a_spare_card_and_gives_a_missing_one_live()
    {
        var game = Server.Launch(setUp: player => JoinTeam(player, cards: 8, copies: 2));
        // The bot gets enough matches for the event, loses card 1 so that it can accept one, and
        // holds card 54 three times so that it has copies to spare.
        var bot = game.Books(player =>
        {
            var mate = player.World.Get<TeamFeature>().TeammatesOf(player).First(each => each.IsBot);
            mate.Matches = Math.Max(mate.Matches, Calendar.CardCollectionEvent.OpensAfterMatches);
            var held = CardCollection.Of(mate);
            held.Copies.Remove(1);
            held.Copies[54] = 3;
            return mate.Name;
        });
        game.OpenCards();
        game.Tap("Album1");
        game.Tap("Album/Card0");
        game.Until(() => game.Find("CardBigView/donation").Position == Vector2.Zero);
        game.Tap("CardBigView/donate");
        game.ScrollTo($"DonateCardPopup/{bot}");
        game.Tap($"DonateCardPopup/{bot}/Send");
        game.Tap("DialogView/Ok");
        game.WaitGone("DonateCardPopup");
        Assert.Equal(DonateCardResponseResult.OK, Server.Replies<DonateCardResponse>().Single().Result);
        // Two copies less the one given.
        Assert.Equal(1, game.Books(player => CardCollection.Of(player).CopiesOf(1)));
        game.Wait(1.5);
        Assert.Equal(game.Books(player => player.Coins), game.Number("CardCollectionEventHeaderManager/Coins"));

        // The bots' first gift falls due a while after the fetch, while the player is still looking at his albums.
        Server.Skip(CardCollectionContent.FirstBotGift);
        game.WaitFor("DonationPopup/Claim");
        game.Tap("DonationPopup/Claim");
        game.WaitGone("DonationPopup");
        // The player began with cards 1 to 8, so a higher number can only be the gift. Single also
        // fails if more than one such card has come.
        var given = game.Books(player => CardCollection.Of(player).Copies.Single(held => held.Key > 8));
        Assert.Equal((1, "9/54"), (given.Value, game.Text($"{Chests}/Cards")));
        Assert.Single(Server.Requests<ClaimDonatedCardsRequest>());
    }

    [Theory, BothLanguages]
    public void A_gift_that_comes_while_the_albums_are_open_shows_over_them_and_counts_at_once(Language language)
    {
        // The last run: every chest is claimed and no reset is left.
        var game = Server.Launch(language, player => player.Collects(cards: 53));
        game.Edit(player =>
        {
            var collection = CardCollection.Of(player);
            collection.Run = CardCollectionContent.Resets + 1;
            collection.ClaimedMilestones.UnionWith(Enumerable.Range(0, CardCollectionContent.Milestones.Count));
        });
        game.Restart().EnterMenu().OpenCards();
        game.Shot("collections/cards-last-run");
        Assert.False(game.Has($"{Chests}/reset") || game.Has($"{Chests}/Milestone3"));
        Assert.True(game.Has($"{Chests}/finished"));
        // Only card 54 is missing, so album 6 has nothing to claim yet; the gift has to bring the
        // mark.
        Assert.False(game.Has("Album6/notification"));

        game.Edit(player =>
        {
            // The card is booked as well as announced, so that the server too counts the album as
            // full when its reward is claimed below.
            CardCollection.Of(player).Copies[54] = 1;
            player.Push(new DonateCardEvent { DonationData = new() { CardID = 54, DonorPlayerUsername = "omid" } });
        });
        game.WaitFor("DonationPopup/Claim");
        game.Shot("collections/donation-in-scene");

        // Tapping proves that the popup lies over the scene.
        game.Tap("DonationPopup/Claim");
        game.WaitGone("DonationPopup");
        Assert.Equal("54/54", game.Text($"{Chests}/Cards"));
        Assert.True(game.Has("Album6/notification") && game.Has("Album6/claim"));
        game.Tap("Album6");
        game.WaitFor("Album6/claimed");
        Assert.Equal(game.Books(player => player.Coins), game.Number("CardCollectionEventHeaderManager/Coins"));
    }

    [Fact]
    public void A_gift_is_ignored_while_the_season_cannot_be_shown()
    {
        // Set up before the launch, so that the first fetch already carries the changed season,
        // and in force until the test ends.
        using var unknownSeason =
            Server.Interceptor.Rewrite<GetCardCollectionEventDataResponse>(reply => reply.CardCollectionEvent!.ID = 3);
        var game = Server.Launch(setUp: player => player.Collects());
        game.Edit(player => player.Push(new DonateCardEvent { DonationData = new() { CardID = 1 } }));
        // Gives the push time to arrive; without the wait a missing popup would prove nothing.
        game.Wait(1);
        game.OpenDrawer();
        Assert.False(game.Has("DonationPopup") || game.Has("FooterDrawer/CardCollectionEventBadge"));
    }

    [Fact]
    public void A_gift_that_follows_a_reconnect_is_counted_once()
    {
        var game = Server.Launch(setUp: player => player.Collects(cards: 1));
        Server.CutLink();
        game.WaitFor("ReconnectPanel");
        Server.RestoreLink();
        game.WaitGone("ReconnectPanel");
        game.Edit(player => player.Push(new DonateCardEvent { DonationData = new() { CardID = 2 } }));
        game.Tap("DonationPopup/Claim");
        game.OpenCards();
        game.Tap("Album1");
        // Card1 is the second slot, so card 2. Counted twice, the gift would make two copies and
        // show the mark for duplicates.
        Assert.Equal((true, false), (game.Has("Card1/newTag"), game.Has("Card1/duplicates")));
    }

    [Theory, BothLanguages]
    public void A_gift_that_comes_over_the_free_wheel_hides_it_until_it_is_claimed(Language language)
    {
        // The dismissing stops at the wheel, so that the gifts arrive while it is open.
        var game = Server.Install(language).WithAccount(player =>
        {
            player.Matches = BundleContent.MatchesBeforePopups;
            player.Collects(cards: 1);
        }).Start().WaitForMenu().DismissPopups(until: "WheelOfFortunePopup");
        game.Edit(player =>
        {
            player.Push(new DonateCardEvent { DonationData = new() { CardID = 2, DonorPlayerUsername = "maya" } });
            player.Push(new DonateCardEvent { DonationData = new() { CardID = 3, DonorPlayerUsername = "maya" } });
        });
        game.WaitFor("DonationPopup/Claim");
        game.Shot("collections/gift-over-wheel", settle: 1);
        // The wheel is still open underneath, but nothing of its title may be seen.
        Assert.Equal(0, Game.Sight(game.Find("WheelOfFortunePopup/Title")));

        // The second gift is parked for the next visit to the menu; the claim lets the menu's next popup follow, which
        // covers the wheel in its turn, so that one popup at a time is in sight.
        game.Tap("DonationPopup/Claim");
        game.WaitGone("DonationPopup");
        game.Shot("collections/gift-parked-wheel", settle: 1.2);
        Assert.Equal(0, Game.Sight(game.Find("WheelOfFortunePopup/Title")));
        game.DismissPopups();
    }

    [Fact]
    public void A_parked_gift_and_its_mark_are_not_shown_to_the_next_account()
    {
        var game = Server.Launch(setUp: player => player.Collects(cards: 1));
        var next = Server.CreateAccount(player => player.Collects(cards: 3));
        // Claiming the first gift leaves a mark on album 1, while the second stays parked. Neither
        // may outlive the logout.
        game.Edit(player =>
        {
            player.Push(new DonateCardEvent { DonationData = new() { CardID = 2 } });
            player.Push(new DonateCardEvent { DonationData = new() { CardID = 3 } });
        });
        game.Tap("DonationPopup/Claim");
        game.OpenCards();
        Assert.True(game.Has("Album1/notification"));
        game.Back();
        game.WaitGone(CardScene);
        game.OpenAccountPage();
        game.Tap("AccountPage/Logout");
        game.AnswerDialog("Logout_description", "Ok");
        game.Tap("GooglePlayPolicyPopup/Accept");
        game.LogInAs(next, TestServer.Password);
        // The parked gift would show as the menu opens, the mark only among the albums, so each is
        // looked for in its own place.
        Assert.False(game.WaitForMenu().Has("DonationPopup"));
        game.DismissPopups().OpenCards();
        Assert.False(game.Has("Album1/notification"));
    }

    /// <summary>
    /// Cards are given from number 1 up, each in the same number of copies. The team is needed
    /// because gifts pass between teammates.
    /// </summary>
    static void JoinTeam(Player player, int cards, int copies)
    {
        player.Collects(cards, copies);
        player.World.Get<TeamFeature>().Add(player);
    }
}
