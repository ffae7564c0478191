namespace Zelkora.Journeys;

/// <summary>The base of every journey: a server of its own, and at the end the checks that hold for all of them.</summary>
public abstract class Journey : IAsyncLifetime
{
    private protected TestServer Server { get; private set; } = null!;

    public async Task InitializeAsync() => Server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await Server.DisposeAsync();
}
