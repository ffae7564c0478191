using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zelkora.Journeys.Mischief;

/// <summary>What shows that a shared landmark is a place's own, told in a failure by <paramref name="What"/>.</summary>
sealed record Proof(string What, Func<Game, bool> Holds);

/// <summary>The shop's purchase paths, and the proofs that tell apart the places whose landmark is shared.</summary>
sealed partial record Place
{
    /// <summary>What the game shows at its next start once it has delivered a payment whose grant it had not heard of.</summary>
    const string PreviousPurchase = "dialog_popup_previous_purchase_success";

    /// <summary>
    /// What the shop sells for money besides its coin packs and team packs, the follow cards' coins, and a coin pack whose
    /// payment the game dies before it hears of its grant; made anew for <see cref="All"/>, whose initializer may run first.
    /// </summary>
    static Place[] Purchases =>
    [
        new("TestSheetView", "ShopTab", "HintPack0/Buy|HintPack1/Buy|HintPack2/Buy") { MayKill = true, Proof = HintPackSheet },
        new("TestSheetView", "ShopTab", "ShopBundleView/Buy") { MayKill = true, Proof = BundleSheet },

        // The first tap on a card opens its page and pays its coins, once for each page, so the way forgets that the player
        // followed either.
        new("RewardPopupView/Claim", "ShopTab", "Follow")
        {
            MayKill = true,
            SetUp = Unfollow,
            StartsAfresh = true,
            Proof = new(
                "the coins for following a page",
                game => ShowsText(game, "MainMenu_reward_popup_instagram") || ShowsText(game, "MainMenu_reward_popup_telegram")),
        },

        // A payment that the game died before it heard of its grant is delivered as the game starts again: the way pays and
        // kills the game in the first frame in which the payment waits.
        new("DialogPopUpSystem/LoadGameAgain", "ShopTab", "CoinPack0/Buy")
        {
            Plays = rampage => rampage.DiesBeforeTheGrant(),
            Proof = new("the news of a payment delivered", game => ShowsText(game, PreviousPurchase)),
        },
    ];

    static Proof DrawerOpen => new("the drawer open", game => Game.Read<bool>(game.Find("FooterDrawerHandler"), "IsOpen"));

    static Proof PackClaim => new(
        "the claim of tickets or power-ups",
        game => game.Has("RewardPopupView/Ticket") || game.Has("RewardPopupView/Powerup"));

    // A discount sells a coin pack under a SKU of its own, which begins with the pack's.
    static Proof CoinPackSheet => PaymentSheet(
        "a coin pack's",
        (_, sku) => ShopContent.CoinPacks.Exists(pack => sku.StartsWith(pack.SKU!, StringComparison.OrdinalIgnoreCase)));

    static Proof HintPackSheet =>
        PaymentSheet("a hint pack's", (_, sku) => ShopContent.HintPacks.Exists(pack => Is(pack.SKU, sku)));

    static Proof TeamPackSheet =>
        PaymentSheet("a team pack's", (_, sku) => TeamPackContent.Packs.Exists(pack => Is(pack.Bundle.SKU, sku)));

    // The shop's own bundles stand beside the timed ones of every feature, and a tile is named after its bundle's SKU.
    static Proof BundleSheet =>
        PaymentSheet("a bundle's", (game, sku) => game.FindAll("ShopBundleView").Exists(tile => Is(tile.Name, sku)));

    static Proof Sheet(SheetKind kind) => new($"a sheet of the kind {kind}", game => game.Platform.Sheets.Current?.Kind == kind);

    /// <summary>The language that the game has switched to, as the menu starts again.</summary>
    static Proof Speaks(Language language) =>
        new($"the game in {language}", game => game.Stage.RightToLeft == (language == Language.Farsi));

    /// <summary>The season's card for an item of the map, or for a bonus item, which the map holds apart.</summary>
    static Proof ItemCard(bool bonus) => new(bonus ? "a bonus item's card" : "a map item's card", game =>
        game.FindAll("SeasonalEventSelectedItemPopup/chosen") is [var item, ..]
        && (item.GetType().Name == "SeasonalEventBonusItem") == bonus);

    /// <summary>The help that the balloons' card opens, whose title the server gives in both languages.</summary>
    static Proof GrandPrizeHelp => new("the grand prize's help", game =>
    {
        var texts = BalloonsContent.Config.BalloonsEventWinnerConfig!;
        return game.FindAll("HelpPopup/Title").Select(Game.TextOf)
            .Any(title => title == texts.HelpPopupBalloonsEventHeaderEnglish || title == texts.HelpPopupBalloonsEventHeaderFarsi);
    });

    /// <summary>
    /// The store's or the gateway's sheet, for a product that <paramref name="sells"/> accepts: the store's names the
    /// product, and the gateway's is for the payment that the game has just begun to keep until its grant. Google Play
    /// names a product by its SKU in small letters, and a bundle by the SKU of its sale price.
    /// </summary>
    static Proof PaymentSheet(string what, Func<Game, string, bool> sells) => new($"{what} payment", game =>
        game.Platform.Sheets.Current switch
        {
            { Kind: SheetKind.Purchase, Lines: [var product, ..] } => sells(game, SaleSuffix().Replace(product.English, "")),
            { Kind: SheetKind.Gateway } => LatestPending(game) is { } sku && sells(game, sku),
            _ => false,
        });

    [GeneratedRegex("_sale$", RegexOptions.IgnoreCase)]
    private static partial Regex SaleSuffix();

    static bool Is(string? sku, string product) => string.Equals(sku, product, StringComparison.OrdinalIgnoreCase);

    /// <summary>The shared dialog is shown by many things, an error among them, and only the hint badge tells the time left.</summary>
    static Proof HintTimeLeft => new("the hint's time left", game => ShowsText(game, "dialog_popup_active_hint", filled: true));

    /// <param name="filled">Whether the text's placeholders are filled with numbers, which any will do.</param>
    static bool ShowsText(Game game, string key, bool filled = false)
    {
        var text = game.Localized(key);
        var pattern = filled ? new Regex($"^{string.Join(@"\d+", text.Split('#').Select(Regex.Escape))}$") : null;
        return NodeFinder.Shown(game.Stage.Root).OfType<Label>()
            .Any(label => pattern?.IsMatch(label.Text) ?? label.Text == text);
    }

    static string? LatestPending(Game game)
    {
        using var pending = JsonDocument.Parse(game.Prefs.GetString("zarinpal_pending_purchases", "[]"));
        return pending.RootElement.EnumerateArray().LastOrDefault() is { ValueKind: JsonValueKind.Object } latest
            && latest.TryGetProperty("SKU", out var sku) ? sku.GetString() : null;
    }

    /// <summary>Forgets that the player followed the game's pages, which the monkey may have done.</summary>
    static void Unfollow(Player player)
    {
        // The feature keeps its record of what was taken to itself.
        var taken = typeof(GiveawayFeature).GetNestedType("Taken", BindingFlags.NonPublic)!;
        var state = typeof(Player).GetMethod(nameof(Player.State), Type.EmptyTypes)!.MakeGenericMethod(taken)
            .Invoke(player, null);
        ((SortedSet<SocialMedia>)taken.GetProperty("Pages")!.GetValue(state)!).Clear();
    }
}
