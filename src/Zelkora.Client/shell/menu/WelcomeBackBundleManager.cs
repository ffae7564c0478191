namespace Zelkora.Client.Shell;

/// <summary>Hands a returning player the welcome-back gift.</summary>
sealed class WelcomeBackBundleManager : Manager<WelcomeBackBundleManager>
{
    /// <summary>Keeps the login's gift until the menu opens.</summary>
    public static void Initialize(WelcomeBackBundle? bundle)
    {
    }
}
