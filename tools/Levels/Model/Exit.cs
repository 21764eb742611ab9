namespace FenwaDrift.Tools.Levels;

/// <summary>An exit, placed by the floor cells in front of it.</summary>
public sealed record Exit(BlockRotationTypes Side, CellSet Front, BlockColorTypes[] Colors)
{
    public GoalStatusTypes Status { get; init; }

    /// <summary>The count of its ice.</summary>
    public int Counter { get; init; }

    /// <summary>Whether its gate starts open, or the jumping gate that starts on it turns clockwise.</summary>
    public bool Flag { get; init; }

    public int Width => Front.Count;

    public bool IsPlain => Status == GoalStatusTypes.None && Colors.Length == 1;

    /// <summary>The frame cell by which the game places it.</summary>
    public KlotGridLoc Centre =>
        Front
            .Locs()
            .OrderBy(loc => Side.Clockwise().row * loc.row + Side.Clockwise().col * loc.col)
            .ElementAt((Width - 1) / 2) + Side.Outward();

    public Obstacle? StatusKind =>
        Status switch
        {
            GoalStatusTypes.Star => Obstacle.Star,
            GoalStatusTypes.Gate => Obstacle.GatedExit,
            GoalStatusTypes.JumpingGate => Obstacle.JumpingGate,
            GoalStatusTypes.Ice => Obstacle.IcyExit,
            _ => null,
        };

    public Exit Without(Obstacle kind) => kind == StatusKind ? new(Side, Front, Colors) : this;

    /// <summary>Every place on the floor at which a block stands against it and within its span.</summary>
    public IEnumerable<Doorway> DoorwaysFor(Footprint footprint, CellSet floor)
    {
        var lanes = Front.Locs().Select(loc => Side.LaneOf(loc)).ToHashSet();
        var line = Side.ProgressOf(CellSet.LocOf(Front.First));
        var lead = footprint.Cells.Max(cell => Side.ProgressOf(cell));
        foreach (var anchor in footprint.RoomIn(floor).Locs())
        {
            if (Side.ProgressOf(anchor) + lead != line)
                continue;
            var cells = footprint.Cells.Select(cell => anchor + cell).ToList();
            if (!cells.All(cell => lanes.Contains(Side.LaneOf(cell))))
                continue;
            var swept = CellSet.Of(
                cells.SelectMany(cell =>
                    Enumerable.Range(0, line - Side.ProgressOf(cell) + 1).Select(step => cell + Side.Outward() * step)
                )
            );
            if (floor.Covers(swept))
                yield return new(CellSet.CellAt(anchor), swept);
        }
    }
}

/// <summary>An anchor from which a block leaves, provided no other stands on the cells it sweeps on its way out.</summary>
public readonly record struct Doorway(int Anchor, CellSet Swept);
