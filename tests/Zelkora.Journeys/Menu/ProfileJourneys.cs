/*
 * Takes the rank, profile and medal screens through purchases, refusals and announcements, and
 * compares them with preferences, wallet and the requests sent. The first journey is one chain:
 * each purchase lowers the coins left for the next, and the choices must outlast a restart before
 * a match is played with them. Medals are announced first from the player's own list, then by
 * calling the popup's methods by name. Pick chooses an item on the profile page, and Draws tells
 * whether a view shows a given picture.
 */
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Menu;

public sealed class ProfileJourneys : Journey
{
    [Theory, BothLanguages]
    public void Avatars_and_daubs_are_bought_once_and_wait_for_coins_and_levels(Language language)
    {
        // The coins are a budget: avatar 4 and daub 2 together cost 450 of the 480 and leave the
        // 30 checked below. Avatar 5 must already be too dear after the first purchase.
        var game = Server.Launch(language, player => (player.Coins, player.Trophies, player.Xp) = (480, 150, 30));
        game.Tap("RankBadge");
        Assert.Equal("150/180", game.Text("RankDetailsPopup/progress"));
        game.Shot("menu/rank");
        game.Tap("RankDetailsPopup/Ok");

        game.Tap("Header/Avatar");
        game.Shot("menu/profile-avatars");
        Pick(game, 7);
        game.AnswerDialog("dialog_popup_required_level", "Close", "3");
        Pick(game, 4);
        game.AnswerDialog("dialog_popup_avatar", "Ok");
        // Waits until the purchase has taken effect, so that the next pick is judged by the coins
        // that are left.
        game.Until(() => game.Prefs.GetInt("PlayerIcon") == 4);
        Pick(game, 5);
        game.AnswerDialog("dialog_popup_not_enough_coins");
        foreach (var free in (int[])[1, 4, 4])
            Pick(game, free);
        // The first 4 is the purchase, then come 1 and 4 from the loop. The repeated 4 is already
        // worn and sends nothing, and neither do the refused 7 and 5.
        Assert.Equal([4, 1, 4], Server.Requests<ChangeAvatarRequest>().Select(request => request.AvatarID));

        game.Tap("profile_tokens_tab");
        using (Server.Interceptor.Refuse<ChangeTokenRequest>())
        {
            Pick(game, 1);
            game.AnswerDialog("dialog_popup_server_error");
        }

        Assert.Equal(0, game.Prefs.GetInt("PlayerToken"));
        Pick(game, 2);
        game.Tap("DialogView/Ok");
        // 0 is the daub the player began with. The refused daub 1 must not be in the list.
        game.Until(() => game.Prefs.GetString("ListOfBoughtTokens") == "0,2");
        game.Shot("menu/profile-daubs", settle: 1);
        Assert.Equal(30, game.Wallet.Coins);

        game.Tap("ProfilePage/Account");
        game.WaitFor("AccountPage");
        game.Restart().EnterMenu();
        Assert.Equal((4, 2, 30), (game.Prefs.GetInt("PlayerIcon"), game.Prefs.GetInt("PlayerToken"), game.Wallet.Coins));

        game.OpenCardChoice();
        game.ChooseCards(1);
        game.StartMatch(MatchSteps.PlanWin);
        game.PlayAttentively();
        game.Shot("menu/profile-in-match", settle: 0.3);
        Assert.True(Draws(game.Find("MakeBingoCard"), "clover"));
        Assert.True(Draws(game.WaitFor("OtherPlayerBingoPopUp"), "rabbit"));
        game.FinishMatch().DismissPopups();
    }

    [Theory, BothLanguages]
    public void The_last_rank_leads_nowhere_further(Language language)
    {
        var game = Server.Launch(language, player => player.Trophies = 7_000);
        game.Tap("RankBadge");
        Assert.Equal(game.Localized("rank_name_9"), game.Text("RankDetailsPopup/rankName"));
        // At the last rank the progress is the bare number, without a target after a slash as in
        // "150/180".
        Assert.Equal("7,000", game.Text("RankDetailsPopup/progress"));
        game.Shot("menu/rank-last");
    }

