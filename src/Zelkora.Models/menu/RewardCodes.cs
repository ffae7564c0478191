/*
 * Carries a typed reward code in a request and answers with a result beside separate amounts, so
 * one code can pay several kinds of reward.
 */
namespace Zelkora.Models;

/// <summary>Redeems a reward code, exactly as typed.</summary>
public sealed class GetRewardCodeRewardRequest : Message, IRequest<GetRewardCodeRewardResponse>
{
    public string? RewardCode { get; set; }
}

public sealed class GetRewardCodeRewardResponse : ResponseMessage
{
    public GetRewardCodeRewardResponseResult Result { get; set; }
    public int RewardCoin { get; set; }
    public int RewardTicket { get; set; }
    public int RewardPowerup { get; set; }
    public int RewardHintMinutes { get; set; }
    public int RewardGem { get; set; }
    public int RewardSMC { get; set; }
}

public enum GetRewardCodeRewardResponseResult
{
    /// <summary>
    /// The zero value, so a response whose result was never set reads as OK.
    /// </summary>
    OK,
    IsUsedBefore,
    IsExpired,
    NotExists,
}
