using System.Globalization;

namespace Zelkora.Models;

/// <summary>Dates as they travel: "year,month,day,hour,minute,second" on the server's clock.</summary>
public static class ServerDate
{
    const int DayParts = 3;
    const int AllParts = 6;

    /// <summary>This date, and any later one, means "no end".</summary>
    public static readonly DateTime Never = new(3000, 1, 1);

    public static string Format(DateTime date) => date.ToString("yyyy,M,d,H,m,s", CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is missing or names no date.</exception>
    public static DateTime Parse(string? text) =>
        TryParse(text, out var date) ? date : throw new FormatException($"\"{text}\" is not a server date.");

    /// <summary>Reads all six parts and ignores any further ones.</summary>
    public static bool TryParse(string? text, out DateTime date) => TryParse(text, AllParts, out date);

    /// <summary>Reads only the year, month and day; the time may be missing.</summary>
    public static bool TryParseDay(string? text, out DateTime day) => TryParse(text, DayParts, out day);

    static bool TryParse(string? text, int count, out DateTime date)
    {
        date = default;
        var parts = text?.Split(',', count + 1) ?? [];
        if (parts.Length < count)
            return false;

        var numbers = new int[AllParts];
        for (var i = 0; i < count; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        }

        if (numbers is not [>= 1 and <= 9999, >= 1 and <= 12, >= 1, >= 0 and < 24, >= 0 and < 60, >= 0 and < 60]
            || numbers[2] > DateTime.DaysInMonth(numbers[0], numbers[1]))
        {
            return false;
        }

        date = new DateTime(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5]);
        return true;
    }
}
