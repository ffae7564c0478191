namespace Zelkora.Client.Social;

/// <summary>The hand of cards that everybody in a lobby plays, with their count on a disc.</summary>
sealed class LobbyCards : Node
{
    readonly Image fan = new() { Width = 290, Height = 156, Align = Align.Top };
    readonly Label count = new(Styles.On(Hue.Gold, 46));

    public LobbyCards()
    {
        Height = 176;
        var disc =
            new Node { Square = 68, Align = Align.Bottom, Background = new Slab(Hue.Gold, Slab.Round) { Lip = 5, Outline = 4 } };
        Add(fan, disc.With(count));
    }

    public void Show(int cards) =>
        (fan.Sprite, count.Text) = (new CardFan(Math.Clamp(cards, 1, BingoRules.MaxCards)), $"{cards}");
}
