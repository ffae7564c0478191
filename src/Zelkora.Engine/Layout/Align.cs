namespace Zelkora.Engine;

/// <summary>The sides of its room that a node holds on to. Holding two opposite sides stretches it; neither centres it.</summary>
[Flags]
public enum Align
{
    Center = 0,
    Start = 1,
    End = 2,
    Top = 4,
    Bottom = 8,
    TopStart = Top | Start,
    TopEnd = Top | End,
    BottomStart = Bottom | Start,
    BottomEnd = Bottom | End,
    FillWidth = Start | End,
    FillHeight = Top | Bottom,
    Fill = FillWidth | FillHeight,
    TopBar = Top | FillWidth,
    BottomBar = Bottom | FillWidth,
}
