using System.Runtime.CompilerServices;

namespace Zelkora.LocalServer;

/// <summary>Counts wrong passwords, so that guessing one costs the guesser: a few tries for each account and for each link in
/// a while, after which a login is refused unhashed.</summary>
/// <remarks>A try is taken before its password is hashed, outside the world's lock, and given back when it was right, so
/// that guesses sent at once on many links count as many. It keeps a lock of its own. A restart forgets it.</remarks>
sealed class WrongPasswords(TimeProvider time)
{
    public const int AllowedPerAccount = 5;

    /// <summary>More, for somebody who tries a few names.</summary>
    public const int AllowedPerLink = 10;

    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly Dictionary<int, Tally> byAccount = [];
    readonly ConditionalWeakTable<Link, Tally> byLink = [];

    /// <summary>Takes a try on this link, and of this account if there is one, or none if either has no more now.</summary>
    public Try? Take(Link link, int? account)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            var onLink = Of(link);
            var ofAccount = account is { } id ? OfAccount(id) : null;
            if (!onLink.Allows(now, AllowedPerLink) || ofAccount?.Allows(now, AllowedPerAccount) == false)
                return null;

            onLink.Count(now);
            ofAccount?.Count(now);
            return new Try(onLink, ofAccount);
        }
    }

    /// <summary>The password was right, so its try is not held against anybody.</summary>
    public void GiveBack(Try taken)
    {
        lock (gate)
        {
            taken.OnLink.Uncount();
            taken.OfAccount?.Uncount();
        }
    }

    Tally Of(Link link) => byLink.GetValue(link, _ => new Tally());

    Tally OfAccount(int id)
    {
        if (!byAccount.TryGetValue(id, out var tally))
            byAccount[id] = tally = new Tally();
        return tally;
    }

    /// <summary>What one try was counted against.</summary>
    public sealed record Try(Tally OnLink, Tally? OfAccount);

    // The tries of one pause: once they are used up, none until it has passed since the first.
    public sealed class Tally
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

        public void Uncount() => count = Math.Max(0, count - 1);
    }
}
