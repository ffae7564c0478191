using System.Globalization;

namespace Zelkora.Client.Menu;

/// <summary>One piece of news at a time: picture, date, words and perhaps a button, between the paging arrows.</summary>
sealed class NewsPopupManager : Popup
{
    /// <summary>
    /// The grey banner stands in for an item that names an image, the green one for an item without
    /// any.
    /// </summary>
    static readonly Sprite DefaultSprite = new Banner(Hue.Grey, "framed-picture");
    static readonly Sprite TemplateNewsSprite = new Banner(Hue.Green, "megaphone");

    readonly Node picture = new() { Width = 840, Height = 440, Clip = true, ClipRadius = 34 };
    readonly Label headline = new(Styles.Ink(60)) { Wrap = true, Height = 90, Align = Align.FillWidth };
    readonly Label message = new(Styles.Ink(42)) { Wrap = true, Height = 200, Align = Align.FillWidth };
    readonly Label date = new(Styles.White(32));
    readonly Node dateTag = new() { Background = Skin.DarkPill, Height = 56, Padding = (28, 0) };

    public NewsPopupManager() : base("news_title", width: 968)
    {
        Body.Gap = 16;
        Body.Add(
            new Node { Margin = new Insets(Bottom: 24) }.With(picture, dateTag.With(date).Pinned(Align.Bottom, y: 26)),
            headline,
            message,
            new Node { Height = 136, Align = Align.FillWidth }.With(Previous.At(Align.Start), Action, Next.At(Align.End)));
    }

    public SkinButton Previous { get; } = Skin.RoundButton(Art.Previous, Hue.Blue);
    public SkinButton Next { get; } = Skin.RoundButton(Art.Next, Hue.Blue);
    public SkinButton Action { get; } = new(Hue.Green) { MaxWidth = 580 };

    public void SetNewsInfo(News news, bool hasPreviousNews, bool hasNextNews)
    {
        (headline.Text, message.Text) = (news.Title ?? "", news.Message ?? "");
        // The invariant culture keeps the Gregorian calendar and the slashes whatever the device's
        // culture; the Persian date comes ready as text.
        date.Text = LocalizationManager.Pick(
            ServerTimeManager.SyncTimeOrNull(news.StartDateTimeString)?.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture),
            news.PersianStartDateTimeString);
        // Without a date the whole tag goes, or an empty pill would stay on the picture.
        dateTag.Visible = date.Text != "";
        Action.Caption.Text = news.ButtonText ?? "";
        (Action.Visible, Previous.Visible, Next.Visible) = (news.NeedsButton, hasPreviousNews, hasNextNews);
        SetImage(news.ImageURL);
    }

    // Each item gets an image of its own, so that a slow download cannot land on the item that was paged to since.
    void SetImage(string? url)
    {
        var standIn = string.IsNullOrEmpty(url) ? TemplateNewsSprite : DefaultSprite;
        var image = new Image(standIn) { Align = Align.Fill, Covers = true };
        // Takes the previous image out, so a download that ends late fills a node that is no
        // longer shown.
        picture.Replace(image);
        image.SetSprite(url);
        headline.Punch(0.08f);
    }

    /// <summary>
    /// A landscape whose positions are fractions of the size, while the clouds keep fixed sizes of
    /// 190 and 150.
    /// </summary>
    sealed record Banner(Hue Hue, string Emblem) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (width, height) = (size.Width, size.Height);
            canvas.FillRect(SKRect.Create(size), Hue.Blue.Lighter().Gradient);
            canvas.DrawSprite(new Rays(Palette.White), width / 2, height / 2, width);
            canvas.DrawCloud(width * 0.16f, height * 0.26f, 190, Palette.White);
            canvas.DrawCloud(width * 0.85f, height * 0.36f, 150, Palette.White);
            // Painted from back to front. At a height of 440 the far hills start at about 246 and
            // the near ones at 308, and the emblem comes last so that it stands before both.
            canvas.DrawHills(width, height * 0.56f, height, Hue.Lighter(0.3f).Gradient, seed: 1);
            canvas.DrawHills(width, height * 0.7f, height, Hue.Gradient, humps: 2);
            canvas.DrawProp(Art.Icon(Emblem), width / 2, height * 0.86f, height * 0.66f);
        }
    }
}
