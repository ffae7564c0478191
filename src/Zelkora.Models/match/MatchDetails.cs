namespace Zelkora.Models;

/// <summary>The numbers, players and cards of one match.</summary>
public sealed class MatchDetails
{
    public string? MatchStartDateTimeString { get; set; }

    /// <summary>The numbers in the order in which they are announced.</summary>
    public List<int>? NumbersPoolBag { get; set; }

    /// <summary>The human players, the receiver included.</summary>
    public List<ZelkoraPlayerInfo>? Players { get; set; }

    public List<Bot>? Bots { get; set; }
    public List<BotChatMessage>? BotChatMessages { get; set; }
    public List<BingoCard>? BingoCards { get; set; }
}

/// <summary>A scripted opponent.</summary>
public sealed class Bot
{
    public ZelkoraPlayerInfo? Info { get; set; }

    /// <summary>The bot calls bingo once this many balls have been announced.</summary>
    public int BingoTurn { get; set; }

    public int BingoDelaySeconds { get; set; }
}

/// <summary>A phrase that a bot will say.</summary>
public sealed class BotChatMessage
{
    /// <summary>The bot's position once the bots are sorted by their bingo turn.</summary>
    public int BotIndex { get; set; }

    public int InGameChatMessageIndex { get; set; }
    public int DelaySeconds { get; set; }
}

/// <summary>Five columns of five numbers, top to bottom. The centre is free but still holds a number.</summary>
[ArrayRecord]
public sealed class BingoCard
{
    public List<int>? FirstColumn { get; set; }
    public List<int>? SecondColumn { get; set; }
    public List<int>? ThirdColumn { get; set; }
    public List<int>? FourthColumn { get; set; }
    public List<int>? FifthColumn { get; set; }
}
