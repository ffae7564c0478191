/*
 * Runs the balloons event for each player through four request handlers that share one
 * BalloonsProgress per player and round. GetData must come first in a round: it pays for ended
 * rounds, then joins the player and deals the first card, while the other handlers require that
 * progress to exist. Pop spends a dart and pays what the balloon held, RemoveNull sells the
 * removal of an empty balloon, and Skip deals the next card. Cupcakes add up across cards until
 * the round ends.
 */
using static Zelkora.LocalServer.BalloonsContent;
using static Zelkora.Models.BalloonsEventBalloonRewardType;

namespace Zelkora.LocalServer;

/// <summary>Deals cards of balloons, tells what a popped one held, and pays those who reach the last milestone.</summary>
sealed class BalloonsFeature : Feature
{
    /// <summary>
    /// Stands for no index in replies, as 0 is the first balloon.
    /// </summary>
    const int NoBalloon = -1;

    readonly BundleShelf packs;

    public BalloonsFeature(World world) : base(world)
    {
        packs = World.Catalogue.Offer(Packs);
        World.Ads.Offer(AdPlacement.BalloonsEvent, AdCooldown, new Rewards(Dart: AdDarts));
        On<GetBalloonsEventDataRequest, GetBalloonsEventDataResponse>(GetData);
        On<PopBalloonsEventCardBalloonRequest, PopBalloonsEventCardBalloonResponse>(Pop);
        // Pop knows a replay by its balloon, but RemoveNull and Skip have no such check: run
        // twice, they could charge or deal twice.
        OnOnce<RemoveNullBalloonRequest, RemoveNullBalloonResponse>(RemoveNull);
        OnOnce<SkipToNextBalloonsEventCardRequest, SkipToNextBalloonsEventCardResponse>(Skip);
    }

    // A dart that is found before the player has joined would cost him the event's announcement.
    public override bool WantsDrop(Player player, EventCurrency currency) =>
        currency == EventCurrency.Dart && Find(player) is not null;

    /// <summary>
    /// Null when no round runs for the player, and also before GetData has joined him to it.
    /// </summary>
    static BalloonsProgress? Find(Player player) =>
        Calendar.BalloonsEvent.For(player) is { } round ? player.FindState<BalloonsProgress>(round) : null;

    /// <summary>
    /// A goal counts when it lies above the count before the balloon and not above the count after
    /// it. From 30 cupcakes, a balloon of 20 reaches 35; from 35, the same goal is not paid again.
    /// </summary>
    static Rewards MilestonesReachedBy(BalloonsProgress.HiddenBalloon balloon) => Milestones
        .Where(goal => goal.Cupcakes > balloon.CupcakesBefore && goal.Cupcakes <= balloon.CupcakesBefore + balloon.Amount)
        .Aggregate(default(Rewards), (sum, goal) => sum + goal.Prize);

    static void Throw(Player player, BalloonsProgress progress, BalloonsProgress.HiddenBalloon balloon)
    {
        player.Charge(new Rewards(Dart: 1));
        player.Credit(PrizeOf(balloon.Type, balloon.Amount));
        balloon.IsPopped = true;
        if (balloon.Type != Cupcake)
            return;

        // Noted before the count rises, since MilestonesReachedBy starts from it, and kept on the
        // balloon so that a replay finds the same milestones.
        balloon.CupcakesBefore = progress.Cupcakes;
        progress.Cupcakes += balloon.Amount;
        player.Credit(MilestonesReachedBy(balloon));
    }

    // Several darts may be in the air when a link is lost, so a replay is known by its balloon and not by being the last.
    PopBalloonsEventCardBalloonResponse Pop(Player player, PopBalloonsEventCardBalloonRequest request)
    {
        var progress = Require.Present(Find(player));
        var balloon = Require.At(progress.Balloons, request.BalloonIndex);
        // A popped balloon is accepted only in a replay, which skips Throw, so no dart is spent
        // and nothing is credited twice.
        if (balloon.IsPopped)
            Require.That(World.Get<ReplayFeature>().IsReplaying(player));
        else
            Throw(player, progress, balloon);

        var reached = MilestonesReachedBy(balloon);
        return new()
        {
            PoppedBalloonRewardType = balloon.Type,
            RewardAmount = balloon.Amount,
            ReachedMilestoneRewards = reached.IsEmpty ? null : RecordOf(reached),
            CanSkipToNextCard = balloon.Type == Cupcake && progress.MaySkip(),
        };
    }

