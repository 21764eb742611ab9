namespace FenwaDrift.Tools.Levels;

/// <summary>Searches for a win with the fewest moves aside, a move aside being a drag that takes no block out.</summary>
/// <remarks>
/// Each round tries one more move aside from the standings of the round before. A round that would outgrow its budget
/// keeps the standings that have come furthest; from then on a win may not be the shortest, and none proves nothing.
/// </remarks>
public sealed class Solver
{
    private readonly Referee _referee;
    private readonly int _budget;
    private readonly List<Node> _nodes = [];
    private readonly HashSet<ulong> _seen = [];
    private List<int>[] _roundByEaten;
    private int _win = -1;
    private bool _isExhaustive = true;

    private Solver(Referee referee, int budget)
    {
        (_referee, _budget) = (referee, budget);
        _roundByEaten = NewRound();
    }

    /// <param name="budget">How many drags a round may try.</param>
    public static Verdict Solve(Referee referee, int maxAside, int budget) => new Solver(referee, budget).Run(maxAside);

    private Verdict Run(int maxAside)
    {
        Visit(new Standing(_referee.Layout), parent: -1, default);
        var needed = 0;
        for (var aside = 0; _win < 0; aside++)
        {
            if (_isExhaustive)
                needed = aside + 1;
            if (aside == maxAside)
                return new(null, needed);
            SearchRound();
        }
        return new(Retrace(), needed);
    }

    private List<int>[] NewRound() => [.. Enumerable.Range(0, _referee.TotalEats + 1).Select(_ => new List<int>())];

    private void SearchRound()
    {
        var previous = _roundByEaten;
        _roundByEaten = NewRound();
        var left = _budget;
        foreach (var equals in previous.Reverse())
        {
            // Those furthest on may all be in a dead end, so they get only a share of what is left.
            var share = left * 2 / 3;
            foreach (var node in equals)
            {
                if (_win >= 0)
                    return;
                if (share <= 0)
                {
                    _isExhaustive = false;
                    break;
                }
                var tried = MoveAside(node);
                share -= tried;
                left -= tried;
            }
        }
    }

    private int MoveAside(int node)
    {
        var now = _nodes[node].Standing;
        var tried = 0;
        for (var piece = 0; piece < _referee.PieceCount; piece++)
        {
            if (now.IsGone(piece) || _referee.PartnerOf(now, piece) > piece)
                continue;
            tried += Try(node, piece, _referee.Roam(now, piece) - CellSet.Of(now.AnchorOf(piece)), leaves: false);
        }
        return tried;
    }

    private int Try(int node, int piece, CellSet targets, bool leaves)
    {
        for (var rest = targets; !rest.IsEmpty && _win < 0; rest = rest.WithoutFirst)
        {
            var next = _nodes[node].Standing;
            var move = new Move(piece, rest.First, leaves);
            _referee.Play(ref next, move);
            Visit(next, node, move);
        }
        return targets.Count;
    }

    private void Visit(Standing now, int parent, Move move)
    {
        if (!_seen.Add(now.Hash))
            return;
        if (RemoveHarmless(ref now, null) && !_seen.Add(now.Hash))
            return;
        var node = _nodes.Count;
        _nodes.Add(new(now, parent, move));
        if (_referee.IsWon(now))
        {
            _win = node;
            return;
        }
        _roundByEaten[now.Eaten].Add(node);
        if (move.Leaves && _roundByEaten[now.Eaten].Count > _budget / 8)
        {
            _isExhaustive = false;
            return;
        }
        for (var piece = 0; piece < _referee.PieceCount; piece++)
        {
            if (!_referee.IsHarmlessToRemove(now, piece))
                Try(node, piece, _referee.WaysOut(now, piece), leaves: true);
        }
    }

    private bool RemoveHarmless(ref Standing now, List<Move>? record)
    {
        var eatenAtStart = now.Eaten;
        for (
            int piece = 0, idle = 0;
            idle < _referee.PieceCount;
            piece = piece + 1 < _referee.PieceCount ? piece + 1 : 0, idle++
        )
        {
            if (!_referee.IsHarmlessToRemove(now, piece) || _referee.WaysOut(now, piece) is not { IsEmpty: false } ways)
                continue;
            var move = new Move(piece, ways.First, Leaves: true);
            record?.Add(move);
            _referee.Play(ref now, move);
            idle = 0;
        }
        return now.Eaten > eatenAtStart;
    }

    private Solution Retrace()
    {
        var decisions = new Stack<Move>();
        for (var node = _nodes[_win]; node.Parent >= 0; node = _nodes[node.Parent])
            decisions.Push(node.Move);

        var now = new Standing(_referee.Layout);
        List<Move> moves = [];
        RemoveHarmless(ref now, moves);
        foreach (var move in decisions)
        {
            moves.Add(move);
            _referee.Play(ref now, move);
            RemoveHarmless(ref now, moves);
        }
        return new(_referee, moves);
    }

    private readonly record struct Node(Standing Standing, int Parent, Move Move);
}

/// <summary>What a search found: a solution if it came upon one, and how many moves aside it proved any win to need.</summary>
public sealed record Verdict(Solution? Solution, int AsideNeeded);
