/*
 * Checks the client's bingo card and its draw of power-ups: how numbers are laid out for each
 * reading direction, when a line is complete or within reach, and which power-up a draw falls on.
 * Cards come from a seeded generator or from the fixed deal at the end, whose known numbers let
 * the tests call a chosen cell.
 */
using Zelkora.Client.Match;
using Zelkora.Models;
using BingoCard = Zelkora.Client.Match.BingoCard;

namespace Zelkora.Tests.Match;

public sealed class CardRuleTests
{
    [Theory]
    [InlineData(true, 1, 61)]
    [InlineData(false, 61, 1)]
    public void The_rightmost_column_holds_the_lowest_numbers_only_in_Farsi(bool isFarsi, int rightmost, int leftmost)
    {
        var random = BingoCard.GenerateRandom(new Random(1), isFarsi);
        // Cells 0 to 4 are the rightmost column in either language; what changes is the range of
        // 15 numbers that it holds.
        Assert.All(random.Numbers.Take(5), number => Assert.InRange(number, rightmost, rightmost + 14));
        // The free cell's 0 counts as one of the 25 distinct values.
        Assert.Equal((25, 0), (random.Numbers.Distinct().Count(), random.Numbers[BingoRules.FreeCell]));

        var dealt = BingoCard.FromServer(Dealt(), isFarsi)!;
        Assert.Equal((leftmost, rightmost), (dealt.Numbers[Columns.CellAt(0)], dealt.Numbers[Columns.CellAt(4)]));
    }

    [Fact]
    public void A_dealt_card_with_a_short_column_is_not_used()
    {
        var dealt = Dealt();
        // Four numbers are left in the column, and the whole card is turned down rather than
        // filled up.
        dealt.FourthColumn!.RemoveAt(0);
        Assert.Null(BingoCard.FromServer(dealt, isFarsi: true));
    }

    /// <summary>
    /// Cells run down the columns, so a vertical line has steps of 1, a horizontal one of 5 and the
    /// diagonals of 6 and 4. Lines through the middle leave out cell 12, which is free. The four
    /// corners form no line, hence null.
    /// </summary>
    [Theory]
    [InlineData("vertical", 5, 6, 7, 8, 9)]
    [InlineData("horizontal", 2, 7, 17, 22)]
    [InlineData("diagonal", 0, 6, 18, 24)]
    [InlineData("diagonal", 4, 8, 16, 20)]
    [InlineData(null, 0, 4, 20, 24)]
    public void A_line_wins_once_daubed_and_is_possible_once_called(string? kind, params int[] cells)
    {
        var card = BingoCard.FromServer(Dealt(), isFarsi: true)!;
        // The first cell stays open, so the line lacks just that one number until it is called.
        foreach (var cell in cells[1..])
            card[cell] = CellState.Daubed;

        Assert.Null(card.DaubedLine);
        Assert.Null(card.PossibleBingo([]));
        Assert.Equal(kind, card.PossibleBingo([card.Numbers[cells[0]]]));
        card[cells[0]] = CellState.Lightning;
        // A called lightning cell wins by itself, even among the corners, and is reported ahead of
        // the line that it would complete.
        Assert.Equal("lightning", card.PossibleBingo([card.Numbers[cells[0]]]));
        card[cells[0]] = CellState.Daubed;
        Assert.Equal(kind is not null, card.DaubedLine is not null);
    }

    /// <summary>
    /// The chances are laid end to end: draw 0 is lightning, a chance of 0 takes up no draw, and
    /// draws 1 to 3 fall on the unknown type, which becomes eggs. Draw 4 equals the sum of the
    /// chances and hits nothing.
    /// </summary>
    [Theory]
    [InlineData(0, PowerupType.Lightning)]
    [InlineData(1, PowerupType.EggPlacer)]
    [InlineData(3, PowerupType.EggPlacer)]
    [InlineData(4, null)]
    public void A_draw_falls_on_a_power_up_by_its_chance_and_an_unknown_one_lays_eggs(int draw, PowerupType? expected)
    {
        UsePowerupConfig[] kinds =
        [
            new() { PowerupType = PowerupType.Lightning, Chance = 1 },
            new() { PowerupType = PowerupType.DaubPlacer, Chance = 0 },
            new() { PowerupType = (PowerupType)7, Chance = 3 },
        ];
        Assert.Equal(expected, PowerUpSystem.Choose(kinds, draw));
    }

    static Models.BingoCard Dealt() => new()
    {
        FirstColumn = [1, 2, 3, 4, 5],
        SecondColumn = [16, 17, 18, 19, 20],
        ThirdColumn = [31, 32, 0, 34, 35],
        FourthColumn = [46, 47, 48, 49, 50],
        FifthColumn = [61, 62, 63, 64, 65],
    };
}
