using System.Reflection;

namespace Zelkora.Journeys.Mischief;

sealed partial class Rampage
{
    /// <summary>The matches, the tutorial's among them, after which a newcomer has heard of the free wheel, his invitation's code and the news.</summary>
    const int NewcomersMatches = 2;

    /// <summary>Enough for the monkey to see a match out and come back to the map.</summary>
    const int PranksToLeaveAMatch = 300;

    const string Opened = "Opening Next Popup: ";

    /// <summary>What the guide writes down when its hand leads the newcomer into the first room, where its tutor talks.</summary>
    const string GuidedToTheFirstRoom = "InMainMenuTutorial:Step1_Room00Btn";

    /// <summary>
    /// What a newcomer hears of that a menu start in peace offers again until he has seen it. The invitation's code is offered
    /// once, after the first match, where the level and rules of that menu start allow it, which a spoilt reply may rightly deny.
    /// </summary>
    static readonly string[] NewcomersPopups = ["WheelOfFortune", "News"];

    /// <summary>The guide's hand, whose veil covers a newcomer's map until he follows it into the first room.</summary>
    static readonly Place Guide = new("MenuGuide");

    /// <summary>
    /// The guide's way into a newcomer's first match; a monkey may have left it, and then the map's way serves. A spoilt login
    /// may leave out a pack, and then the other that is open at his level serves.
    /// </summary>
    static readonly Place NextMatch =
        new(
            "MatchView", "MenuGuide/Prompt|Room0", "TutorView/Continue|RoomPopup/Play",
            "MenuGuide/Prompt|Pack1/Select|Pack2/Select")
        {
            HurriesMatch = true,
        };

    /// <summary>
    /// Plays a new player's first road with the trouble about him from the first start: the tutorial, his first matches and
    /// the menus that they lead back to, with the guide's first room before his first match and the popups that tell him of
    /// the free wheel, his invitation's code and the news, and then a menu start. <paramref name="between"/> runs on the map
    /// after each stop. Fails, naming them, when a stop was not reached, not even with the trouble calmed.
    /// </summary>
    public void TourAsNewcomer(Action between)
    {
        var missed = new List<string>();
        trouble.Stir(monkey, payments);
        game.Start();
        Play(PranksPerPlace);
        // Where he has come so far, the trouble meets him under the guide's veil too, with its reward's flights on top.
        if (game.Has(Guide.Landmark))
            Play(PranksPerPlace, within: Guide);

        GoHome();
        // A registration whose rules for newcomers were spoilt rightly brings no tutorial, but one that began must end,
        // and trouble that tells the game nothing false leaves him none to skip.
        var tutorialBegan = game.Log.Contains("Loading Tutorial scene...");
        if (game.Prefs.GetInt("TutorialFinnished") != 1 && (tutorialBegan || !trouble.Misinforms))
            missed.Add("the end of the tutorial");

        between();
        for (var tries = 0; MatchesPlayed < NewcomersMatches && tries < NewcomersMatches * 2; tries++)
        {
            Play(PranksAfterLeaving);
            GoHome();
            if (!EnterAsHeIs(NextMatch))
            {
                GoHome();
                if (!EnterInPeace(NextMatch))
                {
                    // The way may have stopped short of the match, as on the choice of cards, from where he goes home.
                    GoHome();
                    continue;
                }
            }

            // The menu that the match leads back to fetches its start-up with the trouble still about.
            Play(PranksPerPlace, within: NextMatch);
            for (var pranks = 0; game.Scene != "MainMenuWithMap" && pranks < PranksToLeaveAMatch; pranks++)
                Play(1);

            Play(PranksAfterLeaving);
            GoHome();
            between();
        }

        if (MatchesPlayed < NewcomersMatches)
            missed.Add($"match {MatchesPlayed + 1}");

        // Every menu start before the first match brings the guide, which lets him go nowhere but into the first room, unless
        // no pack is open at his level, as a spoilt login may tell him. Once it came, it must lead him there.
        if (MatchesPlayed > 0 && !Array.Exists(game.ServiceLines(), line => line.Contains(GuidedToTheFirstRoom))
            && (!trouble.Misinforms || game.Log.Contains(Opened + "Tutorial")))
            missed.Add("the guide's first room");

        // Spoilt news of a popup may rightly keep it away, but the next menu start in peace must bring it. The wheel's rules come
        // with the login alone, and one that brought none, or left out a slot of the free wheel, rightly leaves the wheel off
        // until the next, since there are no prizes to show: then the next start in peace must bring it.
        foreach (var popup in NewcomersPopups.Where(popup => !HasOpened(popup)))
        {
            trouble.Calm();
            StartMenuAgain();
            GoHome();
            if (!HasOpened(popup) && popup == "WheelOfFortune" && IsWheelOff())
            {
                monkey.Note("-- the game starts again");
                game.Restart();
                GoHome();
            }

            if (!HasOpened(popup))
                missed.Add($"the popup {popup}");
        }

        PlayThroughMenuStart();
        between();
        if (missed.Count > 0)
            throw Failure($"The newcomer never reached {string.Join(", ", missed)}.");
    }

    int MatchesPlayed => game.Books(player => player.Matches);

    bool HasOpened(string popup) => game.Log.Contains(Opened + popup);

    /// <summary>Whether the game offers no free wheel, as after a login whose reply lacked its rules or a slot of it.</summary>
    bool IsWheelOff()
    {
        var manager = game.Find("WheelOfFortuneManager").GetType();
        return manager.GetProperty("OffersFreeWheel", BindingFlags.Static | BindingFlags.Public)!.GetValue(null) is not true;
    }

    /// <summary>Goes from the map to a place, where <see cref="Enter"/> would make a veteran of him first.</summary>
    bool EnterAsHeIs(Place place)
    {
        monkey.Note($"-- to {place.Landmark}");
        return place.Way.All(Take) && (!place.HurriesMatch || HurryMatch(place)) && Soon(() => game.Has(place.Landmark));
    }

    bool EnterInPeace(Place place)
    {
        trouble.Calm();
        monkey.Note("-- calmly");
        return EnterAsHeIs(place);
    }
}
