using Zelkora.Journeys.Core;
using Zelkora.Journeys.Minigames;

namespace Zelkora.Journeys.Mischief;

sealed partial class Rampage
{
    /// <summary>More than a ball takes to fall to the bottom of the board, or a hint to show its cards.</summary>
    const double RoundSeconds = 30;

    /// <summary>The player whom a way to the login popup logged out, and that way, until he has logged in again.</summary>
    (string Name, Place Place)? loggedOut;

    /// <summary>A second installation that plays the player's account, until the tour goes home.</summary>
    Game? elsewhere;

    /// <summary>
    /// Closes the game, has a second installation log in to the account, and opens the game again while the other plays.
    /// False if the other never got in.
    /// </summary>
    bool LogInElsewhere()
    {
        const double SecondsToLogIn = 30;
        // The monkey may have gone on to an account of his own, whose password the server made.
        var (name, password) = (game.Username, game.Platform.Secrets.GetString("Password"));
        monkey.Note("-- the account is played on a second device");
        game.Quit();
        for (var frame = 0; IsOnline() && frame < SecondsToLogIn * Stage.StepsPerSecond; frame++)
            server.Step();

        elsewhere = server.Install(Speaks).SignedInAs(name).Prepare(platform => platform.Secrets.SetString("Password", password))
            .Start();
        var deadline = elsewhere.Stage.Time + SecondsToLogIn;
        while (!IsOnline() && elsewhere.Stage.Time < deadline)
            elsewhere.Step();

        game.Start();
        return elsewhere.Stage.Time < deadline;

        bool IsOnline() => server.Host.Edit(world => world.Players.FindByName(name)?.IsOnline == true);
    }

    /// <summary>Closes the second installation, which frees the account for the game again.</summary>
    void QuitElsewhere()
    {
        if (elsewhere is null)
            return;

        monkey.Note("-- the second device closes");
        elsewhere.Quit();
        elsewhere = null;
    }

    /// <summary>
    /// Gives the account back what the place's set-up changed, and has a game that started on a changed device start again as
    /// it was: a lookup of the location that failed leaves the game's country at Iran until it starts again.
    /// </summary>
    void Leave(Place place)
    {
        if (place.Undo is { } undo)
        {
            game.Edit(undo);
            StartMenuAgain();
            GoHome();
        }

        if (place.Installs is not null)
        {
            monkey.Note("-- the game starts again");
            game.Restart();
            GoHome();
        }
    }

    /// <summary>Drops each ball of the round as the handle offers it, until the round is over.</summary>
    public bool DropBalls()
    {
        // More than the largest pack holds, so that a handle that never takes its ball cannot hold up the tour.
        const int MostDrops = 12;
        for (var drops = 0; !game.Has(MinigameSteps.GameOver); drops++)
        {
            if (drops == MostDrops)
                return false;

            if (!Within(RoundSeconds, () => game.CanTap("ClickToRelease") || game.Has(MinigameSteps.GameOver)))
                return false;

            if (!game.Has(MinigameSteps.GameOver))
                game.Tap(game.FindAll("ClickToRelease").Find(game.Reaches)!.CanvasCenter);
        }

        return true;
    }

    /// <summary>Opens a panel by the button that toggles it, unless it is still open from the last visit.</summary>
    public bool Opens(string panel, string toggle) => game.Has(panel) || Take(toggle);

    /// <summary>Turns the cards of the memory board pair by pair, once the hint before the game has turned them back.</summary>
    public bool MatchPairs()
    {
        if (!Within(RoundSeconds, () => game.Has("MemoryMinigameLogic")
            && Game.Read<bool>(game.Find("MemoryMinigameLogic"), "CanUsePowerup")))
            return false;

        var cards = game.FindAll("MemoryMinigameCard")
            .Where(card => !Game.Read<bool>(card, "IsFaceUp"))
            .GroupBy(card => Game.Read<int>(card, "DaubIndex"))
            .SelectMany(pair => pair);
        foreach (var card in cards)
        {
            if (!game.Reaches(card))
                return false;

            game.Tap(card.CanvasCenter);
            game.Step();
        }

        return true;
    }

    /// <summary>
    /// Logs the player in again after a logout, by his name and password on the login popup, where the monkey may have
    /// left them mistyped. If he has gone on to an account of his own, he leaves it the same way first. Where that fails,
    /// as under a newcomer's guide, the device is given back the player's account and starts again.
    /// </summary>
    void LogInAgain()
    {
        if (loggedOut is not var (name, place))
            return;

        loggedOut = null;
        if (game.Username == name)
            return;

        monkey.Note($"-- logs in again as {name}");
        if (!game.Has("LoginPopup") && game.Username != "" && Soon(() => game.IsMenuAtRest))
            place.Way.All(Take);

        if (Soon(() => game.CanTap("LoginPopup/Username")) && TypeLogin(name) && Soon(() => game.Username == name))
            return;

        monkey.Note("-- the game starts again on the player's account");
        game.SignedInAs(name);
        game.Restart();
    }

    /// <summary>
    /// Types the name and password and logs in, each field only while a tap reaches it: a dialog may come up over the popup
    /// in between, such as the answer to a sign-in that the monkey began with another account.
    /// </summary>
    bool TypeLogin(string name)
    {
        foreach (var (field, text) in new[] { ("LoginPopup/Username", name), ("LoginPopup/Password", TestServer.Password) })
        {
            if (!game.CanTap(field))
                return false;

            game.Type(field, text);
        }

        if (!game.CanTap("LoginPopup/LogIn"))
            return false;

        game.Tap("LoginPopup/LogIn");
        return true;
    }

    /// <summary>
    /// Steps until something holds, for at most that many game seconds. A prize may open over a round meanwhile, as a
    /// teammate's gift does the moment that it is bought, and the round waits behind it until its button is pressed.
    /// </summary>
    bool Within(double seconds, Func<bool> condition)
    {
        var deadline = game.Stage.Time + seconds;
        while (!condition() && game.Stage.Time < deadline)
        {
            if (AnswersInTheWay.SelectMany(game.FindAll).FirstOrDefault(game.Reaches) is { } answer)
            {
                monkey.Note($"-- answers {answer.Name} over the round");
                game.Tap(answer);
            }

            game.Wait(0.2);
        }

        return condition();
    }
}
