namespace ZelkoraPiggyBank;

/// <summary>The piggy bank beside the map, with a dot once it can be bought.</summary>
sealed class PiggyBankBadge(Action onClick) : Badge(Art.Sticker("events/piggy"), Hue.Blue, onClick)
{
    public void SetBadgeInfo(PiggyBank piggyBank, int collectedCoins)
    {
        Dot.Visible = collectedCoins >= piggyBank.MinCoinsToPurchase;
        Progress.Visible = true;
        Progress.Value = (float)collectedCoins / piggyBank.Capacity;
        ShowUntil(piggyBank.EndDateTime);
    }
}
