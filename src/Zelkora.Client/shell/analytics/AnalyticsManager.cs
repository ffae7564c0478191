namespace Zelkora.Client.Shell;

/// <summary>Reports what the player does, earns and spends.</summary>
sealed class AnalyticsManager : Manager<AnalyticsManager>
{
    /// <summary>Coins were gained or spent.</summary>
    public void CoinCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId)
    {
    }

    /// <summary>Tickets were gained or spent.</summary>
    public void TicketCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId)
    {
    }

    /// <summary>Power-ups were gained or spent.</summary>
    public void PowerUpCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId)
    {
    }

    /// <summary>Trophies were gained or lost.</summary>
    public void TrophyCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId)
    {
    }

    /// <summary>Puzzle pieces were gained or spent.</summary>
    public void PuzzlePieceCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId)
    {
    }

    /// <summary>A step of the launch was reached.</summary>
    public void LaunchGameAnalytics(string stepName)
    {
    }

    /// <summary>A step of the tutorial was reached.</summary>
    public void TutorialAnalytics(string stepName)
    {
    }

    /// <summary>A step of the menu guide was reached.</summary>
    public void InMainMenuTutorialAnalytics(string stepName)
    {
    }

    /// <summary>A match began.</summary>
    public void StartedAGame(int cardAmount)
    {
    }

    /// <summary>A match ended.</summary>
    public void EndedAGame()
    {
    }

    /// <summary>A power-up was used.</summary>
    public void UsedPowerUp()
    {
    }

    /// <summary>The power-up bar filled.</summary>
    public void PowerUpRefill(PowerupType powerupType)
    {
    }

    /// <summary>A match ended without a bingo for the player.</summary>
    public void PlayerNotBingoed()
    {
    }

    /// <summary>The player paid to fill the power-up bar.</summary>
    public void BoughtInstantPowerUpRefill()
    {
    }

    /// <summary>The player left a running match.</summary>
    public void LeftInBetweenTheGame()
    {
    }

    /// <summary>The player changed avatar.</summary>
    public void ChangedIcon()
    {
    }

    /// <summary>The news was opened.</summary>
    public void OpenedNews()
    {
    }

    /// <summary>A daub token was bought.</summary>
    public void BoughtDaubIcon()
    {
    }

    /// <summary>A friends' match began.</summary>
    public void StartedPlayWithFriendsGame(int numberOfCards)
    {
    }

    /// <summary>How many play in a friends' match.</summary>
    public void NumberOfPlayersInPlayWithFriendsMatch(int numberOfPlayer)
    {
    }

    /// <summary>A friends' match ended without a bingo for the player.</summary>
    public void PlayerNotBingoedInPlayWithFriends()
    {
    }

    /// <summary>An offer to play on was answered.</summary>
    public void CustomPayToContinueAnalytics(int step, string canPayToContinue, string isPayedToContinue)
    {
    }

    /// <summary>A milestone of the limited-time event was reached.</summary>
    public void ReachedLimitedTimeEventMilestone(int milestone)
    {
    }

    /// <summary>A hint pack was bought.</summary>
    public void BoughtHintpack(int index)
    {
    }

    /// <summary>A special pack was bought.</summary>
    public void BoughtSpecialPack(string productId)
    {
    }

    /// <summary>A group of sounds was switched.</summary>
    public void DisabledOrEnableSound(SoundType type, bool onOrOff)
    {
    }

    /// <summary>Something happened to a hint request in the team chat.</summary>
    public void HintRequest(string action)
    {
    }

    /// <summary>Something happened to a lobby invitation in the team chat.</summary>
    public void PlayWithFriendsFromTeamChat(string action)
    {
    }

    /// <summary>An ad reached a state.</summary>
    public void CustomAdAnalytics(string action, string adProviderName, string adPlacement, string state)
    {
    }

    /// <summary>A match was played in a room of the map.</summary>
    public void PlayedAMatchInRoom(int areaIndex, int roomIndex, int minipuzzleIndex, int collectedChestEgg)
    {
    }

    /// <summary>A rewarded video was requested, shown, failed or paid out.</summary>
    public void RewardedAdAnalytics(string action, string adProviderName, string adPlacement)
    {
    }

    /// <summary>An interstitial was requested, shown or failed.</summary>
    public void InterstitialAdAnalytics(string action, string adProviderName, string adPlacement)
    {
    }

    /// <summary>Tells the app-analytics service about an ad.</summary>
    public void CustomFirebaseAdAnalytics(string action, string adSource, string adPlacement)
    {
    }

    /// <summary>A real-money purchase went through.</summary>
    public void SpentMoney(int price, string itemId, string sku)
    {
    }
}
