namespace Zelkora.Platform;

/// <summary>Notes each vibration in the journal.</summary>
sealed class HapticsStandIn(ServiceJournal journal) : IHaptics
{
    public void Play(HapticImpact impact) => journal.Write("Haptics", impact.ToString());
}
