/*
 * Presents a level-up as pages that share one well and one button. Open fills all the pages and
 * turns to the rewards; each press of the button then moves to the next page that has content, or
 * closes the popup. The first press also raises Claimed, on which the owner pays out the reward.
 * Which page is visible is the only record of progress, so pages must be changed through Turn.
 */
namespace Zelkora.Client.Menu;

/// <summary>A new level in up to three pages: its reward, the pictures that it unlocks, and the card packs.</summary>
sealed class LevelUpPopup : Popup
{
    readonly LevelPortrait before = new(170);
    readonly LevelPortrait after = new(270);
    readonly RewardRow rewards = new(220);
    readonly Row unlockedPictures = new(gap: 24);
    readonly Row unlockedPacks = new(gap: 24);
    readonly Node rewardsPage;
    readonly Node picturesPage;
    readonly Node packsPage;
    readonly SkinButton claim;

    public LevelUpPopup()
        : base("level_up_title", titleHue: Hue.Gold)
    {
        // Without a close button the player has to pass the claim button, which raises Claimed.
        RemoveCloseButton();
        rewardsPage = Page("level_up_rewards", rewards);
        picturesPage = Page("level_up_unlocked_pictures", unlockedPictures);
        packsPage = Page("level_up_unlocked_cards", unlockedPacks);
        claim = Skin.Button("claim_button", Hue.Green, OnClaimLevelUpRewardsClicked).Named("Claim");
        // The pages lie in one well of fixed height, so turning them does not resize the popup.
        Body.Add(
            new Row(gap: 44) { before, new Image(Art.Next, 80), Skin.Hero(after, 320) },
            new Node { Background = Skin.Well, Align = Align.FillWidth, Height = 370 }.With(rewardsPage, picturesPage, packsPage),
            claim);
    }

    /// <summary>The first page has been answered.</summary>
    public event Action? Claimed;

    /// <param name="packs">How many cards each unlocked pack holds.</param>
    public void Open((int Old, int New) level, Rewards reward, IReadOnlyList<Sprite> pictures, IReadOnlyList<int> packs)
    {
        before.Show(level.Old);
        after.Show(level.New);
        rewards.Show(reward);
        // Replace clears the tiles of an earlier level-up, as the popup is reused. An empty list
        // leaves no tiles, which is how the button knows to skip that page.
        unlockedPictures.Replace(pictures.Select(picture => Tile(new Image(picture, 160))));
        unlockedPacks.Replace(packs.Select(cards => Tile(CardPack(cards))));
        Open();
        Turn(rewardsPage);
        after.PopIn(0.6f);
        SoundManager.Current?.PlayLevelUpSound();
        Effects.Confetti();
    }

    static Node Page(string captionKey, Node content) => new Column(gap: 18) { Skin.Text(captionKey, 44), content };

    static Node Tile(Node content) => new Node { Background = Skin.Tile, Padding = new Insets(26, 22, 26, 28) }.With(content);

    /// <summary>
    /// The fan is clamped to what can be drawn, at least one card, while the caption gives the true
    /// count.
    /// </summary>
    static Node CardPack(int cards) => new Column
    {
        new Image(new Match.CardFan(Math.Clamp(cards, 1, BingoRules.MaxCards))).Sized(340, 170),
        new Localize("level_up_card_pack", Styles.Ink(40), $"{cards}"),
    };

    void OnClaimLevelUpRewardsClicked()
    {
        // Has to come before the page is turned, since the rewards page being visible is what
        // marks the first press.
        if (rewardsPage.Visible)
            Claimed?.Invoke();

        // With no pictures and one pack, the first press goes from rewards to packs and the second
        // closes. With neither, the first press closes.
        if (rewardsPage.Visible && unlockedPictures.Children.Count > 0)
            Turn(picturesPage);
        else if (!packsPage.Visible && unlockedPacks.Children.Count > 0)
            Turn(packsPage);
        else
            Close();
    }

    /// <summary>
    /// Hides all the pages first and leaves it to PopIn to show the chosen one.
    /// </summary>
    void Turn(Node page)
    {
        rewardsPage.Visible = picturesPage.Visible = packsPage.Visible = false;
        page.PopIn(0.3f, from: 0.6f);
        claim.Caption.SetKey(page == rewardsPage ? "claim_button" : "continue_button");
    }

    /// <summary>The player's picture with a level on a star.</summary>
    sealed class LevelPortrait : Node
    {
        readonly AvatarView avatar;
        readonly Label level;

        /// <summary>
        /// Star and text scale with the side: 170 gives a star of 98.6 and text of 40.8.
        /// </summary>
        public LevelPortrait(float side)
        {
            avatar = new AvatarView(side);
            level = new Label(Styles.Outlined(side * 0.24f)) { Margin = new Insets(Top: side * 0.05f) };
            Add(avatar, new Image(Art.Star, side * 0.58f).With(level).Pinned(Align.BottomEnd, side * 0.16f, side * 0.14f));
        }

        public void Show(int number)
        {
            avatar.Show(OwnPlayer.PlayerInfo);
            level.Text = $"{number}";
        }
    }
}
