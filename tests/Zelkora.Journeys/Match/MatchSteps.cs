namespace Zelkora.Journeys.Match;

/// <summary>
/// Plays matches through their screens. The server's plan for a match is shortened first, so that it takes seconds.
/// </summary>
static class MatchSteps
{
    const float QuickBallSeconds = 0.4f;

    /// <summary>The cells of a dealt card's middle row, without the free one.</summary>
    public static readonly int[] MiddleRow = [2, 7, 17, 22];

    extension(Game game)
    {
        /// <summary>The number on the newest ball; 0 before the first.</summary>
        public int NewestBall => Game.Read<int>(game.Find("BallRow"), "Number");

        /// <summary>The player's cards as the server dealt them, column by column.</summary>
        public List<int[]> DealtCards => game.Books(player => PlaceOf(player).Seat.Cards);

        /// <summary>
        /// From the menu through a match and back, declining every offer. A win is a bingo on every card, from the first
        /// place on; a loss has none. The popups that the menu then opens are left open.
        /// </summary>
        /// <param name="cards">A pack that the player's level allows.</param>
        public Game PlayMatch(int cards = 1, bool win = true)
        {
            game.OpenCardChoice();
            return game.PlayFromCardChoice(cards, win);
        }

        /// <summary>Like <c>PlayMatch</c>, for a journey that has pressed a room's play button itself.</summary>
        public Game PlayFromCardChoice(int cards = 1, bool win = true)
        {
            game.ChooseCards(cards);
            game.StartMatch(win ? PlanWin : PlanLoss);
            game.PlayAttentively();
            return game.FinishMatch();
        }

        /// <summary>Goes from the map into the current room's match scene.</summary>
        public void OpenCardChoice()
        {
            game.Tap("HomeBottom/Play");
            game.Tap("RoomPopup/Play");
            game.WaitFor("CardSelectionView");
        }

        /// <summary>Picks a pack and declines the hint and the video, up to the wait for players.</summary>
        public void ChooseCards(int cards)
        {
            game.Tap($"Pack{cards}/Select");
            game.DismissPopups(until: "MatchMakingView");
            game.Until(() => game.Books(player => player.World.Get<MatchFeature>().Rooms.Find(player) is not null));

            // The client hears no push until it has handled the reply.
            game.Step(2);
        }

        /// <summary>Changes the plan of the match that the player waits for, and starts it without further waiting.</summary>
        public void StartMatch(Action<MatchRoom, Seat> plan)
        {
            game.Edit(player =>
            {
                var (room, seat) = PlaceOf(player);
                (room.BallSeconds, room.StartsAt) = (QuickBallSeconds, player.World.Now);
                plan(room, seat);
            });
            game.WaitFor("MatchView");
        }

        /// <summary>Daubs every called number and calls every line, until play stops. It serves a lobby's match too.</summary>
        public void PlayAttentively()
        {
            var (cards, bag) = (game.DealtCards, game.Books(player => PlaceOf(player).Room.Bag));
            var (balls, blocker) = (game.Find("BallRow"), game.Find("GameManager").Children[^1]);
            var inPlay = Enumerable.Range(0, cards.Count).ToList();
            for (var turn = 0; !blocker.IsShown; turn++)
            {
                game.Until(() => blocker.IsShown || bag.IndexOf(Game.Read<int>(balls, "Number")) >= turn, what: "the next ball");
                foreach (var card in inPlay.FindAll(card => !blocker.IsShown && cards[card].Contains(bag[turn])))
                {
                    // These taps do not wait for their buttons, which the end of the match may cover at any moment.
                    game.Tap(game.Find($"Selectors[{card}]").CanvasCenter);
                    if (blocker.IsShown)
                        return;

                    game.Tap(game.Find($"MakeBingoCard/Number{bag[turn]}").CanvasCenter);
                    if (BotScript.WinningTurn(cards[card], bag) == turn + 1 && inPlay.Remove(card))
                        game.Tap(game.Find("MatchView/Bingo").CanvasCenter);
                }
            }
        }

        /// <summary>Brings a card up and daubs a number on it.</summary>
        public void Daub(int card, int number)
        {
            game.Tap($"Selectors[{card}]");
            game.Tap($"MakeBingoCard/Number{number}");
        }

        /// <summary>
        /// From the end of play to the menu: declines extra balls, presses Next through the rewards, closes any advert.
        /// </summary>
        public Game FinishMatch()
        {
            string[] waysOn = ["EndScreenView/Next", "PayToContinueUIManager/Close", "TestSheet/Close"];
            while (game.Scene == "InGame")
            {
                game.Until(() => game.Scene != "InGame" || waysOn.Any(game.CanTap), seconds: 40, "a way on to the menu");
                if (Array.Find(waysOn, game.CanTap) is { } way)
                    game.Tap(way);
            }

            return game.WaitForMenu();
        }
    }

    /// <summary>Has these numbers called first.</summary>
    public static void CallFirst(this MatchRoom room, IEnumerable<int> numbers) => room.Bag = [.. numbers.Union(room.Bag)];

    /// <summary>Has the bots call on these balls, and no others.</summary>
    public static void BotsCallOn(this MatchRoom room, params int[] turns) => room.BotBingos =
    [
        .. room.BotBingos.Select((bingo, i) => new BotBingo(bingo.BotId, i < turns.Length ? turns[i] : BingoRules.Balls, 0)),
    ];

    public static void PlanWin(MatchRoom room, Seat seat)
    {
        room.CallFirst(seat.Cards.SelectMany(card => MiddleRow.Select(cell => card[cell])));
        room.BotsCallOn();
    }

    /// <summary>Three bots end the match before a line can be complete.</summary>
    public static void PlanLoss(MatchRoom room, Seat seat)
    {
        room.CallFirst(seat.Cards[0].Take(3));
        room.RequiredBingos = 3;
        room.BotsCallOn(2, 3, 4);
    }

    static (MatchRoom Room, Seat Seat) PlaceOf(Player player) => player.World.Get<MatchFeature>().Rooms.Find(player)!.Value;
}
