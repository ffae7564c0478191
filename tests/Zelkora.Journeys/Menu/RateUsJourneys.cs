/*
 * Checks that a level up brings the question for a rating, that Later puts it off and that Yes
 * leads to the store of the game's language, with experience set one point below a threshold so
 * that one match is enough.
 */
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Menu;

public sealed class RateUsJourneys : Journey
{
    [Theory]
    [InlineData(Language.English, "market://details?id=zelkora")]
    [InlineData(Language.Farsi, "bazaar://details?id=zelkora")]
    public void A_rating_is_asked_for_after_a_level_up_until_it_is_given(Language language, string storeLink)
    {
        var game = Server.Launch(language, player => player.Xp = Levels.Threshold(1) - 1);
        game.OpenCardChoice();
        PlayUntilAsked(game);
        game.Shot("menu/rate-us", settle: 1);
        game.Tap("RateUsView/Later");
        game.DismissPopups();
        // Later moves the question to level 3, which the player reaches next by passing the second
        // threshold.
        Assert.Equal(3, game.Prefs.GetInt("ShowRateUsOnLevel"));

        game.Edit(player => player.Xp = Levels.Threshold(2) - 1);
        game.OpenCardChoice();
        PlayUntilAsked(game);
        game.Tap("RateUsView/Yes");
        game.AnswerSheet("Close");
        Assert.Equal("True", game.Prefs.GetString("RatedUs"));
        Assert.Contains(game.ServiceLines(), line => line.Contains(storeLink));
        Assert.Contains(game.ServiceLines(), line => line.Contains("RateUs:Rated Zelkora"));
        game.DismissPopups();
    }

    static void PlayUntilAsked(Game game) => game.PlayFromCardChoice().DismissPopups(until: "RateUsView");
}
