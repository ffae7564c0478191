namespace Zelkora.Client.Social;

/// <summary>The friends' lobby in the match scene, in start order.</summary>
sealed class SocialInGameFeature : Node
{
    public SocialInGameFeature()
    {
        Align = Align.Fill;
        Add(new PlayWithFriendsManager());
    }
}
