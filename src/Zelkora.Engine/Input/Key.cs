namespace Zelkora.Engine;

/// <summary>The keys and shortcuts that mean something to the game.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
