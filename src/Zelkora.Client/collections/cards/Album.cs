/*
 * Shows one album as a popup and lets the arrows go round all the albums. Initialize stores the
 * album's place and refills cards, title, colours and counts, while Leaf goes through
 * CardCollectionEventManager.ShowAlbum to change albums. IDs start at 1 and list places at 0, so
 * an album's ID must be its place in the config plus one, and the same holds for cards.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The open album: its cards, its prize and the arrows that leaf to the others.</summary>
sealed class Album : Popup
{
    readonly Card[] cards =
        [.. Enumerable.Range(0, CardCollectionEventStaticData.CardsPerAlbum).Select(i => new Card().Named($"Card{i}"))];
    readonly Label counter = new(Styles.Ink(48)) { Width = 220 };
    readonly PrizeLabel prize = new(Styles.Ink(44));
    readonly Bar progress = new(Hue.Green, 58) { Grow = 1 };
    readonly Node claimed = AlbumBadge.ClaimedMark();
    int currentAlbumIndex;

    public Album() : base(width: 1020)
    {
        foreach (var card in cards)
            card.Clicked += card.OnCardClick;

        Body.Add(
            new Row(gap: 22) { Align = Align.FillWidth, Height = 76 }.With(progress, prize, claimed),
            new Grid(3, gap: 36).With(cards),
            new Row().With(
                Skin.RoundButton(Art.Previous, Hue.Blue, () => Leaf(-1)).Named("Previous"),
                counter,
                Skin.RoundButton(Art.Next, Hue.Blue, () => Leaf(1)).Named("Next")));
    }

    static List<CardCollectionEventAlbum> Albums => CardCollectionEventManager.Config.Albums!;

    public void Initialize(CardCollectionEventAlbum album)
    {
        currentAlbumIndex = album.ID - 1;
        var color = CardCollectionEventStaticData.GetAlbumColor(currentAlbumIndex);
        var (unlocked, total) = (CardCollectionEventManager.UnlockedIn(album), album.Cards!.Count);
        // Reads currentAlbumIndex, so it has to come after the assignment above.
        InitializeCardAfterDonation();
        Title.SetKey(CardCollectionEventStaticData.AlbumNameKey(album.ID));
        Title.Style = Styles.On(color, Title.Style.Size);
        Title.Parent!.Background = new Slab(color, 40) { Gloss = true };
        Frame.Background = new Slab(color, 70);
        counter.Text = $"{album.ID}/{Albums.Count}";
        prize.Show(album);
        claimed.Visible = CardCollectionEventManager.AlbumsIsClaimedStatus[currentAlbumIndex];
        Open();
        progress.Caption.Text = $"{unlocked}/{total}";
        // Emptied first, so that the bar fills from zero each time an album is shown.
        progress.Value = 0;
        progress.FillTo((float)unlocked / total, 1);
    }

    /// <summary>
    /// Refills the cards of the album already on show, so that changed counts appear without
    /// opening the popup again or restarting the bar.
    /// </summary>
    public void InitializeCardAfterDonation()
    {
        var (ids, color) = (Albums[currentAlbumIndex].Cards!, CardCollectionEventStaticData.GetAlbumColor(currentAlbumIndex));
        foreach (var (i, card) in cards.Index())
        {
            // The slots are fixed in number; those past the album's last card are hidden.
            card.Visible = i < ids.Count;
            if (card.Visible)
                card.Initialize(CardCollectionEventManager.Config.Cards![ids[i] - 1], color);
        }
    }

    void Leaf(int step)
    {
        // Adding the count keeps the remainder from going below zero. With 12 albums, a step back
        // from place 0 gives 11 % 12 = 11, and a step on from 11 gives 24 % 12 = 0.
        CardCollectionEventManager.Instance.ShowAlbum(Albums[(Albums.Count + currentAlbumIndex + step) % Albums.Count]);
        foreach (var card in cards.Where(card => card.Visible))
            card.PopIn(from: 0.8f);
    }
}
