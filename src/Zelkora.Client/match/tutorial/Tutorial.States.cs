/*
 * Holds the script of the guided first match as four lists of named steps: one line on a single
 * card, a pause for shapes and tickets, a round on two cards with the power-up, and the ending
 * with its rewards. A step sets the scene and prompts for one action, and the following step often
 * carries out its result, such as pressing the cell just asked for. The steps therefore depend on
 * running in order. Cells, balls and cards are fixed in advance and must agree with TutorialCards.
 */
namespace Zelkora.Client.Match;

sealed partial class Tutorial
{
    /// <summary>
    /// These three index the cards in the order in which Welcome adds them, so they must match the
    /// order that TutorialCards.Make returns.
    /// </summary>
    const int CardOne = 0;
    const int CardTwo = 1;
    const int PhaseOneCard = 2;
    const int PhaseOneSplits = 8;
    const int PhaseTwoSplits = 5;
    const int PlayersInRoom = 8;
    const float BingoPromptDelay = 1;
    const float SwitchPromptDelay = 2;
    const string Continue = "continue_button";
    const string Claim = "claim_rewards_button";

    /// <summary>The cells on which the balls fall, in turn: the first card's middle row, then those of the pair.</summary>
    static readonly int[] Line = [22, 17, 7, 2];
    /// <summary>
    /// Cells in the order they are asked for: 19 on card one, 4 and 9 on card two, 5 on card one
    /// and 23 on card two. ThirdOnTwo and ThirdOnOne answer the same ball, which is announced once.
    /// </summary>
    static readonly (int First, int Second, int ThirdOnTwo, int ThirdOnOne, int Fourth) Pair = (19, 4, 9, 5, 23);

    static readonly ZelkoraPlayerInfo Opponent = new() { Username = "nika", IconIndex = 3, RankIndex = 2 };

    (string, Action)[] PhaseOne() =>
    [
        ("_WelcomeThisIsYourCard", Welcome),
        ("_TapOnFirstNumber", () =>
        {
            Say("tutorial_tap_first_number", TutorPose.LookAway, needButton: false);
            AskForLineCell(0, isFramed: true);
        }),
        ("_TapOnSecondNumber", () =>
        {
            HideTutor();
            AskForLineCell(1, isFramed: true);
        }),
        ("_TapOnThirdNumber", () => AskForLineCell(2, isFramed: false)),
        ("_TapOnFourthNumber", () => AskForLineCell(3, isFramed: false)),
        ("_TapOnBingo", () =>
        {
            // AskForLineCell presses only the cell before its own, so the fourth one is left to be
            // pressed here.
            Press(PhaseOneCard, Line[^1]);
            match.Bingo.PopIn();
            Say("tutorial_tap_bingo", place: Align.Top, needButton: false);
            // The text gets a second to be read before the prompt points at the button.
            After(BingoPromptDelay, () => Prompt(match.Bingo));
        }),
        ("_Hooray", () =>
        {
            Celebrate(PhaseOneCard);
            match.Bingo.Visible = false;
            Say("tutorial_hooray", TutorPose.Waving, Align.Bottom, button: Continue);
        }),
    ];

    (string, Action)[] Interlude() =>
    [
        ("_ExplainingBingoStates", () =>
        {
            // StartPhaseTwo shows the match again without clearing it, so the first round's balls
            // have to go here.
            match.Balls.Empty();
            (match.Visible, stage.Visible) = (false, true);
            bingoHelp.PopIn(from: 0.7f);
            Say("tutorial_explain_bingo_states", TutorPose.LookAway, Align.Bottom);
        }),
        ("_TakeTheseTickets", () =>
        {
            (wallet.Visible, stage.Visible, bingoHelp.Visible) = (true, false, false);
            // Stays open through the next step, which points at one of its packs, until
            // StartPhaseTwo closes it.
            CardSelectionManager.Instance.EnableCardSelectionPopup();
            Dim(wallet.Tickets);
            Say("tutorial_take_tickets", TutorPose.NoHandClosedMouth, Align.Bottom, button: Claim);
        }),
        ("_TapToPlay2Cards", () =>
        {
            RewardPopupParticleManager.Instance.StartTicketParticleMovement();
            SoundManager.Instance.CreditCurrencySound();
            wallet.Tickets.CountTo(Ledger.Tickets);
            Say("tutorial_play_with_2_cards", TutorPose.LookAway, needButton: false);
            var chooser = CardSelectionManager.Instance.View;
            // Without a pack of two cards the prompt falls back to the whole chooser, so the step
            // still has something to point at.
            Prompt(chooser.Packs.FirstOrDefault(pack => pack.CardCount == 2) ?? (Node)chooser);
        }),
    ];

