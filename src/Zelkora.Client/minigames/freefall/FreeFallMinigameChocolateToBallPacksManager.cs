namespace ZelkoraMinigame.FreeFall;

/// <summary>The factory's counter, where chocolate buys the balls of a round.</summary>
sealed class FreeFallMinigameChocolateToBallPacksManager : MiniShop
{
    /// <summary>Leaves a strip of the chocolate river in view under the conveyor.</summary>
    const float FloorOverhang = 330;

    public FreeFallMinigameChocolateToBallPacksManager()
        : base("freefall_minigame_packs_title")
    {
        RemoveVeil();
        Insert(0, CandyFactory.Wall().Pinned(Align.Bottom, y: FloorOverhang));
        CloseButton.Clicked += () => FreeFallMinigameManager.Instance.OnMenuButtonClick();
        Offer.Add(
            new Image(Art.Sticker("tutor/cheer"), 280),
            new Localize("freefall_minigame_packs_description", Styles.White(42)) { Wrap = true });
    }

    public void Initialize() => Packs.Replace(FreeFallMinigameManager.Config.ChocolateToBallPacks!.Select(
        (pack, i) => new FreeFallMinigameChocolateToBallPack(pack).Named($"BallPack{i}")));
}
