/*
 * Sells one pack of balls for chocolate. A click checks the balance locally, then sends the
 * purchase; only the reply takes the chocolate and starts the round, through
 * AfterBallPackBoughtSuccessfully. The nested BallHeap draws the heap that the constructor gives
 * the tile as its picture.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>A heap of balls with its price in chocolate.</summary>
sealed class FreeFallMinigameChocolateToBallPack : PackTile
{
    // One for all packs and all visits, since a reply may outlast the scene.
    static readonly SendOnce Purchase = new();

    readonly ChocolateToBallPack pack;

    public FreeFallMinigameChocolateToBallPack(ChocolateToBallPack pack)
        : base(new BallHeap(pack.Balls), LocalizationManager.Format("freefall_minigame_balls", $"{pack.Balls}"), glow: Hue.Pink)
    {
        this.pack = pack;
        Picture.Square = 220;
        Picture.SetSprite(LocalizationManager.IsFarsi ? pack.ImageURL_Fa : pack.ImageURL_En);
        Buy.SetPrice(Art.Chocolate, pack.RequiredChocolate);
        Buy.Clicked += OnPackClick;
    }

    void OnPackClick()
    {
        // Too little chocolate sends nothing and offers the way to the mini shop instead.
        if (FreeFallMinigameManager.RemainedChocolates < pack.RequiredChocolate)
        {
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_minigame_not_enough_chocolate", ShopSnapTarget.Null,
                () => FreeFallMinigameManager.Current?.OpenMiniShop());
            return;
        }

        // If the scene has closed before the reply, the balance still changes but no round starts.
        Purchase.Send(
            new StartFreeFallMinigameRequest { ChocolateToBallPackId = pack.Id },
            _ => FreeFallMinigameManager.AfterBallPackBoughtSuccessfully(pack),
            overlay: false);
    }

    /// <summary>A pyramid of faces, filled from its bottom row.</summary>
    sealed record BallHeap(int Balls) : Sprite
    {
        const int MostBalls = 15;
        const float RowRise = 0.84f;

        public override float Bleed => 8;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The drawing holds 1 to 15 balls, whatever the pack really contains.
            var count = Math.Clamp(Balls, 1, MostBalls);
            // Finds the smallest bottom row whose triangle holds the count: 15 gives exactly 5,
            // while 7 gives 3.27, rounded up to 4.
            var across = (int)Math.Ceiling((Math.Sqrt((8 * count) + 1) - 1) / 2);
            var pitch = size.Width / (across + 0.2f);
            var faces = FreeFallMinigameStaticData.BallEmojis;
            canvas.FillOval(size.Width / 2, size.Height - 16, size.Width / 2, 16, Palette.Shadow);
            for (int row = 0, drawn = 0; drawn < count; row++)
            {
                // Each row is one shorter than the row below, and the last takes what is left: 7
                // balls make rows of 4 and 3.
                var inRow = Math.Min(across - row, count - drawn);
                var y = size.Height - 10 - (pitch * (0.5f + (row * RowRise)));
                // Centres the row: three balls sit at -1, 0 and 1 pitch from the middle.
                for (var i = 0; i < inRow; i++)
                    canvas.DrawSprite(
                        faces[drawn++ % faces.Count], (size.Width / 2) + ((i - ((inRow - 1) / 2f)) * pitch), y, pitch * 1.1f);
            }
        }
    }
}