    (string, Action)[] PhaseTwo() =>
    [
        ("_TapOn47onCard", StartPhaseTwo),
        ("_ExplainingPowerUp", () =>
        {
            Press(CardOne, Pair.First);
            Dim(match.PowerUp);
            Say("tutorial_explain_powerup", TutorPose.LookAway, Align.Center, button: Continue);
        }),
        ("_TapOnCard2", () =>
        {
            // The ball is called while card one is still in front, and two seconds pass before the
            // tutor suggests looking at the other card.
            Announce();
            HideTutor();
            After(SwitchPromptDelay, () =>
            {
                Say("tutorial_switch_card", TutorPose.NoHandClosedMouth, Align.Center, needButton: false);
                Prompt(match.Selectors[CardTwo]);
            });
        }),
        ("_TapOn15onCard2", () => SwitchAndAsk(CardTwo, Pair.Second)),
        ("_TapOn17onCard2", () =>
        {
            Announce();
            Press(CardTwo, Pair.Second);
            PromptNumber(CardTwo, Pair.ThirdOnTwo, withArrow: false);
        }),
        ("_TapOnCard1", () =>
        {
            // No ball is announced here: the one just daubed on card two is also on card one,
            // where the next step asks for it.
            Press(CardTwo, Pair.ThirdOnTwo);
            Prompt(match.Selectors[CardOne]);
        }),
        ("_TapOnSecond17", () => SwitchAndAsk(CardOne, Pair.ThirdOnOne)),
        ("_TapOnCard2", () =>
        {
            Announce();
            Press(CardOne, Pair.ThirdOnOne);
            // The prompt only points at the selector; SwitchAndAsk in the next step does the
            // clicking.
            Prompt(match.Selectors[CardTwo]);
        }),
        ("_TapOn70onCard2", () => SwitchAndAsk(CardTwo, Pair.Fourth)),
        ("_TapToUsePowerUp", () =>
        {
            Press(CardTwo, Pair.Fourth);
            Say("tutorial_use_powerup", TutorPose.NoHandClosedMouth, Align.Top, needButton: false);
            Prompt(match.PowerUp);
        }),
        ("_ExplainingLightning", () =>
        {
            // The previous step only pointed at the power-up; its use is triggered here, before
            // the explanation.
            match.PowerUp.Use.Click();
            // Below the card, so that its button hides neither the letters nor the lightning cell.
            Say("tutorial_explain_lightning", place: Align.Bottom, button: Continue);
        }),
        ("_TapOn42WithLightning", () =>
        {
            Announce();
            HideTutor();
            // WinByLightning daubs this same cell, so both must go on using the one constant.
            PromptNumber(CardTwo, TutorialCards.LightningCell, withArrow: false);
        }),
        ("_Hooray2", WinByLightning),
    ];

    (string, Action)[] Ending() =>
    [
        ("_TapOnCard1ContinueTheGame", () =>
        {
            // The sixth ball of the second round: PhaseTwo announces five, and this list two more,
            // from the bag that StartPhaseTwo filled.
            Announce();
            Say("tutorial_continue_game", TutorPose.Explaining, Align.Center, needButton: false);
            Prompt(match.Selectors[CardOne]);
        }),
        ("_YouMayNotHaveANumber", () =>
        {
            match.Selectors[CardOne].Click();
            Say("tutorial_not_have_number", TutorPose.NoHandClosedMouth, Align.Bottom);
        }),
        ("_YouPlayWithOtherPlayers", () =>
        {
            Say("tutorial_other_players", TutorPose.NoHandClosedMouth, Align.Center);
            // The frame stays through the next step and is hidden once the last bingo is gone.
            Frame(redStroke, match.BingosLeft);
        }),
        ("_GameEndsWhenBingoesRanOut", () => Say("tutorial_game_ends")),
        ("_APlayerBingoedAndGameEnded", () =>
        {
            Announce();
            Say("tutorial_other_player_bingo", TutorPose.Explaining);
            match.Winner.Show(Opponent, Opponent.Username, place: 2);
            // The count runs from 2 in Welcome to 1 after the player's own bingo and 0 here, which
            // is why the opponent takes place 2.
            match.ShowBingosLeft(0);
            redStroke.Visible = false;
        }),
        ("_TakeTheseRewards", () =>
        {
            (match.Visible, stage.Visible, wallet.Visible) = (false, true, true);
            present.PopIn(0.4f);
            Say("tutorial_take_rewards", TutorPose.Waving, Align.Bottom, button: Claim);
        }),
        ("_LetsGo", HandOutRewards),
        ("_TutorialFinished", SkipTutorial),
    ];

    /// <summary>
    /// Only the feedback of a bingo and the card's mark; the winner and the count of bingos left
    /// are up to the caller.
    /// </summary>
    static void Celebrate(int card)
    {
        HapticManager.PlayHeavyHaptic();
        SoundManager.Instance.PlayBingoSound();
        GameManager.Instance.SetBingoIndicator(card);
    }

