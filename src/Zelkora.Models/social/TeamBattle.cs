using System.Text.Json.Serialization;

namespace Zelkora.Models;

/// <summary>Fetches the announced team battle and the outcome of the last one.</summary>
public sealed class GetTeamBattleDataRequest : Message, IRequest<GetTeamBattleDataResponse>;

public sealed class GetTeamBattleDataResponse : ResponseMessage
{
    public TeamBattle? TeamBattle { get; set; }
    public List<LeaderboardTeam>? Teams { get; set; }
    public List<TeamEventParticipantInfo>? ParticipantsInfo { get; set; }
    public int PastEventWonCoinAmount { get; set; }
    public Medal PastEventWonMedal { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>A race between teams, announced before it starts.</summary>
public sealed class TeamBattle : Event
{
    DateTime? _startDateTime;

    public string? StartDateTimeString { get; set; }

    /// <summary>Coins by final place, first place first.</summary>
    public List<int>? WinnersRewardCoinAmount { get; set; }

    /// <summary>The start on the device's clock, fixed by the first read.</summary>
    /// <exception cref="FormatException">The date is missing or malformed.</exception>
    [JsonIgnore]
    public DateTime StartDateTime => _startDateTime ??= SetStartDateTime();

    /// <summary>Like <see cref="StartDateTime"/>, but null when the date is missing or malformed.</summary>
    [JsonIgnore]
    public DateTime? StartDateTimeOrNull => _startDateTime ??= ServerTimeManager.SyncTimeOrNull(StartDateTimeString);

    /// <summary>Converts the start afresh, leaving the remembered value alone.</summary>
    public DateTime SetStartDateTime() => ServerTimeManager.SyncTimeWithServer(StartDateTimeString);
}
