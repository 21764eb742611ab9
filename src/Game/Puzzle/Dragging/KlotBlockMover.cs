namespace FenwaDrift.Game.Puzzle;

/// <summary>Steers a block or a joined group towards the finger, and slides an eaten block out of its exit.</summary>
/// <remarks>
/// The steering is tuned for the fixed step, but runs in short slices of each frame: the piece then answers in the
/// very frame in which the finger moves, and is smooth at any refresh rate.
/// </remarks>
public sealed class KlotBlockMover : Component<WorldNode>
{
    public const float SteadyMoveTime = 0.6f;
    public const float SteadyMoveDistance = 3.2f;

    /// <summary>The wanted speed for each unit still to go.</summary>
    private const float Gain = 25;

    /// <summary>The share of the way to the wanted velocity that one fixed step covers.</summary>
    private const float VelocityLerpFactor = 0.7f;

    private const float MaxSlice = 1 / 240f;

    /// <summary>A finger near the horizon is very far away on the board's plane.</summary>
    private const float MaxPull = 64;

    private const float CatchUpSeconds = 0.5f;

    private readonly SweptBody _body = new();
    private bool _hasBody = true;
    private bool _isDragDisabled;
    private Plane _dragablePlane;
    private Vector2 _raycastToCenterOffset;
    private Vector2 _target;
    private Vector2 _velocity;
    private Vector2? _moveDirection;
    private float _steadyMoveTimer;

    public event Action? OnStartedMoving;
    public event Action? OnStoppedMoving;
    public event Action? OnStartedMovingSteadily;
    public event Action? OnBlockSteadyMovementFinished;

    /// <summary>Raised in every frame of a drag, and after each short step within it.</summary>
    public event Action? OnDragStep;

    /// <summary>Raised with the distance when the piece moves in no time, so that its picture can follow smoothly.</summary>
    public event Action<Vector2>? OnJumped;

    public bool IsDragging { get; private set; }

    /// <summary>Makes the mover as new, for a piece that comes out of a pool.</summary>
    public void Reset()
    {
        (IsDragging, _isDragDisabled, _hasBody, _moveDirection) = (false, false, true, null);
        Active = true;
        SetBlockMovementPrevention(isXEnabled: true, isYEnabled: true);
    }

    public void SetBlockMovementPrevention(bool isXEnabled, bool isYEnabled) =>
        (_body.MovesAlongX, _body.MovesAlongY) = (isXEnabled, isYEnabled);

    /// <summary>Lets the piece move by itself again.</summary>
    public void AddComponentRigidBodyAndSetTrue() => _hasBody = true;

    /// <summary>Leaves the moving, and its haptics, to the group that the piece has joined.</summary>
    public void RemoveRigidBody() => _hasBody = false;

    /// <param name="hitPoint">The point of the piece that stays under the finger.</param>
    /// <param name="setNoMove">The piece is carried by its group and does not follow the finger itself.</param>
    public void StartDragging(Vector3 hitPoint, bool setNoMove)
    {
        if (_hasBody)
            Registry.VibrationController.PlayDefaultBlockStartDragVibration();
        IsDragging = Active && !setNoMove && !_isDragDisabled;
        if (!IsDragging)
            return;
        _target = Owner.Position.AsVector2();
        _velocity = Vector2.Zero;
        _raycastToCenterOffset = _target - hitPoint.AsVector2();
        _dragablePlane = new Plane(Vector3.UnitZ, -hitPoint.Z);
        OnStartedMoving.SafeInvoke();
    }

    public void UpdateDrag(Ray ray)
    {
        if (ray.TryHit(_dragablePlane, out var point))
            _target = point.AsVector2() + _raycastToCenterOffset;
    }

    /// <summary>Covers at once the way by which the piece trails the finger, so that a flick does not fall short.</summary>
    public void CatchUp() => Follow(CatchUpSeconds, isInstant: true);

    public void StopDragging(bool hasVibration)
    {
        if (_hasBody && hasVibration && !_isDragDisabled)
            Registry.VibrationController.PlayDefaultBlockStopDragVibration();
        IsDragging = false;
        OnStoppedMoving.SafeInvoke();
    }

    /// <summary>Puts the piece at a place in no time.</summary>
    public void JumpTo(Vector3 position)
    {
        var distance = (position - Owner.Position).AsVector2();
        Owner.Position = position;
        OnJumped.SafeInvoke(distance);
    }

    public void StartSteadyMoveToward(Vector2 eatenBlockMoveTowards)
    {
        _moveDirection =
            eatenBlockMoveTowards == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(eatenBlockMoveTowards);
        (IsDragging, _isDragDisabled, _steadyMoveTimer) = (false, true, 0);
        Registry.VibrationController.PlayDefaultBlockEatExitVibration();
        OnStartedMovingSteadily.SafeInvoke();
    }

    protected override void Update()
    {
        if (_moveDirection is { } direction)
            SlideOut(direction);
        else
            Follow(Stage.Time.Delta, isInstant: false);
    }

    protected override void OnDisable() => IsDragging = false;

    private void SlideOut(Vector2 direction)
    {
        var before = _steadyMoveTimer;
        _steadyMoveTimer = MathF.Min(before + Stage.Time.Delta, SteadyMoveTime);
        Owner.Position += new Vector3(direction * SteadyMoveDistance * (_steadyMoveTimer - before) / SteadyMoveTime, 0);
        if (_steadyMoveTimer < SteadyMoveTime)
            return;
        _moveDirection = null;
        OnBlockSteadyMovementFinished.SafeInvoke();
    }

    private void Follow(float seconds, bool isInstant)
    {
        if (!IsDragging || seconds <= 0)
            return;
        _body.Survey(Owner, BoardLayers.Solid);
        OnDragStep.SafeInvoke();

        var slices = Maths.CeilToInt(seconds / MaxSlice);
        var slice = seconds / slices;
        var share = 1 - MathF.Pow(1 - VelocityLerpFactor, slice / Stage.Time.FixedDelta);
        for (var i = 0; i < slices && IsDragging; i++)
        {
            var way = Vector2.Clamp(_body.WayTo(_target), new Vector2(-MaxPull), new Vector2(MaxPull));
            _velocity = Vector2.Lerp(_velocity, way * Gain, share);

            // Momentum never carries the piece past the finger, where it might touch an exit unasked.
            Advance(
                Vector2.Clamp(_velocity * slice, Vector2.Min(way, Vector2.Zero), Vector2.Max(way, Vector2.Zero)),
                isInstant
            );
        }
    }

    private void Advance(Vector2 distance, bool isInstant)
    {
        var steps = Maths.CeilToInt(distance.Length() / SweptBody.MaxStep);
        for (var i = 0; i < steps && IsDragging; i++)
        {
            var before = _body.Position;
            _body.Step(distance / steps, _target);
            if (_body.Position == before)
                return;
            var position = new Vector3(_body.Position, Owner.Position.Z);
            if (isInstant)
                JumpTo(position);
            else
                Owner.Position = position;
            OnDragStep.SafeInvoke();
        }
    }
}
