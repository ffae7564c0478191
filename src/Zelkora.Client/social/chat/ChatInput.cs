/*
 * A press reaches the base field only if MayFocus agrees, and it is asked anew at each press;
 * TeamChatManager sets it to its ban check.
 */
namespace Zelkora.Client.Social;

/// <summary>The chat's text field, which can refuse the focus.</summary>
sealed class ChatInput : TextField
{
    public ChatInput() : base(Styles.Ink(42))
    {
        Placeholder = LocalizationManager.GetLocalizedValue("team_chat_placeholder");
        (Background, Padding, Height) = (Skin.FieldPaper, (30, 0), 104);
    }

    public Func<bool> MayFocus { get; set; } = () => true;

    protected override void OnPress(Vector2 canvasPoint)
    {
        if (MayFocus())
            base.OnPress(canvasPoint);
    }
}
