namespace Zelkora.Client.Shell;

/// <summary>A mail to support that says who the player is and what the game has logged.</summary>
sealed record LogReport(string Username, string Version, string Market, int Level, int PlayerId, string Logs)
{
    const string Subject = "گزارش خرابی بازی زلکورا";

    /// <summary>What a link has room for, once escaped. The newest lines are the ones kept.</summary>
    const int MaxLogLength = 10_000;

    public string ToLink(string supportAddress)
    {
        string[] lines =
        [
            "مشکل خود را اینجا توضیح دهید", "", "", "",
            "نام کاربری:", Username,
            "نسخه بازی:", Version,
            "مارکت:", Market,
            "سطح:", Level.ToString(),
            "id:", PlayerId.ToString(), "", "",
            NewestLogs(),
        ];
        var body = Uri.EscapeDataString(string.Join('\n', lines));
        return $"mailto:{supportAddress}?subject={Uri.EscapeDataString(Subject)}&body={body}";
    }

    string NewestLogs()
    {
        var newest = Logs[Math.Max(0, Logs.Length - MaxLogLength)..];
        while (Uri.EscapeDataString(newest).Length > MaxLogLength)
            newest = newest[(newest.Length / 10)..];

        return newest;
    }
}
