/*
 * Draws one pack and decides what a tap on it does. It is built hidden and without a pack;
 * CardSelectionManager fills it through Initialize, so a slot that is given none stays hidden.
 * Lock and price are worked out anew at each read, so a tap is judged by the level and tickets of
 * that moment, while the padlock and texts show those of the last Initialize. A tap that passes
 * hands the pack to CardSelectionManager.OnCardSelect.
 */
namespace Zelkora.Client.Match;

/// <summary>One pack in the choice of cards: how many, what they cost, and whether the player's level allows them.</summary>
sealed class Card : TapArea
{
    const int PopularCount = 2;
    const int LargeCount = 5;

    public const float ArtHeight = 216;

    readonly Image picture = new() { Width = 400, Height = ArtHeight };
    readonly Node art = new();
    readonly Image light = new(new Glow(Hue.Gold.Bottom.Faded(0.55f))) { Width = 440, Height = ArtHeight + 44, Floating = true };
    readonly Localize title = new(Styles.Ink(50)) { Height = 60 };
    readonly Amount price = new(Art.Ticket, Styles.White(42)) { Background = Skin.DarkPill, Height = 64, Padding = (20, 0) };
    readonly Image padlock = new Image(Art.Lock, 130).Hidden();
    readonly Localize tagText = new(Styles.On(Hue.Red, 32));
    readonly Node tag;
    readonly SkinButton select;
    /// <summary>
    /// An empty pack rather than null, so that CardCount and IsLocked can be read before
    /// Initialize.
    /// </summary>
    CardPack pack = new();
    float entryTicketMultiplier;

    public Card()
    {
        (Width, Visible, Background, Bounce) = (476, false, Skin.Card, 0.02f);
        // The whole card answers as well as its button, so a locked pack, whose button is
        // disabled, can still tell which level it needs.
        Clicked += OnCardClick;
        select = Skin.SmallButton("select_button", Hue.Green, OnCardClick).At(Align.FillWidth);
        tag = Skin.Tag(tagText, Hue.Red).Pinned(Align.TopStart, -10, -18).Hidden();
        Add(
            new Column(gap: 14) { Align = Align.FillWidth, Padding = new Insets(28, 24, 28, 38) }.With(
                art.With(light, picture, padlock),
                new Row { Align = Align.FillWidth }.With(title, Skin.Spacer(), price),
                select),
            tag);
    }

    public int CardCount => pack.CardCount;

    /// <summary>The room for the fan of cards, which sits in its middle; a tall page gives the packs more air.</summary>
    public float RoomForArt
    {
        // The glow stays 44 taller than the art, as in the constructor: 216 gives 260.
        set => (art.Height, light.Height) = (value, value + 44);
    }

    bool IsLocked => Stored.Level.Value < pack.RequiredLevel;

    /// <summary>
    /// Not rounded: a pack of 2 tickets at a multiplier of 1.5 costs 3.
    /// </summary>
    float Price => pack.RequiredTicket * entryTicketMultiplier;

    public void Initialize(CardPack cardPack, float multiplier)
    {
        (pack, entryTicketMultiplier, Name) = (cardPack, multiplier, $"Pack{cardPack.CardCount}");
        // Only the drawing is clamped; the title below names the pack's own count.
        var fan = new CardFan(Math.Clamp(CardCount, 1, BingoRules.MaxCards));
        picture.Sprite = fan;
        title.SetKey(CardCount == 1 ? "card_pack_one" : "card_pack_many", CardCount.ToString());
        // A match with friends has one price for all its packs and offers no single card.
        // Returning here also skips the padlock and the tag, which stay hidden as built.
        if (!GameManager.IsClassic && !App.IsIn(SceneNames.Tutorial))
        {
            price.Value = PlayWithFriendsManager.PayingTicketsToStart;
            Visible = CardCount != 1;
            return;
        }

        price.Label.Text = Price.ToString();
        select.Caption.SetKey(IsLocked ? "card_required_level" : "select_button", pack.RequiredLevel.ToString());
        (Visible, padlock.Visible, select.Enabled) = (true, IsLocked, !IsLocked);
        picture.Sprite = IsLocked ? fan.Greyed() : fan;
        tagText.SetKey(CardCount == PopularCount ? "card_pack_popular" : "card_pack_big_wins");
        // The pattern binds tighter than &&: unlocked, and either exactly 2 cards or at least 5.
        // Packs of 1, 3 or 4 get the second text too, but never show it.
        tag.Visible = !IsLocked && CardCount is PopularCount or >= LargeCount;
    }

    void OnCardClick()
    {
        // The level comes before the price, so nobody is sent to buy tickets for a pack that would
        // stay locked. Holding exactly the price is enough.
        if (IsLocked)
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_required_level", pack.RequiredLevel.ToString());
        else if (Price > Ledger.Tickets)
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_not_enough_tickets", ShopSnapTarget.Ticket);
        else
            CardSelectionManager.Instance.OnCardSelect(pack);
    }
}