    void Welcome()
    {
        // Adds the cards for both rounds at once; the second round only switches to them.
        foreach (var card in TutorialCards.Make(IsFarsi))
            BingoLogic.Instance.AddCard(card);

        // The balls come in a fixed order, and ball n has to be the number on cell Line[n],
        // because AskForLineCell pairs them by position.
        AnnounceNumber.Instance.Bag = new(TutorialCards.PhaseOneBalls(IsFarsi));
        (match.Visible, match.PowerUp.Visible, match.Bingo.Visible, match.Eggs.Visible) = (true, false, false, false);
        match.ShowRoom(PlayersInRoom, 2 * PlayersInRoom);
        match.ShowBingosLeft(2);
        // The first round is played on one card, so there is nothing to switch to; StartPhaseTwo
        // shows two selectors.
        match.ShowSelectors(0);
        GameManager.Instance.SwitchCard(PhaseOneCard);
        Dim(match.Cards[PhaseOneCard]);
        Say("tutorial_welcome", TutorPose.Waving, Align.Bottom, button: Continue);
    }

    /// <param name="isFramed">Also frames the tile and its column's letter, to show how a number is found.</param>
    void AskForLineCell(int step, bool isFramed)
    {
        var card = match.Cards[PhaseOneCard];
        Announce();
        // Carries out the tap that the previous step asked for: step 2 presses Line[1], which is
        // cell 17. Step 0 has nothing before it.
        if (step > 0)
            Press(PhaseOneCard, Line[step - 1]);

        Frame(redSquare, card.Tiles[Line[step]]);
        // The letter is found from the ball's number, not from the cell, so it follows the set of
        // balls chosen by IsFarsi.
        Frame(redStroke, card.Letters[Columns.Of(TutorialCards.PhaseOneBalls(IsFarsi)[step])]);
        // Both frames are placed in every case and their visibility is settled last; the first two
        // numbers show them, the last two don't.
        redSquare.Visible = redStroke.Visible = isFramed;
        PromptNumber(PhaseOneCard, Line[step], withArrow: true);
    }

    void StartPhaseTwo()
    {
        // Written before the reset, so that the power-up starts the round with this count already
        // in place.
        PowerUpSystem.PowerUp_NumberOfSplits = PhaseTwoSplits;
        PowerUpSystem.Instance.PowerUpReset();
        // Has to be replaced before the Announce below, or the first call would not come from this
        // round's balls.
        AnnounceNumber.Instance.Bag = new(TutorialCards.PhaseTwoBalls(IsFarsi));
        CardSelectionManager.Instance.DisableCardSelectionPopup();
        (wallet.Visible, match.Visible, match.Bingo.Visible) = (false, true, true);
        match.ShowSelectors(2);
        GameManager.Instance.SwitchCard(CardOne);
        Announce();
        HideTutor();
        PromptNumber(CardOne, Pair.First, withArrow: false);
    }

    void SwitchAndAsk(int card, int cell)
    {
        // Switches first, so that the cell asked for belongs to the card in front.
        match.Selectors[card].Click();
        HideTutor();
        PromptNumber(card, cell, withArrow: false);
    }

    void WinByLightning()
    {
        // Writes to whichever card is active, so card two must still be in front, as the last
        // SwitchAndAsk left it. The cell is set directly, not through Press.
        BingoLogic.Instance.ActiveCard[TutorialCards.LightningCell] = CellState.Daubed;
        Celebrate(CardTwo);
        SoundManager.Instance.PlayerBingooo();
        match.Winner.Show(
            OwnPlayer.PlayerInfo,
            LocalizationManager.Format("tutorial_you"),
            1,
            LocalizationManager.Format("tutorial_you_bingoed"));
        match.ShowBingosLeft(1);
        Say("tutorial_hooray_2", TutorPose.Waving, Align.Bottom, button: Continue);
    }

    void HandOutRewards()
    {
        var flights = RewardPopupParticleManager.Instance;
        // Both kinds of reward fly out of the gift, and their starting point must be set before
        // either flight begins.
        flights.Flights.Starts[RewardKind.Powerup] = flights.Flights.Starts[RewardKind.Coin] = gift;
        gift.Sprite = Art.Gift(3, open: true);
        gift.Punch();
        flights.StartPowerupParticleMovement();
        // Counts up to the total in the ledger, so the amount shown ends at what the player holds
        // there.
        wallet.Powerups.CountTo(Ledger.Powerups);
        SoundManager.Instance.StarCurrencySound();
        SoundManager.Instance.CoinCurrencySound();
        flights.StartCoinParticleMovement();
        wallet.Coins.CountTo(Ledger.Coins);
        Say("tutorial_lets_go", TutorPose.Waving, button: Continue);
    }
}
