/*
 * Builds the profile popup: a card with the player's pictures, name and level bar, above two tabs
 * whose lists are handed in ready-made. The constructor only lays out the nodes, and ShowPlayer
 * fills them with the player's values. ProfilePageManager listens to the exposed buttons, calls
 * ShowPlayer before opening, and after an accepted change calls ShowPlayer and then Celebrate.
 */
namespace Zelkora.Client.Menu;

/// <summary>The player as others see him, over a tab of avatars and a tab of daub tokens.</summary>
sealed class ProfilePage : Popup
{
    readonly AvatarView avatar = new(230);
    readonly Image token = new(null, 92);
    readonly Label username = new(Styles.Gold(60)) { Align = Align.Start, OwnDirection = true };
    readonly Bar experience = new(Hue.Blue, 50) { Grow = 1 };
    readonly Label level = new(Styles.Outlined(36)) { Margin = new Insets(Top: 6) };
    readonly Tabs tabs = new("profile_avatars_tab", "profile_tokens_tab");

    public ProfilePage(Node avatars, Node tokens)
        : base("profile_title", width: 1000)
    {
        // Index 0 shows the avatars and 1 the tokens, in the order of the titles given to Tabs.
        // The tokens are also added hidden below, so the two lists do not overlap before a tab is
        // picked.
        tabs.Selected += index => (avatars.Visible, tokens.Visible) = (index == 0, index == 1);
        Frame.Add(Album.Pinned(Align.TopStart, -12, -28));
        var card = new Column(gap: 30) { Align = Align.FillWidth, Padding = new Insets(30, 24, 30, 40) };
        card.Background = new Slab(Hue.Violet.Lighter(0.1f), 40) { Gloss = true, Outline = 0 };
        (Body.Padding, Body.Gap) = (26, 26);
        Body.Add(
            card.With(
                new Row(gap: 50) { Align = Align.FillWidth }.With(
                    avatar.With(token.Pinned(Align.BottomEnd, 22, 6)),
                    new Column(gap: 14) { Grow = 1 }.With(
                        username,
                        new Row(gap: 8) { Align = Align.FillWidth }.With(new Image(Art.Star, 84).With(level), experience))),
                new Row(gap: 24) { Align = Align.FillWidth }.With(Medals.Growing(), Account.Growing())),
            tabs,
            new Node { Align = Align.FillWidth, Height = 870 }.With(avatars, tokens.Hidden()));
    }

    public SkinButton Medals { get; } =
        Skin.SmallButton("profile_medals_button", Hue.Pink, icon: Art.Sticker("medal/ribbon-gold"));

    public SkinButton Album { get; } = Skin.RoundButton(Art.Icon("open-book"), Hue.Gold, side: 124);

    public SkinButton Account { get; } = Skin.SmallButton("profile_account_button", Hue.Blue, icon: Art.Sticker("ui/edit"));

    /// <summary>
    /// Copies the values as they stand now. The labels are not bound to them, so this must run
    /// again after a change of avatar, token, name or experience.
    /// </summary>
    public void ShowPlayer()
    {
        avatar.Show(OwnPlayer.PlayerInfo);
        token.Sprite = ProfileStaticData.GetTokenSpriteByIndex(Stored.TokenID.Value);
        username.Text = OwnPlayer.Username;
        level.Text = $"{LevelUpManager.Level}";
        experience.Show(LevelUpManager.XP, LevelUpManager.NextLevelXP);
    }

    /// <summary>Draws the eye to the picture that has just changed.</summary>
    public void Celebrate()
    {
        // The open tab decides which picture moves, not the list that reported the change: index 0
        // means the avatar, anything else the token.
        Node changed = tabs.Index == 0 ? avatar : token;
        changed.Punch(0.25f, 0.35f);
        Effects.Sparkle(changed.CanvasCenter);
        SoundManager.Current?.PlayEffect(Sfx.Purchase);
    }
}
