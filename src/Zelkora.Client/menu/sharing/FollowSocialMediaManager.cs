namespace Zelkora.Client.Menu;

/// <summary>Rewards following the game on social media.</summary>
sealed class FollowSocialMediaManager : Manager<FollowSocialMediaManager>
{
    public static SocialMediaConfigs SocialMediaConfigs { get; set; } = new();
}
