/*
 * Displays a team's description, or a localized notice when it is null or blank.
 */
namespace Zelkora.Client.Social;

/// <summary>A team's description, in a hollow of the paper.</summary>
sealed class TeamMotto : Node
{
    readonly Label text = new(Styles.Ink(38)) { Wrap = true };

    public TeamMotto()
    {
        (Align, Background, Padding, MinHeight) = (Align.FillWidth, Skin.Well, (28, 16), 120);
        Add(text);
    }

    public TeamMotto Show(string? description)
    {
        // OwnDirection is set for the team's own words, not for the localized notice.
        var isBlank = string.IsNullOrWhiteSpace(description);
        (text.Text, text.OwnDirection) = (isBlank ? LocalizationManager.Format("team_no_description") : description!, !isBlank);
        return this;
    }
}
