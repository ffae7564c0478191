/*
 * Takes a report from offer to sending. The two public methods build a request, Offer keeps it in
 * a field and quotes its text in the popup, and the confirm button sends it. Reports that got a
 * reply are remembered for as long as this manager lives.
 */
namespace Zelkora.Client.Menu;

/// <summary>Reports offensive team descriptions and chat messages, each once in a visit to the menu.</summary>
sealed class ReportManager : Manager<ReportManager>
{
    readonly ReportMessagePopup popup = new();
    readonly SendOnce send = new();
    /// <summary>
    /// The date is part of the key, so the same words sent at another time can be reported too.
    /// </summary>
    readonly HashSet<(int PlayerId, string? Text, int TeamId, string? Date)> reportedMessages = [];
    ReportMessageRequest reporting = new();

    public ReportManager()
    {
        popup.Confirm.Clicked += OnReportButtonClick;
        Add(popup);
    }

    /// <summary>Offers to report a team's description.</summary>
    public void ReportTeamInfo(TeamInfo team) => Offer(new()
    {
        ReportedPlayerId = team.AdminID,
        ReportedText = team.Description,
        ReportedTeamId = team.TeamID,
        ReportedMessageType = ReportedMessageType.TeamInfo,
    });

    /// <summary>Offers to report another player's text message.</summary>
    public void ReportTeamChatMessage(TeamChatMessageObject message)
    {
        // Ignores the player's own messages and those that are not text.
        if (message.ChatMessageType != ChatMessageType.Text || message.SenderPlayerID == OwnPlayer.Id)
            return;

        Offer(new()
        {
            ReportedPlayerId = message.SenderPlayerID,
            ReportedText = message.ChatMessageContent,
            ReportedChatDateTimeString = message.ChatMessageDate,
            ReportedMessageType = ReportedMessageType.TeamChat,
        });
    }

    void Offer(ReportMessageRequest report)
    {
        reporting = report;
        popup.ReportedText.Text = report.ReportedText ?? "";
        popup.Open();
    }

    void OnReportButtonClick()
    {
        // Taken into a local because another Offer may replace the field before the reply comes;
        // the key must match what was sent.
        var report = reporting;
        var key = (report.ReportedPlayerId, report.ReportedText, report.ReportedTeamId, report.ReportedChatDateTimeString);
        // A banned player or a repeated report just closes the popup, and nothing is sent.
        if (BanManager.Instance.IsPlayerBanned || reportedMessages.Contains(key))
        {
            popup.Close();
            return;
        }

        // The key is added in the reply's callback, so a report that got no reply is not marked as
        // done.
        send.Send(report, _ =>
        {
            popup.Close();
            reportedMessages.Add(key);
        });
    }
}
