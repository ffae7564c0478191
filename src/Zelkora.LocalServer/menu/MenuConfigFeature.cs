namespace Zelkora.LocalServer;

/// <summary>Tells the client the profile's catalogues and the community rewards.</summary>
sealed class MenuConfigFeature(World world) : Feature(world)
{
    public override void FillGeneralConfigs(GeneralConfigs configs)
    {
        configs.Avatars = ProfileContent.Avatars;
        configs.Tokens = ProfileContent.Tokens;
    }

    public override void FillSplitGroup(SplitGroup group)
    {
        group.InviteCodeConfig = CommunityContent.InviteCodes;
        group.SocialMediaConfigs = CommunityContent.SocialMedia;
    }
}
