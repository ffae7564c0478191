namespace ZelkoraSeasonalEvent;

/// <summary>One of the album's photos at full size, which the wheel enlarges up to twice.</summary>
sealed class AlbumFullImage : Modal
{
    const float Side = 980;

    readonly Image picture = new(null, Side);
    readonly ScrollView zoom;

    public AlbumFullImage()
    {
        zoom = new ScrollView(picture, Scroll.Both) { Square = Side, ZoomRange = (1, 2), LeftToRight = true };
        var mount = new Node { Background = new Slab(Hue.White, 20) { Lip = 0 }, Padding = 24 };
        Panel.Add(mount.With(zoom, Skin.CloseButton(Close).Pinned(Align.TopEnd, 6, -60)));
    }

    public void Show(Sprite photo)
    {
        picture.Sprite = photo;
        Open();
        zoom.Zoom = 1;
    }
}
