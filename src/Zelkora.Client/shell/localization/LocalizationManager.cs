using System.Text;

namespace Localization;

/// <summary>The language of the running game, and its texts by key.</summary>
static class LocalizationManager
{
    const string TableResource = "Localization/Localization";
    const char LineBreakMark = '@';
    const char Placeholder = '#';

    static readonly CSVLoader Table = new(Encoding.UTF8.GetString(Embedded.Read(typeof(App).Assembly, TableResource)));
    static readonly Dictionary<string, string> LocalizedFarsiTexts = Table.GetDictionaryValues("farsi");
    static readonly Dictionary<string, string> LocalizedEnglishTexts = Table.GetDictionaryValues("english");

    /// <summary>Each language's own name for itself, in member order.</summary>
    public static IReadOnlyList<string> LanguageDescriptions { get; } = ["English", "فارسی"];

    public static LocalizedLanguage CurrentLanguage
    {
        get;
        private set
        {
            field = value;
            App.Stage.RightToLeft = IsFarsi;
        }
    }

    public static bool IsFarsi => CurrentLanguage == LocalizedLanguage.Farsi;

    /// <summary>Takes up the stored language, or the edition's when none is stored.</summary>
    public static void Restore() => CurrentLanguage = Stored.Language.Value switch
    {
        nameof(LocalizedLanguage.English) => LocalizedLanguage.English,
        nameof(LocalizedLanguage.Farsi) => LocalizedLanguage.Farsi,
        _ => App.Settings.Market == nameof(Market.GooglePlayStore) ? LocalizedLanguage.English : LocalizedLanguage.Farsi,
    };

    /// <summary>Whether the table has a text for a key that was built from outside data.</summary>
    public static bool HasKey(string key) => LocalizedEnglishTexts.ContainsKey(key);

    public static string GetLocalizedValue(string key) => GetLocalizedValue(key, CurrentLanguage);

    /// <summary>The key's text as it stands in the table; empty, and a fault in the log, when there is none.</summary>
    public static string GetLocalizedValue(string key, LocalizedLanguage language)
    {
        if ((language == LocalizedLanguage.Farsi ? LocalizedFarsiTexts : LocalizedEnglishTexts).TryGetValue(key, out var text))
            return text;

        App.Log.Fault($"There is no {language} text for the key '{key}'.");
        return "";
    }

    /// <summary>The key's text with its line breaks made and its placeholders filled.</summary>
    public static string Format(string key, params string[] replaceStrings) =>
        Fill(BreakLines(GetLocalizedValue(key)), replaceStrings);

    /// <summary>The one of a server's two texts that is in the current language.</summary>
    public static string Pick(string? english, string? farsi) => (IsFarsi ? farsi : english) ?? "";

    public static string BreakLines(string text) => text.Replace(LineBreakMark, '\n');

    /// <summary>Puts the strings, verbatim and in order, in place of the placeholders. Marks left over stay.</summary>
    public static string Fill(string text, string[] replaceStrings)
    {
        var pieces = text.Split(Placeholder, replaceStrings.Length + 1);
        return string.Concat(pieces.Select((piece, i) => i == 0 ? piece : replaceStrings[i - 1] + piece));
    }

    /// <summary>Stores the language and uses it from now on, also in the labels that show a key.</summary>
    public static void SetLanguage(LocalizedLanguage language)
    {
        Stored.Language.Value = language.ToString();
        CurrentLanguage = language;
        FirebaseManager.Current?.SubscribeTopic(language.ToString());
        foreach (var label in App.Stage.Root.Descendants().OfType<Localize>())
            label.Refresh();
    }

    /// <summary>Switches to another language by starting again from the loading scene.</summary>
    public static void ChangeLanguage(LocalizedLanguage language)
    {
        if (language == CurrentLanguage)
            return;

        FirebaseManager.Current?.UnsubscribeTopic(CurrentLanguage.ToString());
        SetLanguage(language);
        StoredAccount.LogInToAnotherAccount = true;
        App.LoadScene(SceneNames.Loading);
    }
}
