namespace Zelkora.Client.Menu;

/// <summary>An area's scrolling map: the painted ground, what moves on it, the rooms and the portal.</summary>
sealed class RoomManager : Manager<RoomManager>
{
    const float PortalSide = 300;
    const float SignSide = 120;

    readonly ScrollView scroll;
    readonly ProgressMapBtn[] mapButtons;
    readonly Node portalLights;

    public RoomManager(MapAreaAsset area)
    {
        (Area, Layer, Opaque, LeftToRight) = (area, Layers.Map, true, true);
        mapButtons = [.. area.Rooms.Select(room => new ProgressMapBtn(room, () => OnRoomClicked(room)))];
        portalLights = new Node { Floating = true, Position = new Vector2(0, 18) }.With(
            new Image(Art.Svg("map/portal-lights"), 190).Spinning(5),
            new Particles(Art.Svg("ui/star")) { Square = 150, Rate = 5, Speed = (60, 160), Side = (18, 34) });
        var portal = new TapArea(OnPortalClicked) { Name = "Portal", Square = PortalSide };
        var ground = new Node { Height = AreaArt.Height, Background = area.Art };
        ground.Add(area.Art.CreateAmbience());
        portal.Add(new Image(Art.Sticker("map/portal"), PortalSide), portalLights);
        ground.Add(portal.StandingAt(area.Art.Portal, PortalSide));
        ground.Add(mapButtons.Reverse());
        if (area == ProgressionSystemManager.Map.Areas[^1])
            ground.Add(ComingSoonSign(area.Art.Portal + new Vector2(215, 30)));
        scroll = new ScrollView(ground) { Align = Align.Fill };
        Add(scroll);
        SetMapUI();
    }

    public MapAreaAsset Area { get; }

    /// <summary>The area's first room.</summary>
    public Button Room00_btn => mapButtons[0];

    /// <summary>Draws the rooms and the portal as the assets have them, with the current room in view.</summary>
    public void SetMapUI()
    {
        foreach (var button in mapButtons)
            button.Refresh();
        portalLights.Visible = Area.IsPassed;
        if (IsShown)
            CenterOnCurrentRoom(seconds: 0.5f);
    }

    /// <summary>Scrolls a room of the area to the middle of the view, as far as the ground allows.</summary>
    public void CenterOn(Node room) => scroll.CenterOn(room);

    protected override void OnStart() => CenterOnCurrentRoom(seconds: 0);

    static Node ComingSoonSign(Vector2 foot) =>
        new TapArea(() => DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_progression"))
            .With(new Image(Art.Icon("construction"), SignSide))
            .Named("ComingSoon")
            .StandingAt(foot, SignSide);

    static void OnPortalClicked() => ProgressionSystemManager.Instance.AreaSelectionBtn.Click();

    static void OnRoomClicked(RoomProgAsset room)
    {
        if (room.IsUnlocked)
            ProgressionSystemManager.Instance.OpenRoomPopup(room);
        else
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_locked_room");
    }

    void CenterOnCurrentRoom(float seconds)
    {
        // The last room is shown together with the portal behind it.
        var room = Area.CurrentRoom;
        scroll.ScrollTo(new Vector2(0, room == Area.Rooms[^1] ? 0 : room.Art.Foot.Y - (App.Stage.Height / 2)), seconds);
    }
}
