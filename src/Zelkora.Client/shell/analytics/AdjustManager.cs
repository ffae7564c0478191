namespace Zelkora.Client.Shell;

/// <summary>Reports to the attribution service that the server configures.</summary>
sealed class AdjustManager : Manager<AdjustManager>
{
    bool isStarted;

    /// <summary>Starts the service, if the server has it switched on.</summary>
    public void Initialize(AdjustConfig? adjustConfigFromServer)
    {
        if (adjustConfigFromServer is not { IsActive: true, AppSecret: var secret } config)
            return;

        App.Platform.Adjust.Start(
            config.AppToken ?? "",
            config.Environment is "Production" or "1" ? "Production" : "Sandbox",
            [secret.SecretID, secret.Info1, secret.Info2, secret.Info3, secret.Info4],
            opensDeferredLinks: true);
        isStarted = true;
    }

    public void TrackEvent(AdjustEventEnum adjustEvent)
    {
        var name = adjustEvent.ToString();
        if (isStarted)
            App.Platform.Adjust.Track(name, App.Settings.AdjustTokens.GetValueOrDefault(name, ""));
    }
}
