/*
 * Plays a store's billing against a stored list of owned purchases. Calls check for a billing
 * outage and answer through context.Later, never directly. A purchase goes from a sheet to Pay,
 * which adds it to the list, and it blocks buying the same product again until Consume removes it.
 * Both changes go through Keep, which saves before the answer is queued.
 */
using System.Text.RegularExpressions;

namespace Zelkora.Platform;

/// <summary>A store that charges nothing. Its tokens read "test:STORE:PRODUCT:UNIQUE", for the server to check.</summary>
sealed partial class StoreStandIn(
    StandInContext context, string store, Bilingual displayName, IReadOnlyDictionary<string, string> prices) : IAppStore
{
    /// <summary>
    /// Ordered from cheap to dear, because PriceOf steps one place up for a "_real" product. The
    /// last tier is reached only by that step.
    /// </summary>
    static readonly string[] PriceTiers = ["$0.99", "$1.99", "$4.99", "$9.99", "$19.99", "$49.99", "$99.99", "$149.99"];

    readonly StoredList<StorePurchase> owned = new(context.State, $"{store}Purchases");

    public void Initialize(string publicKey, Action onReady, Action<string> onFailed)
    {
        if (IsAvailable(onFailed))
            context.Later(onReady);
    }

    public void QueryProducts(IEnumerable<string> productIds, Action<IReadOnlyList<StoreProduct>> onDone, Action<string> onFailed)
    {
        // OfType drops null ids, and ToList reads the caller's sequence now rather than when the
        // answer runs.
        var products = productIds.OfType<string>().Select(id => new StoreProduct(id, PriceOf(id))).ToList();
        if (IsAvailable(onFailed))
            context.Later(() => onDone(products));
    }

    public void QueryPurchases(Action<IReadOnlyList<StorePurchase>> onDone, Action<string> onFailed)
    {
        // Read at the call, not when the answer runs. Pay appends at the end, which keeps the
        // oldest first.
        var purchases = owned.Items;
        if (IsAvailable(onFailed))
            context.Later(() => onDone(purchases));
    }

    public void Purchase(string productId, Action<StorePurchase> onPaid, Action<string> onFailed)
    {
        // The outage is tested first and ends the test, so onFailed hears one reason, not two.
        if (!IsAvailable(onFailed) || IsAlreadyOwned(productId, onFailed))
            return;
        context.Sheets.Show(new TestSheet(SheetKind.Purchase, displayName, new("Confirm purchase", "تأیید خرید"))
        {
            Icon = "shopping-bags",
            Lines = [new(productId), new("No real money is charged.", "هیچ پول واقعی‌ای پرداخت نمی‌شه.")],
            Choices =
            [
                SheetChoice.Pay(() => Pay(productId, onPaid, onFailed)),
                SheetChoice.Cancel(() => context.Later(() => onFailed("UserCancelled"))),
            ],
        });
    }

    public void Consume(string productId, Action<StorePurchase> onDone, Action<string> onFailed)
    {
        if (!IsAvailable(onFailed))
            return;
        if (owned.Items.FirstOrDefault(purchase => purchase.ProductId == productId) is not { } consumed)
        {
            context.Later(() => onFailed("NotOwned"));
            return;
        }

        // Records compare by value, and the unique token makes sure that just this purchase is
        // taken out.
        Keep([.. owned.Items.Except([consumed])], "Consumed", productId);
        context.Later(() => onDone(consumed));
    }

    void Pay(string productId, Action<StorePurchase> onPaid, Action<string> onFailed)
    {
        // Two sheets for one product may have been waiting in line.
        if (IsAlreadyOwned(productId, onFailed))
            return;
        // The fresh Guid gives a product bought again after being consumed a different token.
        var purchase = new StorePurchase(productId, $"test:{store}:{productId}:{Guid.NewGuid():N}");
        Keep([.. owned.Items, purchase], "Paid", productId);
        context.Later(() => onPaid(purchase));
    }

    void Keep(IReadOnlyList<StorePurchase> purchases, string change, string productId)
    {
        owned.Items = purchases;
        // Saved before onPaid or onDone is queued, so a purchase whose answer is never handled is
        // still there for QueryPurchases.
        context.State.Save();
        context.Journal.Write(store, change, ("product", productId));
    }

    bool IsAvailable(Action<string> onFailed) => !Refuses(context.Fails(Outage.Billing), "BillingUnavailable", onFailed);

    bool IsAlreadyOwned(string productId, Action<string> onFailed) =>
        Refuses(owned.Items.Any(purchase => purchase.ProductId == productId), "AlreadyOwned", onFailed);

    /// <summary>
    /// Queues the failure itself and returns the condition, so a caller that gets true must stop
    /// without calling onFailed again.
    /// </summary>
    bool Refuses(bool condition, string reason, Action<string> onFailed)
    {
        if (condition)
            context.Later(() => onFailed(reason));
        return condition;
    }

    /// <summary>Packs are numbered from small to large, and the "_real" twin of a product is its price before the sale.</summary>
    string PriceOf(string productId)
    {
        // An id without a lone digit counts as pack 2, which costs $1.99.
        var number = PackNumber().Match(productId) is { Success: true } digit ? digit.Value[0] - '0' : 2;
        // "pack_3" gives tier 2, $4.99, and "pack_3_real" tier 3, $9.99. The upper bound leaves
        // room for that step, and pack 0 is raised to the first tier. A price given for the id
        // wins over the tier.
        var tier = Math.Clamp(number - 1, 0, PriceTiers.Length - 2);
        if (productId.EndsWith("_real", StringComparison.Ordinal))
            tier++;
        return prices.GetValueOrDefault(productId, PriceTiers[tier]);
    }

    /// <summary>
    /// Matches a digit with no digit beside it, so "pack12" has no match. Digits of other scripts,
    /// which \d would accept, would break the subtraction in PriceOf.
    /// </summary>
    [GeneratedRegex("(?<![0-9])[0-9](?![0-9])")]
    private static partial Regex PackNumber();
}
