/*
 * Registers the drawn banners when the world is built, then answers each request by filtering
 * NewsContent.Items for the player and turning what is left into client records. Nothing is stored
 * about which news was sent; the list is worked out afresh each time.
 */
using System.Globalization;

namespace Zelkora.LocalServer;

/// <summary>Tells each edition its news. It is all new to a new player, so it is dated the day he joined.</summary>
sealed class NewsFeature : Feature
{
    readonly PersianCalendar persian = new();

    public NewsFeature(World world) : base(world)
    {
        foreach (var item in NewsContent.Items.Where(item => item.Picture is not null))
            World.Pictures.Add(item.PictureName, item.Picture!.ToPng);
        On<GetNewsRequest, GetNewsResponse>(GetNews);
    }

    GetNewsResponse GetNews(Player player, GetNewsRequest request)
    {
        // Set before the query runs, since the query reads the player's language. It runs only
        // when the reply below spreads it into a list.
        player.AskedForFarsi = request.Language == "Farsi";
        var news =
            from item in NewsContent.Items
            where player.Matches >= NewsContent.MatchesBeforeNews
            where item.Markets?.Contains(request.Market) ?? true
            where item.Version != News.StarterPackVersion || World.Get<BundleFeature>().StarterPackFor(player).Count > 0
            select ToRecord(item, player.JoinedAt, player.ReadsFarsi);
        return new() { News = [.. news] };
    }

    News ToRecord(NewsItem item, DateTime date, bool isFarsi)
    {
        var words = isFarsi ? item.Farsi : item.English;
        // ButtonURL is filled even when there is no button, and NeedsButton tells the client
        // whether to show one. The Persian date has no leading zeros, as in 1403/1/1.
        return new()
        {
            Version = item.Version,
            Title = words.Title,
            Message = words.Message,
            ImageURL = item.Picture is null ? "" : World.Pictures.UrlOf(item.PictureName),
            NeedsButton = words.Button != "",
            ButtonText = words.Button,
            ButtonURL = item.Version == News.StarterPackVersion ? News.StarterPack : World.Get<FaqFeature>().LinkIn(isFarsi),
            StartDateTimeString = ServerDate.Format(date),
            PersianStartDateTimeString = $"{persian.GetYear(date)}/{persian.GetMonth(date)}/{persian.GetDayOfMonth(date)}",
        };
    }
}
