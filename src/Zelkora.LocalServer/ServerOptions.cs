namespace Zelkora.LocalServer;

/// <summary>What a server is started with.</summary>
public sealed record ServerOptions
{
    public const int DefaultGamePort = 2023;
    public const int DefaultWebPort = 2024;
    public const int DefaultMaxConnections = 512;
    public const double DefaultRequestsPerSecond = 200;
    public const int DefaultRequestBurst = 2000;

    /// <summary>Where the database lives. Without a folder the world lasts as long as the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The TCP port of the game protocol; 0 takes any free one.</summary>
    public int GamePort { get; init; } = DefaultGamePort;

    /// <summary>The HTTP port of discovery, pictures and pages; 0 takes any free one.</summary>
    public int WebPort { get; init; } = DefaultWebPort;

    /// <summary>Whether a port that is in use is replaced by a free one instead of failing the start.</summary>
    public bool FallBackToFreePorts { get; init; }

    /// <summary>
    /// The most game connections open at once. One more takes the place of the oldest that has sent nothing yet, or is
    /// closed as soon as it is accepted when every one has.
    /// </summary>
    public int MaxConnections { get; init; } = DefaultMaxConnections;

    /// <summary>The most bytes that all game connections together may hold in frames not yet whole and replies not yet read.
    /// Past it, the connection that holds the most is closed.</summary>
    public long MaxHeldBytes { get; init; } = 256L << 20;

    /// <summary>How long a new connection may take to send its first whole frame. Measured on the real clock.</summary>
    /// <remarks>Generous, since a client can stay on its first screen, connected, until the player moves on.</remarks>
    public TimeSpan FirstFrameTimeout { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>How long a frame may take from its first byte to its last. Measured on the real clock.</summary>
    public TimeSpan FrameTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a web connection may wait for its next request, or take to send a request's headers, before it is
    /// closed to make way for others. Measured on the real clock, to the second.</summary>
    public TimeSpan WebIdleTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How many requests a second one game connection may have handled, after its burst.</summary>
    /// <remarks>Far above what a player's client sends: a few dozen as the menu starts, a few a second in a match, some hundreds
    /// in a whole session. A connection past it is read only as its requests fall due, so that one that floods the server
    /// takes no more than its share of the world.</remarks>
    public double RequestsPerSecond { get; init; } = DefaultRequestsPerSecond;

    /// <summary>How many requests one game connection may have handled at once, before the rate holds it.</summary>
    public int RequestBurst { get; init; } = DefaultRequestBurst;

    /// <summary>The clock of the connections' request budgets: the real one, since the game's own may stand still.</summary>
    public TimeProvider RequestClock { get; init; } = TimeProvider.System;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the game's chance repeatable. Passwords never come from it.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether each commit waits for the disk.</summary>
    public bool FlushToDisk { get; init; } = true;

    /// <summary>The work factor of new accounts' password hashes.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>The switches that may also be changed while the server runs.</summary>
    public ServerSettings Settings { get; init; } = new();

    /// <summary>Receives the server's log, on any thread.</summary>
    public Action<ServerLogLevel, string> Log { get; init; } = (_, _) => { };
}
