namespace Zelkora.Engine.Synthesis;

/// <summary>
/// Reads music written as text. A line is steps of equal length with blanks between them: "C5" or "F#4" is a note, "C4+E4"
/// two at once, "-" holds the step before, "." rests and "|" ends a bar.
/// </summary>
public static class Notation
{
    const string Letters = "C.D.EF.G.A.B";
    const int Octave = 12;
    const int ConcertA = 69;

    /// <summary>Every sound of a line, with the step on which it starts and the number of steps that it lasts.</summary>
    public static IEnumerable<(string Name, int Step, int Steps)> Read(string line)
    {
        var bars = line.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Words).ToList();
        if (bars.Find(bar => bar.Length != bars[0].Length) is { } odd)
            throw new FormatException($"The bar '{string.Join(' ', odd)}' is not as long as the first.");

        var steps = bars.SelectMany(bar => bar).ToList();
        return
            from step in Enumerable.Range(0, steps.Count)
            where steps[step] is not ("-" or ".")
            from name in steps[step].Split('+')
            select (name, step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
    }

    /// <summary>The MIDI number of a note such as "Bb4".</summary>
    public static int Key(string note) => PitchClass(note, out var octave) + Octave * (int.Parse(octave) + 1);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (float)(key - ConcertA) / Octave);

    /// <summary>
    /// A key of a chord such as "F", "Dm" or "G7", at or above the lowest one: "R" is its root, "F" its fifth, and "1", "2"
    /// and so on count its notes upwards, which keeps one chord close to the next.
    /// </summary>
    public static int ChordKey(string chord, string which, int lowest)
    {
        var root = PitchClass(chord, out var kind);
        int[] intervals = (which, kind) switch
        {
            ("R", _) => [0],
            ("F", _) => [7],
            (_, "") => [0, 4, 7],
            (_, "m") => [0, 3, 7],
            (_, "7") => [0, 4, 7, 10],
            _ => throw new FormatException($"'{chord}' is not a chord."),
        };
        return Enumerable.Range(lowest, 4 * Octave)
            .Where(key => intervals.Contains((key - root) % Octave))
            .ElementAt(int.TryParse(which, out var number) ? number - 1 : 0);
    }

    internal static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static int PitchClass(string name, out string rest)
    {
        var natural = Letters.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' does not start with a note.");
        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }
}
