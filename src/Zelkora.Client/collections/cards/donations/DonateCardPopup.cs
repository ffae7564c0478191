/*
 * Lists the player's teammates, each with a button that sends them the chosen card. Initialize
 * rebuilds the list and opens the popup; a confirmed row calls back with the card, the player and
 * itself. The collection changes only after the server's OK.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The teammates to whom a spare card can be given.</summary>
sealed class DonateCardPopup : Popup
{
    readonly SendOnce request = new();
    readonly Column teamMembers = new(gap: 10);
    readonly Localize offer = Skin.Text();

    public DonateCardPopup() : base("card_collection_event_donate_title") =>
        Body.Add(offer, Skin.List(teamMembers).Sized(null, 860));

    public void Initialize(int cardID)
    {
        var coins = CardCollectionEventManager.Config.CardDonationConfig!.CoinRewardAmount;
        offer.SetKey("card_collection_event_donate_description", $"{coins}");
        // The rows hold the card ID, so they are made anew for each card. Without a team the list
        // is empty.
        teamMembers.Replace(
            from member in TeamManager.PlayerTeam?.TeamMembers ?? []
            where member.PlayerID != OwnPlayer.Id
            select new DonateCardPopupTeamMember(member, cardID, SendDonateCardRequestToServer));
        Open();
    }

    void SendDonateCardRequestToServer(int cardID, int playerID, Node rect)
    {
        request.Send(new DonateCardRequest { CardID = cardID, PlayerID = playerID }, OnReply, overlay: false);

        void OnReply(DonateCardResponse reply)
        {
            if (reply.Result == DonateCardResponseResult.OK)
            {
                // Runs before Close, while the row passed as rect is still on show.
                CardCollectionEventManager.OnDonateCard(cardID, rect);
                Close();
            }
            else if (Enum.IsDefined(reply.Result))
            {
                // The name of the result completes the key. A value unknown to the enum shows no
                // message, and the popup stays open.
                DialogPopUpSystem.Current?.ShowMessageWithCloseButton(
                    $"dialog_popup_card_collection_event_donate_{reply.Result}");
            }
        }
    }
}
