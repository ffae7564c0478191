namespace Zelkora.Client.Core;

/// <summary>The managers that keep the game in touch with the world, and last as long as the process.</summary>
sealed class CoreServices : Node
{
    public CoreServices() =>
        Add(new FirebaseManager(), new InternetConnectionManager(), new ServerManager(), new DeepLinkHandler());
}
