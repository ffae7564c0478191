/*
 * Draws one collection card at any size and in two states, held or missing, depending on the count
 * from CardCollectionEventManager. The constructor builds the fixed layout, and Initialize
 * restyles it, so the same node can show another card or a new count later. One overload is given
 * the card and its colour, the other looks both up by ID. A tap opens the card only where the
 * owner connects Clicked to OnCardClick, as Album does.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>A card, wherever one is drawn: a photograph in a silver or gold frame, or the empty place for it.</summary>
sealed class Card : TapArea
{
    const float BaseWidth = 264;
    const float BaseHeight = 346;

    static readonly SKColor LockedCardNameColor = new(96, 96, 96);
    static readonly SKColor LockedRarity6CardNameColor = new(125, 100, 16);

    /// <summary>
    /// Multiplies the base size, text, margins and corners alike, so 2 gives a card of 528 by 692
    /// with the same proportions. A new measure here needs the factor too.
    /// </summary>
    readonly float zoom;
    readonly Image picture = new() { Align = Align.Fill };
    readonly Node window = new() { Align = Align.FillWidth, Grow = 1 };
    readonly Label mystery;
    readonly Node ribbon = new() { Align = Align.FillWidth };
    readonly Localize title;
    readonly Row stars = new();
    readonly Label duplicateCount;
    readonly Node duplicates;
    readonly Node newTag;
    CardCollectionEventCard cardData = new();
    Hue albumColor;

    /// <param name="zoom">How many times larger than in an album the card is drawn.</param>
    public Card(float zoom = 1)
    {
        (this.zoom, Width, Height) = (zoom, BaseWidth * zoom, BaseHeight * zoom);
        title = new Localize(Styles.White(32 * zoom));
        mystery = new Label("?", Styles.Outlined(84 * zoom));
        duplicateCount = new Label(Styles.On(Hue.Blue, 34 * zoom));
        duplicates = Skin.Tag(duplicateCount, Hue.Blue).Pinned(Align.BottomEnd, 10 * zoom, -88 * zoom);
        newTag = Skin.Tag(new Localize("card_collection_event_new", Styles.On(Hue.Red, 30 * zoom)), Hue.Red);
        (ribbon.Height, ribbon.Padding) = (58 * zoom, (8 * zoom, 0));
        var face =
            new Column(gap: 8 * zoom) { Align = Align.Fill, Padding = new Insets(15 * zoom, 22 * zoom, 15 * zoom, 22 * zoom) };
        face.Add(window.With(picture, mystery), ribbon.With(title));
        Add(face, stars.Pinned(Align.Top, y: -14 * zoom), duplicates, newTag.Pinned(Align.TopStart, -10 * zoom, 38 * zoom));
    }

    public void Initialize(CardCollectionEventCard card, Hue color)
    {
        (cardData, albumColor, Visible) = (card, color, true);
        // Everything below follows from this count: 0 draws the missing state, 1 a plain held
        // card, and 3 a held card tagged +2, since the first copy is no duplicate.
        var count = CardCollectionEventManager.CountOf(card.ID);
        var (isUnlocked, isGolden) = (count > 0, card.Rarity == CardCollectionEventStaticData.GoldenRarity);
        var metal = isGolden ? Hue.Gold : Hue.Silver;
        var lockedName = isGolden ? LockedRarity6CardNameColor : LockedCardNameColor;
        // A held card gets a raised, glossy metal slab; a missing one gets a flat, paler shade of
        // the same metal, so its rarity still shows.
        Background = isUnlocked
            ? new Slab(metal, 26 * zoom) { Gloss = true, Lip = 8 * zoom }
            : new Rounded(metal.Lighter(0.5f).Gradient, 26 * zoom, metal.Lip.Faded(0.6f), 4 * zoom);
        window.Background = new Rounded(isUnlocked ? metal.Lip : color.Lighter(0.55f).Gradient, 20 * zoom);
        var photograph = CardCollectionEventStaticData.GetCardprite(card.ID);
        // A missing card shows only the photograph's subject as a faint tint of the album's
        // colour, set further in and joined by the question mark.
        picture.Sprite = isUnlocked ? photograph : photograph.Subject.Tinted(color.Lip.Faded(0.4f));
        (picture.Margin, mystery.Visible) = ((isUnlocked ? 4 : 30) * zoom, !isUnlocked);
        ribbon.Background = isUnlocked ? new Slab(color, 16 * zoom) { Outline = 0, Lip = 4 * zoom } : null;
        title.Style = isUnlocked ? Styles.On(color, 32 * zoom) : new TextStyle(32 * zoom, lockedName);
        title.SetKey(CardCollectionEventStaticData.CardNameKey(card.ID));
        // Replacing the stars keeps a repeated Initialize from piling them up. The clamp turns a
        // negative rarity into no stars and limits a high one to GoldenRarity.
        stars.Replace(Enumerable.Range(0, Math.Clamp(card.Rarity, 0, CardCollectionEventStaticData.GoldenRarity))
            .Select(_ => new Image(CardCollectionEventStaticData.GetStarSprite(isUnlocked), 42 * zoom)));
        (duplicateCount.Text, duplicates.Visible) = ($"+{count - 1}", count > 1);
        newTag.Visible = isUnlocked && CardCollectionEventManager.UnseenNewUnlockedCards.Contains(card.ID);
    }

    /// <summary>Shows a card in the colour of the first album that holds it.</summary>
    public void Initialize(int cardID)
    {
        var config = CardCollectionEventManager.Config;
        // FindIndex gives −1 when no album holds the card; the pattern then fails and the node
        // stays as it was. Card IDs start at 1, hence the − 1 for the list.
        if (config.Albums!.FindIndex(album => album.Cards!.Contains(cardID)) is >= 0 and var index)
            Initialize(config.Cards![cardID - 1], CardCollectionEventStaticData.GetAlbumColor(index));
    }

    public void OnCardClick()
    {
        // The tag goes at once, without waiting for a refill. A later Initialize brings it back if
        // the card is still listed as unseen.
        newTag.Visible = false;
        CardCollectionEventManager.Instance.ShowCard(cardData, albumColor, CanvasCenter);
    }
}
