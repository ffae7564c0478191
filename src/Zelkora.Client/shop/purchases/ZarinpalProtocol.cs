using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zelkora.Client.Shop;

/// <summary>What is said to the web gateway, and how its answers are read.</summary>
static partial class ZarinpalProtocol
{
    public const string RequestPath = "/pg/rest/WebGate/PaymentRequest.json";
    const string StartPayPath = "/pg/StartPay/";
    public const string UserAgent = "ZarinPal Rest Api v1";

    /// <summary>Stands for a payment's token in the log, which is mailed to support.</summary>
    public const string Mask = "***";

    const string Accepted = "100";

    public static string PaymentRequest(string? merchantId, int price, string callbackUrl, Market market, string description) =>
        new JsonObject
        {
            ["MerchantID"] = merchantId ?? "",
            ["Amount"] = price,
            ["CallbackURL"] = callbackUrl,
            ["Description"] = DescriptionPrefix(market) + description,
        }.ToJsonString();

    /// <summary>The authority of an accepted payment request; none for any other reply.</summary>
    public static string? ReadAuthority(string reply)
    {
        try
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(reply) ?? [];
            var authority = members.GetValueOrDefault("Authority").ToString();
            return members.GetValueOrDefault("Status").ToString() == Accepted && authority != "" ? authority : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The gateway's page on which the player pays for the authority, which is escaped as one segment.</summary>
    public static string StartPayPage(string host, string authority) => host + StartPayPath + Uri.EscapeDataString(authority);

    /// <summary>What the return link says; none when it is missing or malformed.</summary>
    public static (string Authority, string Status)? ReadReturn(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri))
            return null;

        var query = new Dictionary<string, string>();
        foreach (var pair in uri.Query.TrimStart('?').Split('&').Select(part => part.Split('=')))
        {
            if (pair.Length < 2 || !query.TryAdd(pair[0], Uri.UnescapeDataString(pair[1])))
                return null;
        }

        return query.TryGetValue("Authority", out var authority) && query.TryGetValue("Status", out var status)
            ? (authority, status)
            : null;
    }

    /// <summary>A reply or a return link without its authority.</summary>
    public static string Masked(string? text) => AuthorityValue().Replace(text ?? "", Mask);

    static string DescriptionPrefix(Market market) => market switch
    {
        Market.GooglePlayStore => "گوگل پلی-",
        Market.Iapps => "آی اپس-",
        Market.SibApp => "سیباپ-",
        Market.SibIrani => "سیب ایرانی-",
        _ => "سیبچه-",
    };

    [GeneratedRegex("""(?<=Authority"?\s*[:=]\s*"?)[^"&,}\s]+""", RegexOptions.IgnoreCase)]
    private static partial Regex AuthorityValue();
}
