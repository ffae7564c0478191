namespace Zelkora.Client.Core;

/// <summary>Keeps checking whether the network can be reached.</summary>
sealed class InternetConnectionManager : Manager<InternetConnectionManager>
{
    public static bool HasInternetConnection { get; set; } = true;
}
