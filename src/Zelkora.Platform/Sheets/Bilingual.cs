namespace Zelkora.Platform;

/// <summary>A text of an outside service, which has no place in the game's own localization table.</summary>
public readonly record struct Bilingual(string English, string Farsi)
{
    /// <summary>A text that is the same in both languages: a name, an id or an address.</summary>
    public Bilingual(string both) : this(both, both)
    {
    }

    public string In(bool farsi) => farsi ? Farsi : English;
}
