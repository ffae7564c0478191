using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>What the stand-ins share. Their state is kept apart from the preferences, which a logout wipes.</summary>
sealed record StandInContext(
    Dispatcher Dispatcher, Sheets Sheets, ServiceJournal Journal, Preferences State, IReadOnlySet<Outage> Outages)
{
    /// <summary>Answers on a later frame, as a real service would.</summary>
    public void Later(Action? answer)
    {
        if (answer is not null)
            Dispatcher.Post(answer);
    }

    public bool Fails(Outage outage) => Outages.Contains(outage);
}
