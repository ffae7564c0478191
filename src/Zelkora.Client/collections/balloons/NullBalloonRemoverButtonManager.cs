/*
 * Sells the removal of one empty balloon. Initialize picks a price from the configured list, or
 * hides the button if there is none; a tap sends the request when the coins suffice; the reply
 * leads to the charge and to BalloonsEventManager. The price that Initialize stored is both the
 * one checked and the one charged, so it must run again before another price applies.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>The wand that takes an empty balloon away for coins.</summary>
sealed class NullBalloonRemoverButtonManager : Node
{
    readonly SendOnce request = new();
    readonly SkinButton button;
    int requiredCoin;

    public NullBalloonRemoverButtonManager()
    {
        button = new SkinButton(Hue.Violet, null, Art.Coin, OnButtonClick, 124);
        button.Face.Insert(0, new Image(Art.Icon("magic-wand"), 76));
        button.Icon.Square = 48;
        var tag = Skin.Tag(new Localize("balloons_event_remover", Styles.On(Hue.Pink, 30)), Hue.Pink);
        Add(button, tag.Pinned(Align.Top, y: -36));
    }

    public void Initialize()
    {
        var prices =
            BalloonsEventManager.Config.NullBalloonRemoverConfig is { IsEnabled: true } config ? config.RequiredCoin : null;
        Visible = prices is { Count: > 0 };
        if (!Visible)
            return;

        // Uses beyond the list keep its last price: with 10, 20 and 30, index 5 is clamped to 2
        // and costs 30.
        requiredCoin = prices![Math.Clamp(BalloonsEventManager.NextNullRemoverIndex, 0, prices.Count - 1)];
        button.SetPrice(Art.Coin, requiredCoin);
    }

    void OnButtonClick()
    {
        if (DataSync.HasCoinsFor(requiredCoin))
            request.Send(new RemoveNullBalloonRequest(), OnReply);
    }

    void OnReply(RemoveNullBalloonResponse reply)
    {
        // An index outside 0 to 19 means that no balloon was removed, so the method returns before
        // any coins are taken.
        if (reply.RemovedNullBalloonIndex is < 0 or >= BalloonsGridManager.BalloonCount)
        {
            DialogPopUpSystem.Current?.ShowMessageWithCloseButton("dialog_popup_no_null_balloon_left");
            return;
        }

        DataSync.Current?.ApplyChangesToCurrencies(-requiredCoin);
        AnalyticsManager.Instance.CoinCurrencyAnalytics(false, requiredCoin, "Event", "BalloonsEventNullRemover");
        BalloonsEventManager.AfterUseNullRemover(reply.RemovedNullBalloonIndex);
    }
}
