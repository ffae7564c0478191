namespace Zelkora.Models;

/// <summary>How trophies are won and what ranks they earn.</summary>
public sealed class TrophyConfig
{
    /// <summary>The trophies at which each rank begins, ascending from 0.</summary>
    public List<int>? RankTrophyThresholds { get; set; }

    public NormalMatchTrophyChanges? NormalMatchTrophyChanges { get; set; }
}

/// <summary>The trophies of a normal match by place; a change may be negative.</summary>
public sealed class NormalMatchTrophyChanges
{
    public int FirstBingo { get; set; }
    public int SecondBingo { get; set; }
    public int ThirdBingo { get; set; }
    public int EachBingo { get; set; }
    public int NoBingo { get; set; }
}
