namespace Zelkora.Client.Menu;

/// <summary>Lists of whole numbers, which the preferences hold as texts joined by commas.</summary>
static class PreferenceLists
{
    extension(Preferences prefs)
    {
        /// <summary>The list under a key, without any entry that is not a whole number.</summary>
        public List<int> GetIntList(string key) =>
            [.. prefs.GetString(key).Split(',').Where(entry => int.TryParse(entry, out _)).Select(int.Parse)];

        public void SetIntList(string key, IEnumerable<int> values) => prefs.SetString(key, string.Join(',', values));
    }
}
