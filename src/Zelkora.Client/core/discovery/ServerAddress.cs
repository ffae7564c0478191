using System.Globalization;

namespace Zelkora.Client.Core;

/// <summary>Where a game server listens.</summary>
readonly record struct ServerAddress(string Host, int Port)
{
    /// <summary>Reads "host:port"; null for anything else.</summary>
    public static ServerAddress? Parse(string? ipAndPort) =>
        ipAndPort?.Split(':') is [var host, var portText]
        && Uri.CheckHostName(host) != UriHostNameType.Unknown
        && ushort.TryParse(portText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var port)
        && port > 0
            ? new ServerAddress(host, port)
            : null;
}
