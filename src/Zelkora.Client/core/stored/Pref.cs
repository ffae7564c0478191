namespace Zelkora.Client.Core;

/// <summary>One key of the preferences, and the kind of value that it holds.</summary>
abstract class Pref(string key)
{
    public bool Exists => App.Prefs.HasKey(key);

    protected string Key => key;

    public void Delete() => App.Prefs.DeleteKey(key);
}

sealed class IntPref(string key) : Pref(key)
{
    public int Value { get => App.Prefs.GetInt(Key); set => App.Prefs.SetInt(Key, value); }
}

sealed class TextPref(string key) : Pref(key)
{
    public string Value { get => App.Prefs.GetString(Key); set => App.Prefs.SetString(Key, value); }
}

/// <summary>
/// A yes or a no, held as a word in either case, so that folders written by any version read alike. One that was never
/// set is neither.
/// </summary>
sealed class FlagPref(string key) : Pref(key)
{
    public bool IsTrue => Says(true);

    public bool IsFalse => Says(false);

    /// <summary>Writes "True" or "False", as a login does.</summary>
    public void Set(bool value) => App.Prefs.SetString(Key, value.ToString());

    /// <summary>Writes "true" or "false", for a key whose other writers spell it so.</summary>
    public void SetLowerCase(bool value) => App.Prefs.SetString(Key, value ? "true" : "false");

    bool Says(bool value) => App.Prefs.GetString(Key).Equals(value.ToString(), StringComparison.OrdinalIgnoreCase);
}

/// <summary>Whole numbers, held as a text joined by commas.</summary>
sealed class IntListPref(string key) : Pref(key)
{
    public string? Text { set => App.Prefs.SetString(Key, value); }

    /// <summary>The list, without any entry that is not a whole number.</summary>
    public List<int> Read() =>
        [.. App.Prefs.GetString(Key).Split(',').Where(entry => int.TryParse(entry, out _)).Select(int.Parse)];

    public void Write(IEnumerable<int> values) => Text = string.Join(',', values);
}
