namespace Zelkora.Client.Shell;

/// <summary>The tray of badges that slides in over the footer. It is there only while one of its badges is.</summary>
sealed class FooterDrawerHandler : Manager<FooterDrawerHandler>
{
    const float SlideSeconds = 0.3f;

    /// <summary>How far the tray's round end lies beyond the edge of the screen.</summary>
    const float Overhang = 60;

    readonly Row badges = MenuLayout.Instance.Drawer;
    readonly Row tray = new() { Name = "FooterDrawer", Align = Align.BottomEnd, Visible = false, BlocksInput = true };
    readonly Image arrow = new(Art.Previous, 36);
    readonly Dot dot = new();
    float openness;

    public FooterDrawerHandler()
    {
        var handle = new TapArea(OnOpenBtnClicked) { Name = "Handle", Width = 140, Align = Align.FillHeight };
        var icons = new Row(gap: 2).With(arrow, new Image(Art.Icon("game-die"), 80));
        handle.Add(new Column().With(icons, new Localize("footer_drawer", Styles.On(Hue.Violet, 32))));
        badges.Padding = new Insets(Start: 10, End: 24);
        (tray.Height, tray.Background, tray.Margin) = (204, new Slab(Hue.Violet, 44), new Insets(Bottom: 18));
        tray.Padding = new Insets(End: Overhang, Bottom: Slab.FullLip);
        MenuLayout.Instance.HomePage.Add(tray.With(handle, badges, dot.At(Align.TopStart, -8, -12)));
    }

    public bool IsOpen { get; private set; }

    public void CheckActivation() => tray.Visible = badges.Children.Any(badge => badge.Visible);

    /// <summary>Slides the tray in, so that a scene over the menu does not leave the play button hidden behind it.</summary>
    public void Close()
    {
        if (IsOpen)
            OnOpenBtnClicked();
    }

    public void OnOpenBtnClicked()
    {
        IsOpen = !IsOpen;
        arrow.Sprite = IsOpen ? Art.Next : Art.Previous;
        var from = openness;
        Tween(SlideSeconds, t => openness = float.Lerp(from, IsOpen ? 1 : 0, t), Ease.OutCubic, nameof(IsOpen));
    }

    // Badges come and go with their events, also after the start-up.
    protected override void OnUpdate()
    {
        if (MainMenuStartupRequestsManager.IsStartupRequestsRunning)
            return;

        CheckActivation();
        if (!tray.IsShown)
            return;

        tray.Position = new Vector2(Overhang + ((1 - openness) * badges.Size.X), 0);
        dot.Visible = !IsOpen && HasDot(badges);

        // A button that the tray covers any of must not peep out from behind it, with half its word cut off.
        var covered = tray.CanvasBounds;
        foreach (var button in MenuLayout.Instance.HomeBottom.Children)
            button.Opacity = covered.IntersectsWith(button.CanvasBounds) ? 1 - openness : 1;
    }

    static bool HasDot(Node node) => node.Visible && (node is Dot || node.Children.Any(HasDot));
}
