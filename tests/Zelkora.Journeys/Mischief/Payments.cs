using System.Text.Json;

namespace Zelkora.Journeys.Mischief;

/// <summary>
/// Tells when a game's payment waits for its grant, the moment that a kill or a cut of the link is likeliest to cost a player.
/// </summary>
sealed class Payments
{
    readonly TestServer server;
    readonly Game game;

    // Set when the server grants a purchase, and cleared as each frame begins: the grant's reply runs a frame later.
    volatile bool grantUnrun;

    public Payments(TestServer server, Game game)
    {
        (this.server, this.game) = (server, game);
        server.Interceptor.Answered += exchange =>
        {
            if (IsPurchase(exchange.Request))
                grantUnrun = true;
        };
        var frame = game.RunFrame;
        game.RunFrame = stage =>
        {
            grantUnrun = false;
            frame(stage);
        };
    }

    /// <summary>
    /// Whether a payment waits for its grant: the server has granted a purchase whose reply the game has yet to run, the
    /// gateway has booked the money for a payment that the game keeps as pending, or the stand-in store holds a paid purchase
    /// that the game has yet to have granted and consumed; either for the account that the game is in. Before the game's
    /// first start, trouble may come, but no payment.
    /// </summary>
    public bool AreWaiting()
    {
        if (!game.IsRunning)
            return false;

        if (grantUnrun || AreAtGateway())
            return true;

        var path = Path.Combine(game.Platform.DataDir, "stand-ins.json");
        if (!File.Exists(path))
            return false;

        using var state = JsonDocument.Parse(File.ReadAllBytes(path));
        var tokens = (
            from entry in state.RootElement.EnumerateObject()
            where entry.Name.EndsWith("Purchases", StringComparison.Ordinal) && entry.Value.TryGetProperty("Text", out _)
            let owned = entry.Value.GetProperty("Text").GetString()
            where owned is not null
            from purchase in JsonSerializer.Deserialize<List<StorePurchase>>(owned)!
            select purchase.PurchaseToken).ToList();
        return tokens.Count > 0 && server.Host.Edit(world =>
            tokens.Exists(token => AwaitsGrant(world, game.Prefs.GetInt("PlayerID", -1), token)));
    }

    /// <summary>Whether a payment that the game keeps until its grant is one that the gateway has the money for.</summary>
    public bool AreAtGateway()
    {
        using var pending = JsonDocument.Parse(game.Prefs.GetString("zarinpal_pending_purchases", "[]"));
        var payments = (
            from payment in pending.RootElement.EnumerateArray()
            where payment.ValueKind == JsonValueKind.Object
            select (Authority: payment.GetProperty("Token").GetString()!, Amount: payment.GetProperty("Price").GetInt32())).ToList();
        return payments.Count > 0 && game.Books(player => payments.Exists(
            payment => player.World.Get<GatewayFeature>().IsPaid(payment.Authority, payment.Amount)
                && AwaitsGrant(player.World, player.Id, payment.Authority)));
    }

    /// <summary>
    /// Whether the payment of a token is yet to be granted to the account that the game is in. The server grants a token
    /// once, to one account: a payment granted to the account that paid, whose reply was lost before the player went to
    /// another, has had its grant, and the game's tries for the new account are refused for good. The store keeps such a
    /// purchase unconsumed, and the gateway's list keeps it until it has grown too old.
    /// </summary>
    static bool AwaitsGrant(World world, int account, string token) =>
        world.Get<PurchaseFeature>().BuyerOf(token) is not { } buyer || buyer == account;

    /// <summary>A payment of money to the store or the gateway, or of coins for goods or for a match's extra balls.</summary>
    static bool IsPurchase(IRequest request) =>
        request is FinalizePurchaseRequest or PayToContinueRequest
        || request.GetType().Name.StartsWith("Buy", StringComparison.Ordinal);
}
