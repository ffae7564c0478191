/*
 * Picks the collecting sound for a reward kind and plays it, with several kinds sharing one sound.
 */
namespace Zelkora.Client.Shell;

/// <summary>The sound with which each kind of reward is collected.</summary>
static class RewardSounds
{
    public static void Play(RewardKind kind)
    {
        var sounds = SoundManager.Instance;
        Action? play = kind switch
        {
            RewardKind.Coin => sounds.CoinCurrencySound,
            RewardKind.Ticket => sounds.CreditCurrencySound,
            RewardKind.Powerup => sounds.StarCurrencySound,
            RewardKind.SMC or RewardKind.Chocolate => sounds.PlaySMCSound,
            RewardKind.Gem or RewardKind.Cupcake => sounds.PlayGemSound,
            RewardKind.Key or RewardKind.Dart or RewardKind.Negative => sounds.PlayKeySound,
            _ => null,
        };
        // Kinds without a sound, such as hint time or trophies, leave this null and stay silent,
        // so callers need not filter them out.
        play?.Invoke();
    }
}
