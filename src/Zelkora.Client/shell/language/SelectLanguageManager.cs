namespace Zelkora.Client.Shell;

/// <summary>Pages through the languages and sets the chosen one.</summary>
sealed class SelectLanguageManager : Node
{
    /// <summary>Runs once the chosen language has been set.</summary>
    public Action? Selected { get; set; }
}
