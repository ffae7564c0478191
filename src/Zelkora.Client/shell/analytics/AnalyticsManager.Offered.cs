namespace Zelkora.Client.Shell;

// Reports that the dashboards know and that no screen sends at present. They keep their ids, so that a screen can
// start sending one without a change on the dashboards' side.
sealed partial class AnalyticsManager
{
    /// <summary>A video was watched for double winnings before a match.</summary>
    public void WatchedTwoXAd() => service.Design("Match Data:Watched Two X Add Befire Game");

    /// <summary>The player dropped out of a match.</summary>
    public void DropedOutOfTheGame() => service.Design("Match Data:Droped Out Of The Game");

    /// <summary>Coins were exchanged for tickets.</summary>
    public void ExchangedCoinforTicket() => service.Design("Match Data:Exchanged Coin for Ticket");

    /// <summary>A phrase was sent in the match's chat.</summary>
    public void SentChatMessage(string message) => service.Design($"Match Data:Chat Section:{message}");

    /// <summary>The player reached a level.</summary>
    public void PlayerLevelUp(int level) => service.Design($"Game Data:Level {level}");

    /// <summary>A reward code was redeemed.</summary>
    public void UsedARewardCode(string rewardCode) => service.Design($"Reward Code:{rewardCode}");

    /// <summary>A video of a network was watched for a reward.</summary>
    public void WatchedAdForReward(string adProviderName) =>
        service.Design($"Menu Data:Watched {adProviderName} Ad For Reward");

    /// <summary>A friend's invite code was used.</summary>
    public void UsedFriendRewardCode() => service.Design("Menu Data:Used Friend Reward Code");

    /// <summary>The reward for invited friends was taken.</summary>
    public void GetRewardForInvitingFriends(int numberOfFriends) =>
        service.Design("Menu Data:Get Reward For Inviting Friends", numberOfFriends);

    /// <summary>The starter pack was bought.</summary>
    public void BoughtStarterPack(string productId) => service.Design($"Menu Data:Starter Pack:{productId}");

    /// <summary>A permanent bundle was bought.</summary>
    public void BoughtPermaBundle(string productId) => service.Design($"Menu Data:Perma Bundle:{productId}");

    /// <summary>A friends' match could not be joined.</summary>
    public void FailedToConnectToPlayWithFriendsMatch() =>
        service.Design("Play With Friends:Failed To Connect To Play With Friends Match");

    /// <summary>The league segment that the player is in.</summary>
    public void LeagueSegement(string league) => service.Design($"League:{league}");

    /// <summary>The league popup was opened.</summary>
    public void OpenedLeaguePopup() => service.Design("League:Opened League Popup");

    /// <summary>A league ended.</summary>
    public void LeagueFinished() => service.Design("League:finished league");

    /// <summary>A room of the map was begun.</summary>
    public void StartedProgressRoom(int areaIndex, int roomIndex) =>
        service.Progression(ProgressionStatus.Start, $"Area_{areaIndex}", $"Room_{roomIndex}");

    /// <summary>A puzzle of a room was begun.</summary>
    public void StartedProgressMinipuzzle(int areaIndex, int roomIndex, int minipuzzleIndex, int minipuzzlePuzzlePieces) =>
        Minipuzzle(ProgressionStatus.Start, "Started", areaIndex, roomIndex, minipuzzleIndex, minipuzzlePuzzlePieces);
}
