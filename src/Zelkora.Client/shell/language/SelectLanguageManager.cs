namespace Zelkora.Client.Shell;

/// <summary>Pages through the languages and sets the chosen one. It is made for paper, and fills the width it is given.</summary>
sealed class SelectLanguageManager : Column
{
    static readonly Sprite[] FlagImages = [Art.Sticker("flag/english"), Art.Sticker("flag/farsi")];

    readonly Image flag = new(null, 130);
    readonly Localize languageName = new(Styles.Ink(60));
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
        var card = new Row(gap: 30) { Background = Skin.Tile, Width = 480, Height = 180, Padding = new Insets(Bottom: 7) };
        Add(new Node { Align = Align.FillWidth }.With(previous, card.With(flag, languageName), next), select);
        Show(LocalizedLanguage.Farsi);
    }

    void Show(LocalizedLanguage language)
    {
        var index = (int)(onShow = language);
        flag.Sprite = FlagImages[index];
        flag.Punch();
        languageName.SetText(LocalizationManager.LanguageDescriptions[index]);
        select.Caption.SetText(LocalizationManager.GetLocalizedValue("select_button", language));
        previous.Visible = index > 0;
        next.Visible = index < FlagImages.Length - 1;
    }

    void Select()
    {
        if (App.IsIn(SceneNames.Loading))
        {
            LocalizationManager.SetLanguage(onShow);
            LoadingSceneManager.Instance.OnLanguageSelectionCompleted();
        }
        else if (App.IsIn(SceneNames.MainMenu))
        {
            LocalizationManager.ChangeLanguage(onShow);
        }
    }
}
