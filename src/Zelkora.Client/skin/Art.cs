namespace Zelkora.Client;

/// <summary>The pictures that many screens share, and the two ways to get any other.</summary>
static class Art
{
    public static readonly Sprite Coin = Sticker("currency/coin");
    public static readonly Sprite Ticket = Sticker("currency/ticket");
    public static readonly Sprite Powerup = Sticker("currency/powerup");
    public static readonly Sprite Trophy = Sticker("currency/trophy");
    public static readonly Sprite Hint = Sticker("currency/hint");
    public static readonly Sprite Puzzle = Sticker("currency/puzzle");
    public static readonly Sprite XP = Sticker("currency/xp");
    public static readonly Sprite SMC = Sticker("currency/smc");
    public static readonly Sprite Gem = Sticker("currency/gem");
    public static readonly Sprite Chocolate = Sticker("currency/chocolate");
    public static readonly Sprite Key = Sticker("currency/key");
    public static readonly Sprite Dart = Sticker("currency/dart");
    public static readonly Sprite Negative = Sticker("currency/negative");
    public static readonly Sprite Card = Sticker("currency/card");
    public static readonly Sprite Cupcake = Sticker("currency/cupcake");
    public static readonly Sprite Egg = Sticker("currency/egg");
    public static readonly Sprite GoldenEgg = Sticker("currency/golden-egg");

    public static readonly Sprite Close = Sticker("ui/close");
    public static readonly Sprite Plus = Sticker("ui/plus");
    public static readonly Sprite Minus = Sticker("ui/minus");
    public static readonly Sprite Check = Sticker("ui/check");
    public static readonly Sprite Help = Sticker("ui/help");
    public static readonly Sprite Info = Sticker("ui/info");
    public static readonly Sprite Lock = Sticker("ui/lock");
    public static readonly Sprite Star = Sticker("ui/star");
    public static readonly Sprite EmptyStar = Sticker("ui/star-empty");
    public static readonly Sprite Video = Sticker("ui/video");
    public static readonly Sprite Home = Sticker("ui/home");
    public static readonly Sprite Hand = Sticker("ui/hand");
    public static readonly Sprite Friends = Sticker("social/friends");
    public static readonly Sprite Clock = Icon("alarm-clock");

    static readonly string[] Chests = ["wood", "silver", "gold", "royal", "magic"];
    static readonly string[] Gifts = ["green", "blue", "pink", "gold"];
    static readonly string[] Cups = ["gold", "silver", "bronze"];

    /// <summary>A chevron that points the way the language reads.</summary>
    public static Sprite Next => LocalizationManager.IsFarsi ? Sticker("ui/arrow").Flipped() : Sticker("ui/arrow");

    public static Sprite Previous => LocalizationManager.IsFarsi ? Sticker("ui/arrow") : Sticker("ui/arrow").Flipped();

    public static Sprite Back => LocalizationManager.IsFarsi ? Sticker("ui/back").Flipped() : Sticker("ui/back");

    /// <summary>An icon of the icon set, as a sticker.</summary>
    public static Sprite Icon(string name) => Inked(Sprite.Icon(name));

    /// <summary>One of our own drawings, by its path under assets/art without the ending, as a sticker.</summary>
    public static Sprite Sticker(string path) => Inked(Svg(path));

    /// <summary>A sticker of either kind: a name with a folder is one of our own drawings, any other an icon.</summary>
    public static Sprite Figure(string name) => name.Contains('/') ? Sticker(name) : Icon(name);

    /// <summary>One of our own drawings, with no outline.</summary>
    public static Sprite Svg(string path) => Sprite.Svg(typeof(Art).Assembly, $"art/{path}");

    public static Sprite Inked(Sprite sprite) => sprite.Outlined(Palette.Ink, share: 0.035f, least: 2.5f, most: 7);

    /// <summary>Chests grow grander with the tier, counted from 0; the last serves all above it.</summary>
    public static Sprite Chest(int tier, bool open = false) => Box("chest", Chests, tier, open);

    public static Sprite Gift(int tier, bool open = false) => Box("gift", Gifts, tier, open);

    /// <summary>The cup of a place counted from 1; a plain one beyond the third.</summary>
    public static Sprite Cup(int place) => Sticker($"cup/{Cups.ElementAtOrDefault(place - 1) ?? "plain"}");

    static Sprite Box(string folder, string[] kinds, int tier, bool open) =>
        Sticker($"{folder}/{kinds[Math.Clamp(tier, 0, kinds.Length - 1)]}-{(open ? "open" : "closed")}");
}
