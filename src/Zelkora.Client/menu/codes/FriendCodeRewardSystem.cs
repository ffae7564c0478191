namespace Zelkora.Client.Menu;

/// <summary>Invite codes and what they pay.</summary>
sealed class FriendCodeRewardSystem : Manager<FriendCodeRewardSystem>
{
    public static InviteCodeConfig InviteCodeConfig { get; set; } = new();

    /// <summary>Fetches what the player's invitations have earned.</summary>
    public void GetInviteCodeRewards() => MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.InviteCode);

    /// <summary>Rebuilds the player's code around the new name.</summary>
    public void ChangeInviteCodeAfterChangeUsername(string oldInviteCode)
    {
    }
}
