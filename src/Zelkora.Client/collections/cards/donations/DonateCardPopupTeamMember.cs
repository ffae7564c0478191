/*
 * Builds a teammate's row: an avatar that opens the profile, the name, and a send button that asks
 * for confirmation first. The row sends nothing itself but hands the card, the player and its own
 * node to the callback it was given.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>One teammate in the list of those who can be given a card.</summary>
sealed class DonateCardPopupTeamMember : Row
{
    public DonateCardPopupTeamMember(ZelkoraPlayerInfo player, int cardID, Action<int, int, Node> onDonateButtonClick)
        : base(gap: 18)
    {
        var username = player.Username ?? "";
        var avatar = new TapArea().Named("Avatar").With(new AvatarView().Show(player));
        avatar.Clicked += () => ViewProfilePopup.Instance.ShowPlayerProfile(player.PlayerID, avatar.CanvasCenter);
        (Name, Height, Align, Background, Padding) = (username, 140, Align.FillWidth, Skin.Tile, new Insets(16, 0, 22, 7));
        Add(
            avatar,
            new Label(username, Styles.Ink(44)) { TextAlign = Align.Start, Grow = 1 },
            Skin.SmallButton("card_collection_event_send_button", Hue.Green, OnDonateButtonClick).Named("Send"));

        // The callback waits inside the dialog's action, so pressing Send alone gives nothing
        // away. The card's localized name and the username fill in the question.
        void OnDonateButtonClick() => DialogPopUpSystem.Instance.ShowMessageWithOkNoButtons(
            "dialog_popup_card_collection_event_donate_are_you_sure",
            () => onDonateButtonClick(cardID, player.PlayerID, this),
            LocalizationManager.GetLocalizedValue(CardCollectionEventStaticData.CardNameKey(cardID)),
            username);
    }
}
