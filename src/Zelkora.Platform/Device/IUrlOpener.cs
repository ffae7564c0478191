namespace Zelkora.Platform;

/// <summary>Opens web pages, mail drafts and the game's page in a store.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an absolute http, https or mailto address. Anything else is logged and dropped.</summary>
    void Open(string? url);

    /// <summary>Opens a store's own link to the game's page or rating screen, such as "market://details?id=zelkora".</summary>
    void OpenStore(StoreIntent intent, string storeLink);
}

public enum StoreIntent
{
    View,
    Rate,
}
