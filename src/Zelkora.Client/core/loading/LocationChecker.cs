/*
 * Settles the static Country, which the language choice and the shop read through IsPlayerInIran.
 * GetPlayerLocation assumes Iran first, and only the Google Play edition then sends a web lookup,
 * whose result is combined with the device's time zone. One of the two callbacks reports the
 * outcome, unless the node is destroyed before the reply comes.
 */
using System.Text.Json;

namespace Zelkora.Client.Core;

/// <summary>Finds out which country the player is in. Only the Google Play edition asks; the others are used in Iran.</summary>
sealed class LocationChecker : Manager<LocationChecker>
{
    const string Iran = "Iran";

    static readonly TimeSpan IranOffset = new(3, 30, 0);
    static readonly TimeSpan LookupTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Empty until the first check.</summary>
    public static string Country { get; private set; } = "";

    public static bool IsPlayerInIran => Country == Iran;

    /// <summary>Whether real-money packs can be offered.</summary>
    public static bool ShowShopPacks() => IsPlayerInIran || GooglePlayPurchaseManager.IsInitialized;

    public static bool IsDeviceTimeZoneInIran()
    {
        var zone = App.Platform.Device.TimeZone;
        Debugger.Log($"TimeZoneInfo DaylightName: {zone.DaylightName} DisplayName: {zone.DisplayName}"
            + $" StandardName: {zone.StandardName} BaseUtcOffset: {zone.BaseUtcOffset}");
        // One match is enough. BaseUtcOffset leaves out daylight saving, so the +3:30 test holds
        // all year.
        return zone.DaylightName == "+0430" || zone.DaylightName.Contains(Iran) || zone.BaseUtcOffset == IranOffset;
    }

    /// <summary>Settles <see cref="Country"/>. A lookup that fails leaves it at Iran.</summary>
    public void GetPlayerLocation(Action afterCheckAction, Action checkFailedAction)
    {
        Country = Iran;
        // Here the callback runs before this method returns, unlike after a lookup.
        if (LoadingSceneManager.Market != Market.GooglePlayStore)
        {
            afterCheckAction();
            return;
        }

        Debugger.Log("Getting Geo Data...");
        App.Platform.Http.Get(App.Settings.GeolocationUrl, OnFinished, LookupTimeout);

        void OnFinished(HttpResult reply)
        {
            if (IsDestroyed)
                return;

            // Country is still Iran here, so the caller must use the failed callback to tell an
            // assumed country from a found one.
            if (ReadGeoData(reply) is not { } geo)
            {
                checkFailedAction();
                return;
            }

            Debugger.Log($"Got player geo data:   {reply.Text}");
            // One sign of Iran outweighs the rest: a reply of "DE" and "Germany" on a device at
            // +3:30 still gives Iran. With no sign, a missing name becomes empty.
            Country = geo.CountryCode == "IR" || geo.Country == Iran || IsDeviceTimeZoneInIran() ? Iran : geo.Country ?? "";
            Debugger.Log($"Player is in {Country}");
            afterCheckAction();
        }
    }

    static GeoData? ReadGeoData(HttpResult reply)
    {
        if (!reply.IsOk)
        {
            Debugger.Log($"Failed Getting Geo Data: {reply.Error}");
            return null;
        }

        try
        {
            // The Web options ignore the case of property names, so "countryCode" fills
            // CountryCode. Valid JSON with another status is logged and ends as null, like a
            // failed request or broken JSON.
            if (JsonSerializer.Deserialize<GeoData>(reply.Text, JsonSerializerOptions.Web) is { Status: "success" } geo)
                return geo;

            Debugger.LogError($"Unsuccessful geo data request: {reply.Text}");
        }
        catch (JsonException exception)
        {
            Debugger.LogError($"Could not get geo data: {exception.Message}");
        }

        return null;
    }

    sealed record GeoData(string? Status, string? Country, string? CountryCode);
}
