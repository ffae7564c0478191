namespace Zelkora.Models;

/// <summary>Fetches the news of one edition in one language.</summary>
public sealed class GetNewsRequest : Message, IRequest<GetNewsResponse>
{
    public Market Market { get; set; }

    /// <summary>"English" or "Farsi".</summary>
    public string? Language { get; set; }
}

public sealed class GetNewsResponse : ResponseMessage
{
    public List<News>? News { get; set; }
}

/// <summary>One news item.</summary>
public sealed class News
{
    /// <summary>The item that advertises the starter pack: it is left out where packs are not sold.</summary>
    public const int StarterPackVersion = 0;

    /// <summary>The <see cref="ButtonURL"/> that opens the starter pack in place of an address.</summary>
    public const string StarterPack = "StarterPack";

    /// <summary>Identifies and orders the items.</summary>
    public int Version { get; set; }

    public string? Title { get; set; }
    public string? Message { get; set; }
    public string? ImageURL { get; set; }
    public bool NeedsButton { get; set; }
    public string? ButtonText { get; set; }

    /// <summary>An address, or <see cref="StarterPack"/>.</summary>
    public string? ButtonURL { get; set; }

    public string? StartDateTimeString { get; set; }

    /// <summary>A finished text, shown as sent.</summary>
    public string? PersianStartDateTimeString { get; set; }
}
