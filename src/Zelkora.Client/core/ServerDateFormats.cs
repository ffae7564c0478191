using System.Globalization;

namespace Zelkora.Client.Core;

/// <summary>Dates as players read them. The clock itself is in the models, which know nothing of languages.</summary>
static class ServerDateFormats
{
    static readonly PersianCalendar Persian = new();

    extension(ServerTimeManager)
    {
        /// <summary>The day of a server date, without the clock's offset; empty when the text is malformed.</summary>
        public static string GetProperDateFormat(string? dateString) =>
            ServerDate.TryParseDay(dateString, out var day) ? Format(day, LocalizationManager.IsFarsi) : "";

        /// <summary>06/15/2024 in English, and the Persian calendar's 1403/3/26 in Farsi.</summary>
        public static string GetProperDateFormat(DateTime date) => Format(date, LocalizationManager.IsFarsi);
    }

    /// <summary>A date from before the Persian calendar began is shown as in English.</summary>
    public static string Format(DateTime date, bool inPersianCalendar) =>
        inPersianCalendar && date >= Persian.MinSupportedDateTime
            ? $"{Persian.GetYear(date)}/{Persian.GetMonth(date)}/{Persian.GetDayOfMonth(date)}"
            : date.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
}
