namespace Zelkora.LocalServer;

/// <summary>A short way to write a bundle's record in content.</summary>
static class Bundles
{
    const int PriceStep = 1_000;
    const int PopupSeconds = 30;

    /// <param name="off">The discount in percent, from which the real price is worked out.</param>
    public static ShopBundle Of(int id, string sku, BundleType type, int price, int off, Rewards goods) => new()
    {
        ID = id,
        SKU = sku,
        BundleType = type,
        SalePrice = price,
        DiscountPercent = off,
        RealPrice = (int)Math.Round(price * 100.0 / (100 - off) / PriceStep) * PriceStep,
        Coin = goods.Coin,
        Ticket = goods.Ticket,
        Powerup = goods.Powerup,
        HintMinutes = goods.Hint,
        SMC = goods.SMC,
        Gem = goods.Gem,
        Chocolate = Math.Max(goods.Chocolate, goods.FreeFallChocolate),
        Key = goods.Key,
        Dart = goods.Dart,
        Negative = goods.Negative,
    };

    extension(ShopBundle bundle)
    {
        public ShopBundle Titled(string english, string farsi)
        {
            (bundle.TitleEnglish, bundle.TitleFarsi) = (english, farsi);
            return bundle;
        }

        public ShopBundle Described(string english, string farsi)
        {
            (bundle.DescriptionEnglish, bundle.DescriptionFarsi) = (english, farsi);
            return bundle;
        }

        public ShopBundle Tagged(string english, string farsi)
        {
            (bundle.TagEnglish, bundle.TagFarsi) = (english, farsi);
            return bundle;
        }

        /// <summary>Gives the bundle's popup its picture and the text of its button, in which '#' is the seconds left.</summary>
        public ShopBundle Featured(string english, string farsi)
        {
            bundle.ShopBundlePopupConfig = new()
            {
                ActionButtonTimerSeconds = PopupSeconds,
                ActionButtonTextEnglish = english,
                ActionButtonTextFarsi = farsi,
                CancelButtonTextEnglish = "Maybe later",
                CancelButtonTextFarsi = "شاید بعداً",
            };
            return bundle;
        }
    }
}