    [Theory, BothLanguages]
    public void Medals_are_announced_in_turn_explained_and_pay_their_rewards(Language language)
    {
        var game = Server.Install(language)
            .WithAccount(player => player.UnannouncedMedals.AddRange([Medal.DailyLeaderboard1st, Medal.WeeklyLeaderboard3rd]))
            .Start()
            .WaitForMenu();
        game.WaitForText("DailyLeaderboard1st_medal_win_popup");
        game.Shot("menu/medal-won");
        game.Tap("MedalWinView/Claim");
        game.WaitForText("WeeklyLeaderboard3rd_medal_win_popup");
        game.DismissPopups();

        var before = game.Wallet;
        // The popup is called by hand below with 500, 20 and 5, so the player is credited with the
        // same amounts for the wallet check at the end.
        game.Edit(player => player.Credit(new Rewards(500, 20, 5)));
        var medals = game.Find("MedalWinPopup");
        // Initialize has overloads, and the one with four parameters is told apart by their count.
        // It is handed on as the callback that presents the second medal.
        var initialize = medals.GetType().GetMethods().First(method => method.Name == "Initialize" && method.GetParameters().Length == 4);
        Action presentNext = () => initialize.Invoke(medals, [2, "medal_League2nd_description", null, Array.Empty<string>()]);
        game.Call(
            "MedalWinPopup", "Initialize", 1, 500, 20, 5, 30, 7, 3, "medal_League1st_description", presentNext, Array.Empty<string>());
        game.Shot("menu/medal-won-with-rewards");
        game.Tap("MedalWinView/Claim");
        game.Until(() => game.CanTap("MedalWinView/Claim"));
        game.Shot("menu/medal-next", settle: 0);
        Assert.True(game.Has("RewardFlights/Image"));
        // Looks again after every two steps until the last flight has gone. The check before the
        // loop makes sure that there is a flight to look at.
        for (; game.Has("RewardFlights/Image"); game.Step(2))
            Assert.False(game.FliesOverText());

        game.Tap("MedalWinView/Claim");
        game.Until(() => game.Wallet == (before.Coins + 500, before.Tickets + 20, before.Powerups + 5));

        // Skip leaves out the lowest value of the enum.
        foreach (var medal in Enum.GetValues<Medal>().Skip(1))
        {
            game.Call("MedalsManager", "ShowMedalDescription", (int)medal, false);
            game.WaitForText($"medal_{medal}_description");
        }

        game.Call("MedalsManager", "ShowMedalDescription", (int)Medal.TeamChest, true);
        game.WaitForText("medal_TeamChest_team_description");
        game.Shot("menu/medal-description");
    }

    [Fact]
    public void A_medal_that_the_game_does_not_know_is_passed_by()
    {
        // An enum can hold a number that has no name, such as 127. It comes first, so it would
        // hold up the known medal if it were not passed by.
        var game = Server.Install()
            .WithAccount(player => player.UnannouncedMedals.AddRange([(Medal)127, Medal.WeeklyLeaderboard2nd]))
            .Start()
            .WaitForMenu();
        game.WaitForText("WeeklyLeaderboard2nd_medal_win_popup");
        game.Tap("MedalWinView/Claim");
        game.WaitGone("MedalWinView");
    }

    /// <summary>
    /// Only images that are shown count. A missing sprite becomes an empty text, so it does not
    /// match and does not throw.
    /// </summary>
    static bool Draws(Node view, string icon) =>
        view.Descendants().Any(node => node is Image { IsShown: true } image && $"{image.Sprite}".Contains(icon));

    /// <summary>
    /// Scrolls first, as the item may lie outside the view. The wait lets a pick without a dialog
    /// take effect before the next one.
    /// </summary>
    static void Pick(Game game, int id)
    {
        game.ScrollTo($"ProfilePage/Item{id}");
        game.Tap($"ProfilePage/Item{id}");
        game.Wait(0.4);
    }
}
