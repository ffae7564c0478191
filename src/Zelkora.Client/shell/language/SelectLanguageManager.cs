/*
 * Shows one language at a time on a card with its flag, its own name and a greeting, all picked by
 * the index held in onShow. The arrows step that index through Show, which redraws the card, the
 * dots and the button. Nothing is stored or switched until the button hands the shown language to
 * LocalizationManager.
 */
namespace Zelkora.Client.Shell;

/// <summary>Pages through the languages and sets the chosen one. It is made for paper, and fills the width it is given.</summary>
sealed class SelectLanguageManager : Column
{
    /// <summary>
    /// Must keep the order of LocalizedLanguage and LanguageDescriptions, since one index reads
    /// them all. Its length also sets the number of dots and the last page.
    /// </summary>
    static readonly Sprite[] FlagImages = [Art.Sticker("flag/english"), Art.Sticker("flag/farsi")];

    readonly Image flag = new(null, 150);
    readonly Localize languageName = new(Styles.Ink(64));
    readonly Localize greeting = new(Styles.Note);
    readonly Row pages = new(gap: 14);
    readonly SkinButton previous;
    readonly SkinButton next;
    readonly SkinButton select;
    LocalizedLanguage onShow;

    public SelectLanguageManager()
        : base(gap: 28)
    {
        Align = Align.FillWidth;
        previous = Skin.RoundButton(Art.Previous, Hue.Blue, () => Show(onShow - 1)).At(Align.Start).Named("PreviousLanguage");
        next = Skin.RoundButton(Art.Next, Hue.Blue, () => Show(onShow + 1)).At(Align.End).Named("NextLanguage");
        select = new SkinButton(Hue.Green, onClick: Select, height: 120) { MinWidth = 380 };
        var card = new Row(gap: 30) { Background = Skin.Tile, Width = 540, Height = 200, Padding = new Insets(24, 0, 24, 7) };
        pages.Add(FlagImages.Select(_ => new Node { Square = 26, Background = PageDot(Hue.Grey) }));
        Add(
            new Node { Align = Align.FillWidth }.With(
                previous, card.With(flag, new Column(gap: 0) { Grow = 1 }.With(languageName, greeting)), next),
            pages,
            select);
        Show(LocalizedLanguage.Farsi);
    }

    void Show(LocalizedLanguage language)
    {
        var index = (int)(onShow = language);
        flag.Sprite = FlagImages[index];
        flag.Punch();
        languageName.SetText(LocalizationManager.LanguageDescriptions[index]);
        // Both texts are looked up in the language on show, not the current one, so they change
        // before anything is chosen.
        greeting.SetText(LocalizationManager.GetLocalizedValue("language_greeting", language));
        select.Caption.SetText(LocalizationManager.GetLocalizedValue("select_button", language));
        foreach (var (page, dot) in pages.Children.Index())
            dot.Background = PageDot(page == index ? Hue.Gold : Hue.Grey);

        // Show does not check its range, so hiding the arrow at either end is what keeps the index
        // valid: 0 hides previous, 1 hides next.
        previous.Visible = index > 0;
        next.Visible = index < FlagImages.Length - 1;
    }

    static Sprite PageDot(Hue hue) => new Slab(hue, Slab.Round) { Lip = 0, Outline = 4 };

    void Select()
    {
        if (App.IsIn(SceneNames.Loading))
        {
            // The language is set before the loading scene is told that the choice is made.
            LocalizationManager.SetLanguage(onShow);
            LoadingSceneManager.Instance.OnLanguageSelectionCompleted();
        }
        else if (App.IsIn(SceneNames.MainMenu))
        {
            // Choosing the current language does nothing here; another one reloads the loading
            // scene.
            LocalizationManager.ChangeLanguage(onShow);
        }
    }
}
