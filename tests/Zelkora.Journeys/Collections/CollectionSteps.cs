using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Collections;

/// <summary>The ways into both events.</summary>
static class CollectionSteps
{
    public const string CardScene = "CardCollectionEventScene";
    public const string BalloonScene = "BalloonsEventScene";

    /// <summary>Opens both events to a player, and gives him that many copies of each of the first cards.</summary>
    public static void Collects(this Player player, int cards = 0, int copies = 1)
    {
        player.Matches = Calendar.CardCollectionEvent.OpensAfterMatches;
        var collection = CardCollection.Of(player);
        for (var id = 1; id <= cards; id++)
            collection.Copies[id] = copies;
    }

    extension(Game game)
    {
        public void OpenCards() => game.OpenFromDrawer("CardCollectionEventBadge", CardScene);

        public void OpenBalloons() => game.OpenFromDrawer("BalloonsEventBadge", BalloonScene);
    }
}
