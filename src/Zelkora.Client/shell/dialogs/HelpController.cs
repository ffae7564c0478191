namespace Zelkora.Client.Shell;

/// <summary>The help popup.</summary>
sealed class HelpController : Manager<HelpController>
{
    /// <summary>Opens the numbered help text.</summary>
    public void SetupHelpText(int helpTextIndex, params string[] replaceStrings)
    {
    }

    /// <summary>Opens the popup with ready texts.</summary>
    public void SetupHelpText(string headerText, string bodyText)
    {
    }
}
