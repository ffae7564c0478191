using System.Runtime.CompilerServices;

namespace Zelkora.LocalServer;

/// <summary>Counts wrong passwords, so that guessing one costs the guesser: a few tries for each account and for each link in
/// a while, after which a login is refused unhashed.</summary>
/// <remarks>Asked before the world's lock as well as under it, so it keeps a lock of its own. A restart forgets it.</remarks>
sealed class WrongPasswords(TimeProvider time)
{
    public const int AllowedPerAccount = 5;

    /// <summary>More, for somebody who tries a few names.</summary>
    public const int AllowedPerLink = 10;

    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly Dictionary<int, Tally> byAccount = [];
    readonly ConditionalWeakTable<Link, Tally> byLink = [];

    /// <summary>Whether a password may be tried now on this link, for this account if there is one.</summary>
    public bool MayTry(Link link, int? account)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            return Of(link).Allows(now, AllowedPerLink)
                && (account is not { } id || !byAccount.TryGetValue(id, out var tally) || tally.Allows(now, AllowedPerAccount));
        }
    }

    /// <summary>A password was wrong, or named no account.</summary>
    public void Failed(Link link, int? account)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            Of(link).Count(now);
            if (account is { } id)
            {
                if (!byAccount.TryGetValue(id, out var tally))
                    byAccount[id] = tally = new Tally();
                tally.Count(now);
            }
        }
    }

    Tally Of(Link link) => byLink.GetValue(link, _ => new Tally());

    // The tries of one pause: once they are used up, none until it has passed since the first.
    sealed class Tally
    {
        int count;
        DateTimeOffset since;

        public bool Allows(DateTimeOffset now, int allowed) => count < allowed || now - since >= Pause;

        public void Count(DateTimeOffset now)
        {
            if (now - since >= Pause)
                (count, since) = (0, now);
            count++;
        }
    }
}
