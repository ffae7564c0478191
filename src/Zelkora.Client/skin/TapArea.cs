namespace Zelkora.Client;

/// <summary>Anything other than a slab that is tapped: a picture, a row, a tile. It swells, sinks and clicks.</summary>
class TapArea(Action? onClick = null) : Button(onClick)
{
    protected override void OnClick() => SoundManager.Current?.PlayButtonSound();
}
