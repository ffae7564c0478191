/*
 * Names the preferences that hold the switches and numbers for the tutorial, hints, ads, match
 * rewards, friends matches and teams. Each field ties one key to the type of its value, and
 * callers go through the field instead of spelling the key. Nothing here writes a value. The one
 * computed member weighs a threshold kept here against the match count in Stored.
 */
namespace Zelkora.Client.Core;

/// <summary>The numbers of the player's split group, as the last login stored them.</summary>
static class StoredRules
{
    public static readonly FlagPref IsTutorialActive = new("IsTutorialActive");
    public static readonly FlagPref IsTutorialOptional = new("IsTutorialOptional");

    public static readonly IntPref MatchesForEvents = new("MinPlayedMatchCountForEvents");
    public static readonly IntPref MatchesForHintOffer = new("MinPlayedMatchCountToShowHintPopupBeforeMatch");
    public static readonly IntPref MatchesForVideoOffer = new("MinPlayedMatchCountToShowAdPopupBeforeMatch");
    public static readonly IntPref MatchesForInterstitial = new("MinPlayedMatchCountToShowInterstitialAdAfterMatch");
    public static readonly IntPref MatchesForNativeAd = new("MinPlayedMatchCountToShowNativeAd");

    public static readonly IntPref MatchesWithHints = new("NewPlayerGamesWithHint");
    public static readonly IntPref NumberHintSeconds = new("NewPlayerHintDelayAfterNumberAnnounceSeconds");
    public static readonly IntPref BingoHintSeconds = new("NewPlayerHintDelayAfterPossibleBingoSeconds");

    public static readonly IntPref FirstPlaceTrophies = new("CupRewardFirstPlace");
    /// <summary>
    /// The key's spelling is part of what devices have already stored: correcting it would leave
    /// the stored number unread.
    /// </summary>
    public static readonly IntPref SecondPlaceTrophies = new("CupRewardSecondePlace");
    public static readonly IntPref ThirdPlaceTrophies = new("CupRewardThirdPlace");
    public static readonly IntPref EachBingoTrophies = new("CupRewardOtherPlaces");
    public static readonly IntPref NoBingoTrophies = new("CupRewardLosers");

    public static readonly IntPref FirstPlaceCoins = new("CoinRewardFirstPlace");
    public static readonly IntPref SecondPlaceCoins = new("CoinRewardSecondePlace");
    public static readonly IntPref ThirdPlaceCoins = new("CoinRewardThirdPlace");

    public static readonly FlagPref IsFriendsMatchActive = new("PlayWithFriends_Activation");
    public static readonly IntPref FriendsMatchFee = new("PlayWithFriends_Entrance_Fee");
    public static readonly IntPref FriendsMatchSeats = new("PlayWithFriends_PlayersInOneGame_Cap");
    public static readonly IntListPref FriendsMatchPrizes = new("PlayWithFriendsTopRanksRewardTicket");

    public static readonly IntPref TeamPrice = new("TeamCreationPrice");

    /// <summary>
    /// The threshold itself counts as reached: with 3 required, 2 matches keep the events closed
    /// and the third opens them. With 0 they are open from the start.
    /// </summary>
    public static bool AreEventsOpen => Stored.Matches.Value >= MatchesForEvents.Value;
}
