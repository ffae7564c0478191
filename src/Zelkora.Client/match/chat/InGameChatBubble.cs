/*
 * Starts hidden and is reused for one message after another: Initialize fills in the sender and
 * phrase, then pops the row up for three seconds. InGameChatBubblesManager reads Visible to find a
 * free bubble.
 */
namespace Zelkora.Client.Match;

/// <summary>One phrase with its sender's picture and name. It goes by itself.</summary>
sealed class InGameChatBubble : Row
{
    const float ShowSeconds = 3;

    readonly AvatarView avatar = new(88);
    readonly Label username = new(new TextStyle(30, Palette.SoftInk)) { Height = 32, Align = Align.Start, OwnDirection = true };
    readonly Label message = new(Styles.Ink(36)) { Height = 44, Align = Align.Start };

    public InGameChatBubble()
        : base(gap: 10)
    {
        (Visible, Height, MaxWidth, Layer) = (false, 92, 510, Layers.MenuPages);
        (Background, Padding) = (new Slab(Hue.White, 32) { Lip = 5, Outline = 4 }, new Insets(4, 0, 24, 4));
        Add(avatar, new Column().With(username, message));
    }

    public void Initialize(ZelkoraPlayerInfo sender, string phrase)
    {
        avatar.Show(sender);
        username.Text = sender.Username?.ToLowerInvariant() ?? "";
        message.Text = phrase;
        // GiveWay fades a bubble by setting its opacity to 0, so a reused one must be made opaque
        // again.
        Opacity = 1;
        this.PopFor(ShowSeconds);
    }
}
