using System.Text.Json.Nodes;

namespace Zelkora.Journeys.Mischief;

/// <summary>Looks for the secrets that went over the wire in all that the game writes down or sends to support.</summary>
static class SecretSteps
{
    /// <summary>The payments that the gateway has yet to settle keep their tokens, since that is their job.</summary>
    const string PendingPayments = "zarinpal_pending_purchases";

    /// <summary>Shorter ones are not worth searching for: they turn up by chance.</summary>
    const int ShortestSecret = 6;

    extension(Game game)
    {
        /// <summary>
        /// Mails the log to support, searches the mail, the logs, the preferences and the services' journal, and gives the mail.
        /// </summary>
        public string AssertWritesNoSecret(TestServer server)
        {
            game.Tap("Header/Settings");
            game.Tap("ShareLog");
            var prefs = JsonNode.Parse(game.FileText("preferences.json"))!.AsObject();
            prefs.Remove(PendingPayments);
            var mail = Uri.UnescapeDataString(game.Host.Opened.Last(address => address.Scheme == Uri.UriSchemeMailto).Query);
            var written = string.Join(
                '\n', [.. game.Log, .. game.ServiceLines(), game.FileText("ZelkoraLogFile.txt"), $"{prefs}", mail]);
            var secrets = Secrets(server).Where(secret => secret.Length >= ShortestSecret).Distinct().ToList();

            Assert.Contains(game.Username, mail);
            Assert.NotEmpty(secrets);
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
            return mail;
        }

        string FileText(string name) => File.ReadAllText(Path.Combine(game.Platform.DataDir, name));
    }

    /// <summary>
    /// The passwords sent and handed out, the device ids that resume a session, the push tokens, and the proofs of payment
    /// without their store's name.
    /// </summary>
    static IEnumerable<string> Secrets(TestServer server) =>
    [
        TestServer.Password,
        .. server.Requests<LoginRequest>().Select(login => login.Password ?? ""),
        .. server.Replies<RegisterResponse>().Select(reply => reply.PlayerData?.Password ?? ""),
        .. server.Replies<LoginResponse>().Select(reply => reply.PlayerData?.Password ?? ""),
        .. server.Replies<LoginWithGoogleInLoadingResponse>().Select(reply => reply.Password ?? ""),
        .. server.Requests<RegisterRequest>().Select(sent => sent.DeviceID ?? ""),
        .. server.Requests<LoginRequest>().Select(sent => sent.DeviceID ?? ""),
        .. server.Requests<ReconnectRequest>().Select(sent => sent.DeviceID ?? ""),
        .. server.Requests<SetFirebasePushIDRequest>().Select(sent => sent.FirebasePushID ?? ""),
        .. server.Requests<FinalizePurchaseRequest>().Select(sent => sent.Token?.Split(':')[^1] ?? ""),
    ];
}
