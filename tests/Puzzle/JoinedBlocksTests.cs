/*
 * Checks blocks joined into groups: how they move together, what holds them back, and how links
 * end, either because a member leaves or because a counted link runs out. The sketches join
 * neighbours by letter, with bind as the number of departures that a link lasts. After each drag,
 * tap or hammer blow, the remaining rows or groups show which links still hold.
 */
namespace FenwaDrift.Tests.Puzzle;

public class JoinedBlocksTests
{
    [Fact]
    public void AGroupMovesAsOneStopsForAnyMemberAndCarriesOnWhenItsLeadHasLeft()
    {
        using var play = new BoardPlay(
            new LevelSketch("###R###", "#.....#", "#rb.g.#", "#.....B", "#######").Join('r', 'b')
        );

        play.Drag((2, 1), (2, 5));
        Assert.Equal("..... .rbg. .....", play.Rows);
        // Red passes under its exit at column 3 and leaves, and blue is left at (1, 4). The next
        // drag takes it on alone to its own exit.
        play.Drag((2, 3), (1, 3), (1, 6));
        Assert.Equal("...b. ...g. .....", play.Rows);
        play.Drag((1, 4), (1, 5), (3, 5));

        Assert.Equal("..... ...g. .....", play.Rows);
    }

    [Fact]
    public void ACountedJoinKeepsBothBlocksInUntilItRunsOutAndAReviveDoesNotCount()
    {
        using var play = new BoardPlay(
            new LevelSketch("#R###", "#rb.#", "#...#", "#yog#", "#YOG#").Join('r', 'b', bind: 2)
        );

        play.Game.TapCell((3, 1));
        // The revive must not use up a count. One departure leaves the link at 1, so red still
        // cannot go, and the next departure frees both.
        play.Board.Placement.PassToNextGridStateWithoutGateFailCheck();
        play.Game.TapCell((1, 1));
        Assert.Equal("rb. ... .og", play.Rows);

        play.Game.TapCell((3, 2));
        play.Drag((1, 2), (2, 3));
        play.Game.TapCell((1, 1));
        Assert.Equal("... ..b ..g", play.Rows);
    }

    [Fact]
    public void AGroupFallsApartWhereAMemberLeaves()
    {
        using var play = new BoardPlay(
            new LevelSketch("###R###", "#.....#", "#ybrgo#", "#.....Y", "#######")
                .Join('y', 'b')
                .Join('b', 'r')
                .Join('r', 'g')
                .Join('g', 'o')
        );

        // The red block in the middle leaves, which cuts the chain into two pairs in row 1. The
        // second drag brings down the right pair and leaves the left one where it is.
        play.Drag((2, 1), (0, 1));
        play.Drag((1, 4), (2, 4));

        Assert.Equal("yb... ...go .....", play.Rows);
    }

    [Fact]
    public void ASplitInTheMiddleOfATickMakesNoLinkMissItsTickOrGetTwo()
    {
        var level = new LevelSketch("########", "#ybrgoc#", "#......#", "#ppkk.n#", "######N#")
            .Join('y', 'b', bind: 3)
            .Join('b', 'r')
            .Join('r', 'g', bind: 1)
            .Join('g', 'o', bind: 2)
            .Join('o', 'c', bind: 3)
            .Join('p', 'k', bind: 2);
        using var play = new BoardPlay(level);

        // Each blow takes one from the counted links. The first ends r-g (1), the second, which
        // removes 'r', ends g-o and p-k (2), and the third, which removes 'g', ends y-b and o-c
        // (3). A missed or doubled tick would change one of these lists.
        Assert.Equal("ybr goc pp", Groups(play, hammer: (3, 6)));
        Assert.Equal("yb oc", Groups(play, hammer: (1, 3)));
        Assert.Equal("", Groups(play, hammer: (1, 4)));
    }

    [Fact]
    public void ADissolvedLinkNoLongerCountsInTheSearchForAWayOut()
    {
        // Only the upper pair fits into the passage, and only once it has come away from the lower pair.
        var level = new LevelSketch("#######", "#.xr..R", "#bc.y##", "####Y##")
            .Join('x', 'r')
            .Join('c', 'b')
            .Join('x', 'c', bind: 1);
        using var play = new BoardPlay(level);

        play.Game.TapCell((2, 4));
        // The tap ends the link between the pairs, so the check for a failed level has to see a
        // way out for red. Once red has gone, the failure is reported.
        Assert.Empty(play.Outcomes);
        play.Drag((1, 3), (1, 6));

        Assert.Equal("...g. bc..#", play.Rows);
        Assert.Equal(["Gate"], play.Outcomes);
    }

    [Fact]
    public void MembersThatReachTheirExitsTogetherEachSlideOutTheirOwnWay()
    {
        using var play = new BoardPlay(
            new LevelSketch("##R###", "#....B", "#.rgb#", "######")
                .Join('r', 'g')
                .Join('g', 'b')
                .Colors('g', BlockColorTypes.Pink)
        );
        var (red, blue) = (play[2, 2], play[2, 4]);

        // The drag up puts red below its exit and blue beside its own in the same move. Each
        // slides 3.2 cells in its exit's direction, red upwards and blue to the right, and pink
        // stays behind.
        play.Drag((2, 3), (0, 3));
        play.Game.Run(0.7f);

        Assert.Equal("..p. ....", play.Rows);
        Assert.Equal(0, Vector2.Distance(new(2, 1 - 3.2f), play.PlaceOf(red)), 0.001);
        Assert.Equal(0, Vector2.Distance(new(4 + 3.2f, 1), play.PlaceOf(blue)), 0.001);
    }

    [Theory]
    [InlineData(BlockObstacleStatusTypes.Frozen, "rb. ...")]
    [InlineData(BlockObstacleStatusTypes.Vertical, "... rb.")]
    public void WhatHoldsOneMemberHoldsTheGroup(BlockObstacleStatusTypes obstacle, string expected)
    {
        using var play = new BoardPlay(
            new LevelSketch("#####", "#rb.#", "#...Y", "#####").Join('r', 'b').Block('b', obstacle, 3)
        );

        // The drag points down and to the right. A frozen member stops both directions, while a
        // vertical one lets the group down but not across.
        play.Drag((1, 1), (2, 2));

        Assert.Equal(expected, play.Rows);
    }

    /// <summary>The groups of two or more blocks that are left after a hammer blow, each by its members' colours.</summary>
    private static string Groups(BoardPlay play, KlotGridLoc hammer)
    {
        play.Hammer(hammer.row, hammer.col);
        // A block without a container compares as false here, so single blocks drop out. Letters
        // and groups come in the order of the placement's block list, which the expected texts
        // rely on.
        var groups = play
            .Board.Placement.Blocks.Where(block => block.Container?.Members.Count > 1)
            .GroupBy(block => block.Container);
        return string.Join(
            ' ',
            groups.Select(group => string.Concat(group.Select(block => block.ToString().ToLowerInvariant()[0])))
        );
    }
}
