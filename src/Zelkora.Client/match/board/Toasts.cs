namespace Zelkora.Client.Match;

/// <summary>The coming and going of the match's short notices.</summary>
static class Toasts
{
    /// <summary>Springs the node in, and hides it again after a while. A second call starts over.</summary>
    public static void PopFor(this Node node, float seconds)
    {
        node.PopIn(from: 0.5f);
        node.Play(nameof(PopFor), Linger(node, seconds));
    }

    static IEnumerable<Wait> Linger(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return node.ScaleTo(0, 0.2f, Ease.InBack);
        node.Visible = false;
    }
}
