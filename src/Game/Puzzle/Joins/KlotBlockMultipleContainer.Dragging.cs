/*
 * Drags a group of joined blocks as one piece: Mover follows the pointer, while the members keep
 * their own drag state and grid cells. During a drag, each step that Mover raises runs
 * GoalCheckForMultiBlocks; at the end, StopDragging puts the group down and then asks for the goal
 * checks. Both ways go through PlaceBlocks, which takes the whole group off the grid, places the
 * lead and shifts the others by the same displacement.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotBlockMultipleContainer
{
    /// <summary>
    /// Read only when a drag starts, so setting it does not end one under way. SetVisualController
    /// clears it for a reused group.
    /// </summary>
    private bool _isRaycastDisabled;

    public void DisableRaycast() => _isRaycastDisabled = true;

    public void EnableRaycast() => _isRaycastDisabled = false;

    /// <summary>Picks the group up, unless one of its members is held. It obeys the arrows of them all.</summary>
    public void StartDragging(Vector3 hitPoint)
    {
        if (_isRaycastDisabled || !Members.All(member => member.CanBeDragged))
            return;
        CheckSetBindedsFalse();
        foreach (var member in Members)
            member.StartDragging(Vector3.Zero);
        // An axis counts as free only if it is free for every member, so a single arrow block
        // restricts the whole group.
        Mover.SetBlockMovementPrevention(
            Members.All(member => member.FreeAxes.X),
            Members.All(member => member.FreeAxes.Y)
        );
        Mover.StartDragging(hitPoint, setNoMove: false);
    }

    public void UpdateDrag(Ray ray) => Mover.UpdateDrag(ray);

    public void Drop()
    {
        // Without this check, a drop after the drag has already ended would place the group and
        // run the goal checks again.
        if (Mover.IsDragging)
            StopDragging(isNoSoundStop: false);
    }

    /// <summary>Snaps the group to its cells, where members may be eaten.</summary>
    public void StopDragging(bool isNoSoundStop)
    {
        PutDown(isNoSoundStop);
        InvokeGoalChecks();
    }

    /// <summary>
    /// Leaves out the goal checks because RemoveBlockFromGrid also settles the group this way, and
    /// runs its own checks once the block is gone.
    /// </summary>
    private void PutDown(bool isNoSoundStop)
    {
        Mover.StopDragging(hasVibration: !isNoSoundStop);
        // Only the lead may make a sound, so a group is heard once and not once per member.
        foreach (var member in Members)
            member.StopDragging(isSoundAndVibrationOn: !isNoSoundStop && member == Members[0]);
        PlaceBlocks(withTransforms: true);
    }

    private void GoalCheckForMultiBlocks()
    {
        // One member may be due for a check while another touches the goal, so both flags are
        // gathered over the group. The loop does not stop early, as each member has to track its
        // surroundings on every step.
        var (isDue, touchesGoal) = (false, false);
        for (var i = 0; i < Members.Count; i++)
        {
            Members[i].TrackSurroundings();
            isDue |= Members[i].IsGoalCheckDue;
            touchesGoal |= Members[i].TouchesGoal;
        }
        if (!isDue || !touchesGoal)
            return;
        // Updates the cells but leaves the transforms alone, so that the blocks stay under the
        // pointer while the drag goes on.
        PlaceBlocks(withTransforms: false);
        InvokeGoalChecks();
    }

    private void InvokeGoalChecks()
    {
        // Works on a copy, because a member that is eaten leaves Members during the loop.
        foreach (var member in Members.ToList())
            member.InvokeGoalCheckCurrent(isPrioritize: true);
    }

    /// <summary>Puts the lead on its latest cell, and moves the others by as much.</summary>
    private void PlaceBlocks(bool withTransforms)
    {
        // The whole group leaves the grid before any member is placed, so that none meets a cell
        // still held by another. Members without a location are dropped here, so each one left has
        // an entry in pivots.
        var pivots = TemporaryRemoveAllBlocks();
        if (Members is not [var lead, ..])
            return;
        if (withTransforms)
            lead.PlaceBlockToSomeLocation(this);
        else
            lead.PlaceBlockToLastGridLocWithoutTransformOffset();

        // If the lead goes from (2, 1) to (2, 3), the displacement is (0, 2), and a member at (3,
        // 1) goes to (3, 3). It is null if the lead found no cell; the others then return to their
        // old pivots, and the lead is removed last, since removal changes Members.
        var displacement = PivotOf(lead) - pivots[lead];
        if (displacement is null)
            Report("PlaceToGridFromKlotGridLocsAllBlocks no 0th index connection");
        foreach (var member in Members.Skip(1))
        {
            var pivot = pivots[member] + displacement.GetValueOrDefault();
            if (withTransforms)
                member.PlaceBlockToSomeKlotGridLoc(pivot);
            else
                member.PlaceBlockToSomeKlotGridLocVirtually(pivot);
        }
        if (displacement is null)
            RemoveConnectedBlock(lead);
    }

    private Dictionary<KlotBlockController, KlotGridLoc> TemporaryRemoveAllBlocks()
    {
        Dictionary<KlotBlockController, KlotGridLoc> pivots = [];
        foreach (var member in Members.ToList())
        {
            if (PivotOf(member) is { } pivot)
            {
                pivots[member] = pivot;
                member.TemporarilyRemoveFromGrid();
                continue;
            }
            var block = member.GetKlotAbstractBlock();
            var text =
                $"TemporaryRemoveAllBlocks Removed Block Because Couldn't Find Locations! {block.GetCurrentColor()} and shape {block.GetShapeType()}";
            Service<ICrashReporter>().Log(text);
            Stage.Log.Error(text);
            RemoveConnectedBlock(member);
        }
        return pivots;
    }

    private KlotGridLoc? PivotOf(KlotBlockController member) =>
        Scene.BlockHasLocations(member.GetKlotAbstractBlock())
            ? Scene.GetBlockLoc(member.GetKlotAbstractBlock())
            : null;

    private void TrailBehind(Vector2 jump)
    {
        foreach (var member in Members)
            member.TrailBehind(jump);
    }

    private static void Report(string text)
    {
        Service<ICrashReporter>().ReportNonFatal(new InvalidOperationException(text));
        Stage.Log.Error(text);
    }
}
