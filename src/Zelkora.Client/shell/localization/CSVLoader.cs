namespace Localization;

/// <summary>Reads the table of texts: a row a line, every field in double quotes, with no other quoting or escaping.</summary>
sealed class CSVLoader(string text)
{
    const char LineSeparator = '\n';
    const string FieldSeperator = "\",\"";

    readonly string[][] lineFields = [.. text.Split(LineSeparator).Select(line => line.Trim().Trim('"').Split(FieldSeperator))];

    /// <summary>The texts of the first column whose heading holds <paramref name="language"/>. A key's first row wins.</summary>
    public Dictionary<string, string> GetDictionaryValues(string language)
    {
        var column = Array.FindIndex(lineFields[0], heading => heading.Contains(language));
        if (column < 0)
            throw new InvalidDataException($"The localization table has no {language} column.");

        var texts = new Dictionary<string, string>();
        foreach (var fields in lineFields.Where(fields => fields.Length > column))
            texts.TryAdd(fields[0], fields[column]);

        return texts;
    }
}
