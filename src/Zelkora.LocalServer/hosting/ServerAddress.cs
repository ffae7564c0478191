/*
 * Joins each port to the IPv4 loopback address, the only one the listeners bind.
 */
using System.Net;

namespace Zelkora.LocalServer;

/// <summary>Where clients reach this server.</summary>
readonly record struct ServerAddress(int GamePort, int WebPort)
{
    public string GameEndPoint => $"{IPAddress.Loopback}:{GamePort}";

    public string WebUrl => $"http://{IPAddress.Loopback}:{WebPort}";
}
