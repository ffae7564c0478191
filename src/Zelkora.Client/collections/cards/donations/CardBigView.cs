/*
 * Shows one card enlarged, flying it in from its place in the album while the offer to donate
 * rises from below; closing plays the same moves backwards. Initialize supplies the card and opens
 * the view, so it is the entry point for each showing. The donate button either explains why the
 * card can't be given or opens the DonateCardPopup kept inside this view.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>A card flown out of its album and enlarged, with the offer to give it away.</summary>
sealed class CardBigView : Modal
{
    const float TweenTimeSeconds = 0.3f;
    const float Zoom = 2.4f;
    const string RefusalKey = "dialog_popup_card_collection_event_donate_";

    // Far enough down to be off the tallest canvas.
    static readonly Vector2 BelowScreen = new(0, 900);

    /// <summary>
    /// Built at the enlarged size, so a scale of 1 / Zoom brings it down to the size of an ordinary
    /// card.
    /// </summary>
    readonly Card card = new(Zoom) { IgnoresInput = true };
    readonly Column donation = new(gap: 18) { Background = Skin.Card, Padding = new Insets(50, 30, 50, 44), BlocksInput = true };
    readonly Localize remainedDonations = new(Styles.Ink(40));
    readonly SkinButton donate;
    readonly DonateCardPopup donateCardPopup = new();
    CardCollectionEventCard cardData = new();
    Hue albumColor;
    Vector2 cardInitialPosition;

    public CardBigView()
    {
        donate = new SkinButton(
            Hue.Green, "card_collection_event_donate_button", Art.Gift(2), OnDonateButtonClick)
        { MinWidth = 520 };
        Insert(1, new Button(OnBGClick) { Name = "Close", Align = Align.Fill, Bounce = 0 });
        Panel.Add(new Column(gap: 70).With(new Node { card }, donation.With(remainedDonations, donate)));
        Add(donateCardPopup);
    }

    public void Initialize(CardCollectionEventCard shown, Hue color, Vector2 position)
    {
        (cardData, albumColor) = (shown, color);
        UpdateUIAfterDonation();
        Open();

        // The card flies in on its own, so the panel must not spring.
        Panel.ScaleTo(1, 0);
        // Worked out once the panel is at full scale, and kept so that closing can send the card
        // back to the same place.
        cardInitialPosition = card.PositionFor(position);
        (card.Position, card.Scale, donation.Position) = (cardInitialPosition, 1 / Zoom, BelowScreen);
        Animate(Vector2.Zero, 1, Vector2.Zero);
    }

    public void UpdateUIAfterDonation()
    {
        // Needs a loaded donation config; a missing one throws here.
        var (left, limit) = (
            CardCollectionEventManager.RemainedDonations, CardCollectionEventManager.Config.CardDonationConfig!.DailyLimit);
        card.Initialize(cardData, albumColor);
        donate.Enabled = left > 0;
        remainedDonations.SetKey("card_collection_event_remained_donations", $"{left}", $"{limit}");
    }

    protected override Routine PlayClosing()
    {
        this.FadeTo(0, TweenTimeSeconds);
        // The fade and the moves run together for the same 0.3 seconds, so waiting for the card's
        // move alone covers them all.
        return Animate(cardInitialPosition, 1 / Zoom, BelowScreen);
    }

    Routine Animate(Vector2 cardPosition, float cardScale, Vector2 donationPosition)
    {
        donation.MoveTo(donationPosition, TweenTimeSeconds, Ease.OutBack);
        card.ScaleTo(cardScale, TweenTimeSeconds, Ease.OutBack);
        return card.MoveTo(cardPosition, TweenTimeSeconds, Ease.OutSine);
    }

    void OnBGClick() => Close();

    void OnDonateButtonClick()
    {
        // The first reason that applies wins, and its name completes the message key. A count of 1
        // is refused because the last copy can't be given. A team needs more than one member,
        // since the player's own entry is among them and DonateCardPopup leaves it out.
        var refusal =
            cardData.Rarity == CardCollectionEventStaticData.GoldenRarity ? "no_donation_for_rarity_6"
            : CardCollectionEventManager.CountOf(cardData.ID) <= 1 ? "need_duplicate_card"
            : TeamManager.PlayerTeam is not { } team ? "no_team"
            : team.TeamMembers is not { Count: > 1 } ? "no_other_team_members"
            : null;
        if (refusal is null)
            donateCardPopup.Initialize(cardData.ID);
        else
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton(RefusalKey + refusal);
    }
}