    GetBalloonsEventDataResponse GetData(Player player, GetBalloonsEventDataRequest request)
    {
        var round = Calendar.BalloonsEvent.For(player);
        var reply = new GetBalloonsEventDataResponse
        {
            TutorialCupcakeBalloonIndex = NoBalloon,
            NextAvailableAdDateTimeString = World.Ads.NextDate(player, AdPlacement.BalloonsEvent),
            PlayerShopBundles = packs.During(round, player),
        };
        // Settled before the check for a running round, so that a winner is paid between events
        // too. One prize is paid however many of the ended rounds qualify.
        var ended = player.TakeEndedStates<BalloonsProgress>(Calendar.BalloonsEvent);
        if (ended.Exists(past => past.State.Cupcakes >= Milestones[^1].Cupcakes))
        {
            player.Credit(WinnerPrize);
            player.Award(Medal.BalloonsEvent);
            (reply.BalloonsEventWinnerRewards, reply.PastEventWonMedal) = (RecordOf(WinnerPrize), Medal.BalloonsEvent);
        }

        if (round is null)
            return reply;

        var progress = Find(player) ?? Join(player, round);
        reply.BalloonsEvent = round.Stamp(new BalloonsEvent { BalloonsEventConfig = Config });
        (reply.CollectedCupcakes, reply.RemainedDarts, reply.CardNumber) = (
            progress.Cupcakes, player.Darts, progress.CardNumber);
        (reply.CanSkipToNextCard, reply.NextNullRemoverIndex) = (progress.MaySkip(), progress.RemoverIndex);
        // An unpopped balloon goes out as a blank entry: its place in the list stays the index to
        // pop, and its contents stay hidden.
        reply.CardBalloonsData = progress.Balloons.ConvertAll(balloon =>
            balloon.IsPopped ? new BalloonsEventCardBalloonData { IsPopped = true, RewardType = balloon.Type } : new());
        // With no cupcakes collected, no cupcake balloon has been popped, so the list cannot be
        // empty here.
        if (progress.Cupcakes == 0)
            reply.TutorialCupcakeBalloonIndex = progress.Whole(Cupcake)[0];

        return reply;
    }

    // Darts that are left over may have been paid for, so they are kept.
    BalloonsProgress Join(Player player, EventRound round)
    {
        var progress = player.State<BalloonsProgress>(round);
        // Tops up instead of adding: 0 darts become 1, and 7 stay 7.
        player.Darts = Math.Max(player.Darts, OpeningDarts);
        Deal(progress);
        return progress;
    }

    /// <summary>
    /// Takes the whole of Card in random order and puts the remover's price back to the first.
    /// Cupcakes and CardNumber are left alone; Skip raises the number itself.
    /// </summary>
    void Deal(BalloonsProgress progress)
    {
        progress.RemoverIndex = 0;
        progress.Balloons = Random.Pick(Card, int.MaxValue)
            .ConvertAll(content => new BalloonsProgress.HiddenBalloon { Type = content.Type, Amount = content.Amount });
    }

    RemoveNullBalloonResponse RemoveNull(Player player, RemoveNullBalloonRequest request)
    {
        var progress = Require.Present(Find(player));
        if (progress.Whole(Null) is not { Count: > 0 } empty)
            return new() { RemovedNullBalloonIndex = NoBalloon };

        var index = Random.Pick(empty);
        // The price is read before the index moves on, so the first removal on a card costs 50 and
        // the second 100.
        player.Charge(new Rewards(Coin: RemoverPrices[progress.RemoverIndex]));
        progress.RemoverIndex = Math.Min(progress.RemoverIndex + 1, RemoverPrices.Count - 1);
        // Marked directly and not through Throw, so a removal costs coins but no dart.
        progress.Balloons[index].IsPopped = true;
        return new() { RemovedNullBalloonIndex = index };
    }

    SkipToNextBalloonsEventCardResponse Skip(Player player, SkipToNextBalloonsEventCardRequest request)
    {
        var progress = Require.Present(Find(player));
        Require.That(progress.MaySkip());
        progress.CardNumber++;
        Deal(progress);
        return new();
    }
}
