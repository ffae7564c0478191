namespace ZelkoraBalloonsEvent;

/// <summary>The way to the next card, offered once this one has no cupcake left.</summary>
sealed class BalloonsEventSkipButtonManager : Node
{
    readonly SendOnce request = new();

    public BalloonsEventSkipButtonManager() =>
        Add(new SkinButton(Hue.Gold, "balloons_event_skip_button", null, OnButtonClick, 124).Pulsing());

    public bool IsSending => request.IsSending;

    public void Initialize() => Visible = BalloonsEventManager.CanSkipToNextCard;

    public void OnButtonClick()
    {
        if (!BalloonsEventManager.CanSkipToNextCard)
            return;

        // A cleared card moves on by itself, perhaps while the question stands.
        var card = BalloonsEventManager.CardNumber;
        DialogPopUpSystem.Instance.ShowMessageWithOkNoButtons(
            "dialog_popup_balloons_event_skip", SkipIfUnchanged, "balloons_event_continue_button",
            "balloons_event_no_skip_button", []);

        void SkipIfUnchanged()
        {
            if (card == BalloonsEventManager.CardNumber)
                SkipToNextCard();
        }
    }

    public void SkipToNextCard() =>
        request.Send(new SkipToNextBalloonsEventCardRequest(), _ => BalloonsEventManager.SkipToNextCard(), overlay: false);
}
