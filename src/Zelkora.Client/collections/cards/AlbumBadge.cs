/*
 * Shows an album's cover above a row with its prize and one of three states: a progress bar while
 * cards are missing, a claim button once all are held, or a mark once the prize is claimed.
 * Initialize works the state out from CardCollectionEventManager. A tap on the badge claims if the
 * button shows and opens the album otherwise. The manager's reward step runs when the server
 * replies, and ShowClaimed reads the claimed status again, so that status must be set before it is
 * called.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>An album's cover on the shelf, with its progress and its prize.</summary>
sealed class AlbumBadge : TapArea
{
    readonly SendOnce claimRequest = new();
    readonly Image cover = new() { Align = Align.Fill, Margin = 5 };
    readonly Localize title = new(Styles.White(46)) { Height = 62 };
    readonly PrizeLabel prize = new(Styles.Outlined(36));
    readonly Bar progress = new(Hue.Gold, 54) { Grow = 1, Caption = { Style = Styles.Outlined(36) } };
    readonly Node claimed = ClaimedMark().Growing();
    readonly Dot notification = new();
    readonly SkinButton claim;
    /// <summary>
    /// Holds an empty album until Initialize sets a real one; the badge starts hidden, so it is not
    /// on show before then.
    /// </summary>
    CardCollectionEventAlbum albumData = new();

    public AlbumBadge()
    {
        (Width, Height, Visible, Bounce) = (474, 424, false, 0.03f);
        Clicked += OnAlbumBadgeClick;
        claim = new SkinButton(Hue.Green, "claim_button", onClick: OnClaimButtonClick, height: 84).Growing().Pulsing();
        var spine = new Node { Width = 20, Align = Align.Start | Align.FillHeight, Margin = new Insets(16, 24, 0, 34) };
        spine.Background = new Rounded(Palette.Ink.Faded(0.3f), 10);
        Add(
            spine,
            new Column(gap: 6) { Align = Align.Fill, Padding = new Insets(50, 14, 24, 24) }.With(
                title,
                new Node { Grow = 1, Align = Align.FillWidth, Background = new Rounded(Palette.White, 20) }.With(cover),
                new Row(gap: 14) { Align = Align.FillWidth, Height = 84 }.With(progress, claim, claimed, prize)),
            notification);
    }

    /// <summary>
    /// Builds a new node on each call, because every badge and the open album need a mark of their
    /// own.
    /// </summary>
    public static Node ClaimedMark() => new Row(gap: 6) { Background = Skin.DarkPill, Height = 56, Padding = (12, 0) }
        .With(new Image(Art.Check.Tinted(Hue.Green.Top), 34), new Localize("card_collection_event_claimed", Styles.White(36)));

    public void Initialize(CardCollectionEventAlbum album)
    {
        (albumData, Visible) = (album, true);
        var (unlocked, total) = (CardCollectionEventManager.UnlockedIn(album), album.Cards!.Count);
        var color = CardCollectionEventStaticData.GetAlbumColor(album.ID - 1);
        Background = new Slab(color, 36) { Lip = 14 };
        cover.Sprite = CardCollectionEventStaticData.GetAlbumCover(album.ID - 1);
        title.Style = Styles.On(color, title.Style.Size);
        title.SetKey(CardCollectionEventStaticData.AlbumNameKey(album.ID));
        prize.Show(album);
        claimed.Visible = CardCollectionEventManager.AlbumsIsClaimedStatus[album.ID - 1];
        // Claimed wins over both others. Unclaimed, 9 of 9 shows the button and 8 of 9 the bar, so
        // the two never share the row.
        claim.Visible = !claimed.Visible && unlocked == total;
        progress.Visible = !claimed.Visible && unlocked < total;
        progress.Caption.Text = $"{unlocked}/{total}";
        // Dividing by one more than the total keeps the bar short of full: 8 of 9 fills 0.8. The
        // float in the divisor also prevents integer division, which would give 0.
        progress.FillTo(unlocked / (total + 1f), 0.5f);
        // The dot shows if at least one of the album's cards is still among the unseen new ones.
        notification.Visible = album.Cards.Exists(CardCollectionEventManager.UnseenNewUnlockedCards.Contains);
    }

    public void ShowClaimed()
    {
        Initialize(albumData);
        Effects.Confetti(CanvasCenter, 40);
    }

    /// <summary>
    /// Hides the dot only until the next Initialize, which works it out again from the unseen
    /// cards.
    /// </summary>
    public void DisableNotification() => notification.Visible = false;

    void OnAlbumBadgeClick()
    {
        if (claim.Visible)
            OnClaimButtonClick();
        else
            CardCollectionEventManager.Instance.ShowAlbum(albumData);
    }

    void OnClaimButtonClick() => claimRequest.Send(
        new ClaimAlbumCompletionRewardRequest { AlbumID = albumData.ID },
        _ => CardCollectionEventManager.OnClaimAlbumReward(albumData, prize),
        overlay: false);
}
