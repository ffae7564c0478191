namespace Zelkora.Client.Shell;

/// <summary>
/// Shows the stand-ins' current sheet over whichever scene is open, and keeps the back key from the game meanwhile.
/// </summary>
sealed class SheetHost : Node
{
    readonly Sheets sheets = App.Platform.Sheets;

    public SheetHost()
    {
        Align = Align.Fill;
        sheets.Changed += () =>
        {
            Replace(sheets.Current is { } sheet ? [new TestSheetView(sheets, sheet)] : []);
            Debugger.Log(sheets.Current is { } shown ? $"Sheet shown: {shown.Kind}" : "Sheet closed");
        };
    }

    // This node is older than every scene, so it is updated before anything else that listens for the key.
    protected override void OnUpdate()
    {
        if (App.Input.BackPressed && sheets.Back())
            App.Input.ConsumeBack();
    }
}
