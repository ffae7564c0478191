namespace Zelkora.LocalServer;

/// <summary>A piece of news in both languages.</summary>
/// <param name="Markets">The editions that get it; none means all.</param>
sealed record NewsItem(int Version, NewsPicture? Picture, NewsItem.Words English, NewsItem.Words Farsi, Market[]? Markets = null)
{
    public string PictureName => $"news-{Version}";

    /// <param name="Button">Leads to the starter pack in that pack's own item, and to the FAQ in any other.</param>
    public sealed record Words(string Title, string Message, string Button = "");
}
