/*
 * Posts stickers to the team chat and turns a sticker message back into its picture. Building the
 * manager fills a hidden panel with one tile per sprite and hooks it to the chat page's stickers
 * button, which shows or hides it. A tap sends the tile's position in StickerSprites as text, and
 * Find turns such text into the sprite, so both ends depend on the same order.
 */
namespace Zelkora.Client.Social;

/// <summary>The chat's stickers and the panel from which one is posted.</summary>
sealed class TeamChatStickerManager : Manager<TeamChatStickerManager>
{
    /// <summary>Only the index travels, so new ones go at the end.</summary>
    static readonly Sprite[] StickerSprites =
    [
        Art.Sticker("tutor/wave"),
        Art.Sticker("tutor/cheer"),
        .. new[]
        {
            "thumbs-up", "clapping-hands", "flexed-biceps", "red-heart", "partying-face", "star-struck", "face-with-tears-of-joy",
            "smiling-face-with-sunglasses", "party-popper", "rose", "folded-hands", "thinking-face", "face-screaming-in-fear",
            "loudly-crying-face", "pouting-face", "sleeping-face",
        }.Select(Art.Icon),
    ];

    readonly Grid panel = new(columns: 6, gap: 12)
    {
        Name = "StickerPanel",
        Align = Align.BottomBar,
        Background = new Slab(Hue.Violet, 40),
        Padding = new Insets(20, 20, 20, 30),
        BlocksInput = true,
        Visible = false,
    };

    public TeamChatStickerManager()
    {
        var page = TeamChatManager.Instance.Page;
        // Each tile captures its own index: the third one sends "2", which Find resolves to the
        // thumbs-up.
        panel.Add(StickerSprites.Select((sprite, index) =>
            new TapArea(() => SendStickerChatMessage(index)) { Name = $"Sticker{index}", Square = 144, Background = Skin.Tile }
                .With(new Image(sprite, 112))));
        page.Board.Add(panel);
        page.Stickers.Clicked += ToggleStickerParentObject;
    }

    /// <summary>The sticker that a message's text names, if there is one.</summary>
    public static Sprite? Find(string text) =>
        int.TryParse(text, out var index) ? StickerSprites.ElementAtOrDefault(index) : null;

    void ToggleStickerParentObject()
    {
        panel.Visible = !panel.Visible;
        panel.PopIn(0.18f, from: 0.85f);
    }

    void SendStickerChatMessage(int stickerIndex)
    {
        // MayChat is asked first, so a refusal there sends nothing. The panel closes only when
        // Send reports success.
        if (TeamChatManager.MayChat() && TeamChatManager.Send(ChatMessageType.Sticker, $"{stickerIndex}"))
            panel.Visible = false;
    }
}
