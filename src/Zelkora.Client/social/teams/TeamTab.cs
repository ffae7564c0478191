namespace Zelkora.Client.Social;

/// <summary>A tab of the team screen and the page that it opens.</summary>
sealed class TeamTab(string key, string icon, Node page, Action onClick)
{
    public SkinButton Button { get; } = Skin.SmallButton(key, Hue.Violet, onClick, Art.Icon(icon)).Named(key).Growing();

    public Node Page { get; } = page.Hidden();

    public bool IsSelected
    {
        set => (Button.Hue, Page.Visible) = (value ? Hue.Gold : Hue.Violet, value);
    }
}
