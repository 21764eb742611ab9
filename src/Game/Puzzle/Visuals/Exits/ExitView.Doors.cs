namespace FenwaDrift.Game.Puzzle;

public sealed partial class ExitView
{
    private const float DoorStepTime = 0.2f;
    private const float ArrowHideTime = 0.3f;
    private const float DoorOpenAngle = 90;
    private const float DoorDip = 0.12f;
    private const float DoorSinkPerCell = 0.34f;
    private const float ArrowDip = 0.22f;

    private Doors? _doors;

    /// <summary>Gives the exit a gate's doors, if it has none yet, and opens or shuts them.</summary>
    /// <param name="onShown">Runs when the doors stand as asked; never if another call interrupts them.</param>
    public void ShowDoors(bool isOpen, bool withAnimation, Action? onShown = null)
    {
        var doors = _doors ??= _fittings.Add(new Doors(_form));
        doors.KillTweens();
        var sunk = _form.Size * DoorSinkPerCell;
        var arrowPlace = BoardMetrics.Above(isOpen ? TopHeight : TopHeight - ArrowDip);
        if (!withAnimation)
        {
            doors.Pose(isOpen ? DoorOpenAngle : 0, isOpen ? sunk : 0);
            _arrow.LocalPosition = arrowPlace;
            onShown.SafeInvoke();
            return;
        }

        Tween Turn(float to) =>
            doors.TweenValue(() => doors.Angle, angle => doors.Pose(angle, doors.Depth), to, DoorStepTime);
        Tween Sink(float to) =>
            doors.TweenValue(() => doors.Depth, depth => doors.Pose(doors.Angle, depth), to, DoorStepTime);
        var steps = doors.Sequence().OnComplete(onShown);
        if (isOpen)
        {
            steps
                .Append(Turn(DoorOpenAngle).WithEase(Ease.InOutQuad))
                .Join(Sink(DoorDip))
                .Join(_arrow.TweenLocalPosition(arrowPlace, DoorStepTime).WithEase(Ease.Linear))
                .Append(Sink(sunk).WithEase(Ease.Linear));
            return;
        }
        steps
            .Append(Sink(DoorDip).WithEase(Ease.InExpo))
            .Append(Turn(0).WithEase(Ease.Linear))
            .Join(Sink(0))
            .Join(_arrow.TweenLocalPosition(arrowPlace, ArrowHideTime).WithEase(Ease.InOutExpo));
    }

    /// <summary>Two grilles that lie across the exit, swing up on their hinges and fold away beside them.</summary>
    private sealed class Doors : WorldNode
    {
        private readonly List<(MeshNode Leaf, MeshNode Folded)> _halves = [];
        private readonly float _sinkScale;

        public Doors(ExitForm form)
        {
            var top = BoardMetrics.Above(TopHeight);
            Add(new MeshNode(form.Tracks, BoardMaterials.Steel) { LocalPosition = top });
            foreach (var turn in (int[])[0, 180])
            {
                var half = Add(new WorldNode { LocalRotation = Rotations.AboutZ(turn) });
                var post = half.Add(new MeshNode(ExitForm.Hinge, BoardMaterials.DarkSteel));
                post.LocalPosition = new Vector3(ExitForm.HingeInset - form.Size / 2f, 0, 0);
                var leaf = post.Add(new MeshNode(form.Door, BoardMaterials.Steel));
                var folded = post.Add(new MeshNode(form.FoldedDoor, BoardMaterials.Steel) { LocalPosition = top });
                _halves.Add((leaf, folded));
            }
            _sinkScale = 1 / (form.Size * DoorSinkPerCell);
        }

        public float Angle { get; private set; }
        public float Depth { get; private set; }

        public void Pose(float angle, float depth)
        {
            (Angle, Depth) = (angle, depth);

            // A raised door is taller than the exit it sinks into, so it folds up as it goes down.
            var showing = 1 - MathF.Pow(depth * _sinkScale, 2);
            foreach (var (leaf, folded) in _halves)
            {
                folded.Active = showing < 0.999f;
                folded.LocalScale = new Vector3(1 - showing, 1, 1);
                leaf.Active = showing > 0.001f;
                leaf.LocalScale = new Vector3(showing, 1, 1);
                leaf.LocalRotation = Rotations.Euler(0, angle, 0);
                leaf.LocalPosition = BoardMetrics.Above(TopHeight + 0.02f - MathF.Min(depth, DoorDip));
            }
        }
    }
}
