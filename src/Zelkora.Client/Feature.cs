namespace Zelkora.Client;

/// <summary>
/// The moments of a login and of the link that a feature may care about. A feature's node answers those that concern it,
/// and <see cref="Features"/> tells it of them, so that core knows no feature.
/// </summary>
/// <remarks>
/// The settings come in the loading scene, before any feature node is built, so the hooks are static: they fill the statics
/// that the feature's managers read in every later scene. Each hook writes only its own feature's holders.
/// </remarks>
interface IFeature
{
    /// <summary>What holds for every player has come, before the login.</summary>
    static virtual void ReadGeneralConfigs(GeneralConfigs configs)
    {
    }

    /// <summary>An account has logged in or registered; its own keys are stored already, its split group follows.</summary>
    static virtual void ReadLoginData(PlayerDataAfterLoading player)
    {
    }

    /// <summary>The account's split group, in force until the next login. A missing member record counts as empty.</summary>
    static virtual void ReadSplitGroup(SplitGroup group)
    {
    }

    /// <summary>A link to the server is made: whatever says that the pushes are subscribed on this link is untrue now.</summary>
    static virtual void Connected()
    {
    }

    /// <summary>The player has logged out: forgets what the next one must not see, or be measured against.</summary>
    static virtual void ResetDataOnLogout()
    {
    }
}

/// <summary>
/// Tells the feature nodes of the moments of <see cref="IFeature"/>. It is the one list of them, so that core names none: a
/// feature that cares about a moment answers its hook and is listed here. After a reconnect the open scene takes over
/// (<see cref="Core.IResumable"/>).
/// </summary>
static class Features
{
    /// <summary>In the order in which they hear each moment.</summary>
    static readonly Hooks[] All =
    [
        Of<ShopFeature>(),
        Of<MapFeature>(),
        Of<CommunityFeature>(),
        Of<InGameScene>(),
        Of<SocialFeature>(),
        Of<EventsFeature>(),
        Of<CollectionsFeature>(),
    ];

    /// <summary>The feature nodes that are told, in their order.</summary>
    public static IEnumerable<Type> Listed => All.Select(hooks => hooks.Feature);

    public static void ReadGeneralConfigs(GeneralConfigs configs) => Array.ForEach(All, hooks => hooks.GeneralConfigs(configs));

    public static void ReadLoginData(PlayerDataAfterLoading player) => Array.ForEach(All, hooks => hooks.LoginData(player));

    public static void ReadSplitGroup(SplitGroup group) => Array.ForEach(All, hooks => hooks.SplitGroup(group));

    public static void Connected() => Array.ForEach(All, hooks => hooks.Connected());

    public static void ResetDataOnLogout() => Array.ForEach(All, hooks => hooks.LoggedOut());

    static Hooks Of<T>()
        where T : IFeature =>
        new(typeof(T), T.ReadGeneralConfigs, T.ReadLoginData, T.ReadSplitGroup, T.Connected, T.ResetDataOnLogout);

    sealed record Hooks(
        Type Feature,
        Action<GeneralConfigs> GeneralConfigs,
        Action<PlayerDataAfterLoading> LoginData,
        Action<SplitGroup> SplitGroup,
        Action Connected,
        Action LoggedOut);
}
