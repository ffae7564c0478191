namespace Zelkora.Client.Shell;

/// <summary>Flies won currencies to their counters.</summary>
sealed class RewardPopupParticleManager : Manager<RewardPopupParticleManager>
{
    public Node? ChestEggStart { get; set; }
    public Node? ChestEggDestination { get; set; }

    /// <summary>Flies every currency of which the reward holds some.</summary>
    public void StartRewardParticles(PlayerRewardVariable reward)
    {
    }

    /// <summary>Flies coins.</summary>
    public void StartCoinParticleMovement()
    {
    }

    /// <summary>Flies tickets.</summary>
    public void StartTicketParticleMovement()
    {
    }

    /// <summary>Flies power-ups.</summary>
    public void StartPowerupParticleMovement()
    {
    }

    /// <summary>Flies trophies.</summary>
    public void StartTrophyParticleMovement()
    {
    }

    /// <summary>Flies puzzle pieces.</summary>
    public void StartPuzzlePieceMovement()
    {
    }

    /// <summary>Flies one collected egg to the match's counter.</summary>
    public void StartChestEggMovement()
    {
    }

    /// <summary>Flies chocolates.</summary>
    public void StartChocolateMovement()
    {
    }

    /// <summary>Flies the season's spin currency.</summary>
    public void StartSMCMovement()
    {
    }

    /// <summary>Flies darts.</summary>
    public void StartDartMovement()
    {
    }

    /// <summary>Flies negatives.</summary>
    public void StartNegativeMovement()
    {
    }
}
