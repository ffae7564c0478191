/*
 * Steps through help pages inside a popup. The constructor puts every picture into one shared box
 * and makes a dot for each page; after that ShowPage alone moves between pages, switching
 * visibility, text, dots and buttons together. Each showing starts again at the first page, so at
 * least one page is needed.
 */
namespace Zelkora.Client;

/// <summary>Help in several pages, each a picture and a text, with arrows and dots.</summary>
sealed class PagedHelp : Popup
{
    readonly IReadOnlyList<(Node Picture, string Key)> pages;
    readonly Localize text =
        new(Styles.Ink(44)) { Wrap = true, Background = Skin.Tile, Height = 310, Padding = (30, 16), Align = Align.FillWidth };
    readonly Row dots = new(gap: 16) { Grow = 1 };
    readonly SkinButton previous;
    readonly SkinButton next;
    readonly SkinButton done;
    int index;

    public PagedHelp(params IReadOnlyList<(Node Picture, string Key)> pages)
        : base("help_title", titleHue: Hue.Blue)
    {
        this.pages = pages;
        Layer = Layers.Help;
        // The lambdas read the index when clicked. Neither checks the range; ShowPage keeps it by
        // disabling this button on the first page and hiding the next one on the last.
        previous = Skin.RoundButton(Art.Previous, Hue.Blue, () => ShowPage(index - 1));
        next = Skin.RoundButton(Art.Next, Hue.Green, () => ShowPage(index + 1));
        done = Skin.RoundButton(Art.Check, Hue.Green, Close);
        dots.Add(pages.Select(_ => new Node { Square = 26 }));
        Body.Add(new Node { Height = 400, Align = Align.FillWidth }.With([.. pages.Select(page => page.Picture)]));
        Body.Add(text, new Row { Align = Align.FillWidth }.With(previous, dots, next, done));
    }

    /// <summary>A page's picture of one thing that leads to another.</summary>
    public static Row LeadsTo(Sprite cause, Sprite effect) =>
        new(gap: 24) { new Image(cause, 270), new Image(Art.Next, 80), Skin.Hero(effect, 320) };

    protected override void OnShown()
    {
        base.OnShown();
        ShowPage(0);
    }

    void ShowPage(int page)
    {
        index = page;
        text.SetKey(pages[page].Key);
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].Picture.Visible = i == page;
            // Dots fill up to the current page: on the third of five, three are pink.
            dots.Children[i].Background = new Rounded(i <= page ? Hue.Pink.Bottom : Hue.Cream.Lip, Slab.Round);
        }

        pages[page].Picture.PopIn(from: 0.85f);
        previous.Enabled = page > 0;
        next.Visible = page < pages.Count - 1;
        // Done takes the place of next on the last page, so a single page shows it at once.
        done.Visible = !next.Visible;
    }
}
