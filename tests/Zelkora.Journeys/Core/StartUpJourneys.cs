namespace Zelkora.Journeys.Core;

public sealed class StartUpJourneys : Journey
{
    [Theory, BothLanguages]
    public void A_known_player_goes_straight_to_the_menu(Language language)
    {
        var game = Server.Install(language).WithAccount(player => player.Coins = 321).Start();
        game.WaitForScene("MainMenuWithMap");
        Assert.Equal(321, game.Prefs.GetInt("Coin"));
    }
}
