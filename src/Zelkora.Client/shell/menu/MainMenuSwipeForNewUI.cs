namespace Zelkora.Client.Shell;

/// <summary>Turns a sideways drag over a page or the map into a step to the next tab, the same way in both languages.</summary>
sealed class MainMenuSwipeForNewUI : Manager<MainMenuSwipeForNewUI>
{
    const float PauseSeconds = 0.4f;
    const float LeastSpeed = 5;

    /// <summary>Far enough for a scroll view to have claimed the drag, and for a slip of the hand not to count.</summary>
    const float LeastTravel = 60;

    bool canSwipe = true;

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (!canSwipe || !input.IsDown || input.Dragging is not null || Math.Abs(input.Delta.X) <= LeastSpeed)
            return;

        var travel = Vector2.Abs(input.Position - input.PressedAt);
        var tab = MenuFooterManager.FooterIndex - Math.Sign(input.Delta.X);
        if (travel.X < Math.Max(LeastTravel, travel.Y) || !IsOnPage(input.Target) || tab is < 0 or >= MenuFooterManager.TabCount)
            return;

        MenuFooterManager.Instance.Select_Footer_Btn(tab);
        canSwipe = false;
        After(PauseSeconds, () => canSwipe = true);
    }

    static bool IsOnPage(Node? node) => node switch
    {
        null => true,
        TextField or { IsDestroyed: true } => false,
        { Layer: 0 } => IsOnPage(node.Parent),
        _ => node.Layer <= Layers.MenuPages,
    };
}
