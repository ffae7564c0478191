/*
 * Registers a new account, logs it in again after one mistyped password and buys coins, so that
 * passwords, a push token and a payment token cross the wire before AssertWritesNoSecret searches
 * for them.
 */
using Zelkora.Journeys.Core;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Mischief;

public sealed class SecretJourneys : Journey
{
    [Theory, BothLanguages]
    public void A_newcomer_who_logs_in_again_and_pays_leaves_no_secret_behind(Language language)
    {
        using var noTutorial = Server.Interceptor.Rewrite<RegisterResponse>(
            reply => reply.PlayerData!.SplitGroup!.NewPlayersConfig!.IsTutorialActive = false);
        var game = Server.Install(language).StartFresh().WaitForMenu();

        // Past the guide to the first match, which would hold on to the menu.
        game.Edit(player => player.Matches = 1);
        game.Restart().EnterMenu();
        var (name, password) = (game.Username, Server.Replies<RegisterResponse>().Single().PlayerData!.Password!);
        game.OpenAccountPage();
        game.Tap("AccountPage/Reveal");
        game.LogOut();

        game.LogInAs(name, $"{password}-typo");
        game.WaitForText("dialog_popup_failed_login");
        game.Tap("DialogView/TryAgain");
        game.LogInAs(name, password);
        game.EnterMenu();
        game.TapInShop("CoinPack0/Buy");
        game.Pay();
        game.DismissPopups();

        // These three must have been sent, or the search below would pass with no typo, payment
        // token or push token to look for. The typo counts because it holds all but the whole of
        // the real password.
        Assert.Contains($"{password}-typo", Server.Requests<LoginRequest>().Select(login => login.Password));
        Assert.NotEmpty(Server.Requests<FinalizePurchaseRequest>());
        Assert.NotEmpty(Server.Requests<SetFirebasePushIDRequest>());
        game.AssertWritesNoSecret(Server);
    }
}
