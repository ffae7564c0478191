using Zelkora.Client.Menu;

namespace Zelkora.Client.Shell;

/// <summary>
/// The drawings that the menu's first frames paint: its header, footer and drawer, the shop's packs, the first areas of the
/// map and the popups that greet a returning player. Each is parsed on first use otherwise, one at a time, which made the
/// menu's opening the longest wait of any screen. One that is missing here is only parsed when it is first painted.
/// </summary>
static class MenuPictures
{
    static readonly string[] Drawings =
    [
        "currency/coin", "currency/ticket", "currency/powerup", "currency/xp", "currency/trophy", "currency/gem",
        "currency/hint", "currency/smc", "currency/key", "currency/dart", "currency/chocolate", "currency/negative",
        "currency/cupcake", "currency/card", "ui/share", "ui/plus", "ui/video", "ui/star", "ui/star-empty", "ui/arrow",
        "ui/close", "social/friends", "cup/gold", "chest/silver-open", "chest/gold-open", "chest/royal-open",
        "chest/wood-open", "chest/wood-closed", "gift/blue-open", "gift/pink-open", "gift/green-open", "gift/blue-closed",
        "gift/pink-closed", "shop/tickets-2", "shop/tickets-3", "shop/powerups-2", "shop/powerups-3", "shop/powerups-4",
        "shop/coins-2", "shop/coins-3", "shop/coins-4", "shop/gems-2", "shop/gems-3", "shop/smc-1", "shop/smc-2",
        "shop/hints-1", "events/piggy", "events/ship-own", "events/twox", "events/slot", "persia/dome", "map/cloud",
        "map/portal", "map/portal-lights", "map/volcano", "map/temple", "map/waterfall", "map/treehouse", "map/bush",
        "map/tree", "map/palm", "map/fern", "map/rock",
    ];

    static readonly string[] Icons =
    [
        "shopping-bags", "shield", "crown", "bell", "world-map", "compass", "gear", "sparkles", "hammer", "crossed-swords",
        "birthday-cake", "cupcake", "camera", "rocket", "brain", "parachute", "game-die", "dolphin", "butterfly", "parrot",
        "flamingo", "pineapple", "gorilla", "moai", "tiger", "elephant",
    ];

    /// <summary>Parses them on another thread, to be done while the loading bar fills.</summary>
    public static void Prepare() => _ = WarmUp.Pictures([.. Drawings.Select(Art.Svg), .. Icons.Select(Sprite.Icon)]);

    /// <summary>
    /// Bakes on other threads, while the loading bar fills, the ground of the area that the menu opens on, the last that
    /// the player had open, and the menu's own under it. They are the largest pictures of the menu's first frames, which
    /// otherwise waited for them.
    /// </summary>
    public static void BakeGrounds()
    {
        var areas = ProgressionSystemManager.Map.Areas;
        var area = areas.ElementAtOrDefault(AreaManager.LastActiveAreaIndex) ?? areas[0];
        App.Stage.BakeSoon(area.Art, new SKSize(Stage.Width, AreaArt.Height));
        App.Stage.BakeSoon(MainMenuScene.Ground, new SKSize(Stage.Width, App.Stage.Height));
    }
}
