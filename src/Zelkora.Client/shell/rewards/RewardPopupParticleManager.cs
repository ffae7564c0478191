/*
 * Owns one set of icon pools and starts flights from them, either for each currency in a match
 * reward or for one kind at a time. StartRewardParticles picks the kinds with an amount above zero
 * and calls their start methods, which hand over to RewardFlights. Nothing is paid here; the
 * flights are only shown. A kind started here must be in the list given to Flights, because
 * RewardFlights looks its pool up by key and throws if there is none.
 */
namespace Zelkora.Client.Shell;

/// <summary>Flies won currencies to their counters, in the menu and in the match.</summary>
sealed class RewardPopupParticleManager : Manager<RewardPopupParticleManager>
{
    /// <summary>
    /// The property's initializer runs before this body, so the pools already exist when they are
    /// added.
    /// </summary>
    public RewardPopupParticleManager() => Add(Flights);

    /// <summary>Where a scene sets its own starts and destinations.</summary>
    public RewardFlights Flights { get; } = new(
        RewardKind.Coin, RewardKind.Ticket, RewardKind.Powerup, RewardKind.Trophy, RewardKind.Puzzle, RewardKind.Egg,
        RewardKind.Chocolate, RewardKind.SMC, RewardKind.Dart, RewardKind.Negative);

    /// <summary>
    /// Read as each egg takes off. Null or a destroyed view falls back to the centre of the
    /// flights' own area.
    /// </summary>
    public Node? ChestEggStart { set => Flights.Starts[RewardKind.Egg] = value; }

    /// <summary>
    /// Null or a destroyed view falls back to the topmost shown counter with the egg's icon, and
    /// failing that to a point near the top of the screen.
    /// </summary>
    public Node? ChestEggDestination { set => Flights.Destinations[RewardKind.Egg] = value; }

    /// <summary>Flies every currency of which the reward holds some.</summary>
    public void StartRewardParticles(PlayerRewardVariable reward)
    {
        (int Amount, Action Start)[] kinds =
        [
            (reward.CoinValue, StartCoinParticleMovement), (reward.TicketValue, StartTicketParticleMovement),
            (reward.PowerupValue, StartPowerupParticleMovement), (reward.TrophyValue, StartTrophyParticleMovement),
            (reward.PuzzlePieceValue, StartPuzzlePieceMovement), (reward.ChocolateValue, StartChocolateMovement),
            (reward.SMCValue, StartSMCMovement), (reward.DartValue, StartDartMovement),
            (reward.NegativeValue, StartNegativeMovement),
        ];
        // The amount only decides whether a kind flies, not how many icons do: 5 coins and 500
        // coins both send the whole pool of ten. Experience has no entry and so never flies from
        // here.
        foreach (var (_, start) in kinds.Where(kind => kind.Amount > 0))
            start();
    }

    public void StartCoinParticleMovement() => Flights.Fly(RewardKind.Coin);

    public void StartTicketParticleMovement() => Flights.Fly(RewardKind.Ticket);

    public void StartPowerupParticleMovement() => Flights.Fly(RewardKind.Powerup);

    public void StartTrophyParticleMovement() => Flights.Fly(RewardKind.Trophy);

    public void StartPuzzlePieceMovement() => Flights.Fly(RewardKind.Puzzle);

    /// <summary>Flies one collected egg to the match's counter.</summary>
    public void StartChestEggMovement() => Flights.FlyOne(RewardKind.Egg);

    public void StartChocolateMovement() => Flights.Fly(RewardKind.Chocolate);

    public void StartSMCMovement() => Flights.Fly(RewardKind.SMC);

    public void StartDartMovement() => Flights.Fly(RewardKind.Dart);

    public void StartNegativeMovement() => Flights.Fly(RewardKind.Negative);
}
