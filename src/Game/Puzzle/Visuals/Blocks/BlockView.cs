namespace FenwaDrift.Game.Puzzle;

/// <summary>The look of one block, with its origin on the floor under the pivot cell.</summary>
/// <remarks>
/// Its owner sets the properties freely. At the end of the frame the view shows their net change, with an animation
/// for an obstacle that wore down or went. It does not turn with its owner, so that light and ornaments stay upright.
/// </remarks>
public sealed partial class BlockView : WorldNode
{
    private const float LiftHeight = 0.2f;
    private const float LiftTime = 0.1f;

    // A leaving block is a touch larger and higher, so that it slides off the one that takes its place.
    private const float LeavingScale = 1.03f;
    private const float LeavingHeight = BlockForm.InlayHeight + 0.008f;

    /// <summary>Badges are pressed flat, so that they pass under the exit's top.</summary>
    private const float LeavingBadgeRelief = 0.2f;

    /// <summary>The share of its height at which a block fits under a leaving one, with the tallest of its badges.</summary>
    private const float CoveredScale = 0.72f;
    private const float UncoverTime = 0.18f;

    private static readonly Vector3 RestingShadow = new(0.02f, -0.05f, 0);
    private static readonly Vector3 LiftedShadow = new(0.07f, -0.13f, 0);

    private readonly MeshNode _shadow;
    private readonly WorldNode _piece;
    private readonly MeshNode _body;
    private bool _isStale;

    public BlockView()
    {
        KeepsUpright = true;
        _shadow = Add(new MeshNode(null, BoardMaterials.Shadow) { LocalPosition = RestingShadow });
        _piece = Add(new WorldNode());
        _body = _piece.Add(new MeshNode(null, new Material(Color.White)));
        Joins = _piece.Add(new KlotBlockCombineController());
        _ornaments = _piece.Add(new WorldNode());
    }

    public KlotBlockCombineController Joins { get; }

    /// <summary>What a selection outline goes round, whether the block is plain, frozen or gray.</summary>
    public IReadOnlyList<MeshNode> OutlineMeshes => [_body];

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Color? SecondColor
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsGray
    {
        get;
        set => Change(ref field, value);
    }

    public bool HasKey
    {
        get;
        set => Change(ref field, value);
    }

    public bool HasStar
    {
        get;
        set => Change(ref field, value);
    }

    public BlockArrow Arrow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The number on the ice; null for no ice.</summary>
    public int? IceCount
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The number on the padlock; null for no lock.</summary>
    public int? LockCount
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The number on the bomb; null for no bomb.</summary>
    public int? BombSeconds
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The colour of the screwdriver's handle; null for no screwdriver.</summary>
    public Color? Screwdriver
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The colours of the screws that are still in. Assign a new list for every change.</summary>
    public IReadOnlyList<Color> Screws
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Whether the block is held a little above the floor, as it is in the player's hand.</summary>
    public bool IsLifted
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            _piece.KillTweens();
            _piece
                .Sequence()
                .Append(_piece.TweenLocalPosition(BoardMetrics.Above(value ? LiftHeight : 0), LiftTime))
                .Join(_shadow.TweenLocalPosition(value ? LiftedShadow : RestingShadow, LiftTime));
        }
    }

    public bool IsLeaving => ClipPlane is not null;

    /// <summary>What the block breaks into.</summary>
    public Material Substance => _body.Material;

    private BlockForm? Form { get; set; }

    /// <summary>Becomes a whole, bare block of the model's shape and rotation. What is set next appears at once.</summary>
    public void Reset(KlotAbstractBlock block)
    {
        Form = BlockForm.Of(block);
        (ClipPlane, IsLifted) = (null, false);
        this.KillTweens(complete: true);
        _piece.KillTweens(complete: true);
        (_piece.LocalPosition, _piece.LocalScale) = (Vector3.Zero, Vector3.One);
        (SecondColor, IsGray, HasKey, HasStar, Arrow) = (null, false, false, false, BlockArrow.None);
        (IceCount, LockCount, BombSeconds, Screwdriver, Screws) = (null, null, null, null, []);
        (_shadow.Mesh, _body.Mesh) = (Form.Shadow, Form.Body);
        Joins.SetForm(Form);
        ClearOrnaments();
        _isStale = true;
    }

    /// <summary>Cuts off whatever of the block passes into the exit that it stands in front of.</summary>
    /// <param name="direction">The way out, in the world's axes.</param>
    /// <param name="pivotPosition">The world position of the cell that its pivot has been put on.</param>
    public void BeginExit(Vector2 direction, Vector3 pivotPosition)
    {
        if (Form is null)
            return;
        IsLifted = false;
        this.KillTweens(complete: true);
        _piece.KillTweens(complete: true);
        _piece.LocalScale = new Vector3(LeavingScale, LeavingScale, 1);
        _piece.LocalPosition = (Form.Center * (1 - LeavingScale)).AtHeight(LeavingHeight);
        Joins.SetAllConnectionsDisabled();
        foreach (var counter in _ornaments.Descendants<BoardCounter>())
            counter.Active = false;
        foreach (var badge in _badges)
            badge.LocalScale *= new Vector3(1, 1, LeavingBadgeRelief);
        var front = Form.Cells.Max(cell => Vector2.Dot(pivotPosition.AsVector2() + cell.ToPlane(), direction)) + 0.5f;
        ClipPlane = new Plane(new Vector3(-direction, 0), front + BoardMetrics.ExitDepth / 2);
        BoardEffects.Current?.AddLeavingBlock(this);
    }

    /// <summary>Keeps low for so many seconds, while another block slides off it, and then springs up.</summary>
    public void RiseAfter(float seconds)
    {
        LocalScale = new Vector3(1, 1, CoveredScale);
        this.Sequence().Insert(seconds, this.TweenScale(Vector3.One, UncoverTime).WithEase(Ease.OutBack));
    }

    /// <summary>Throws the crumbs of a block that is destroyed where it stands.</summary>
    public void Shatter() => Scatter(Substance, perCell: 14, size: 0.28f);

    /// <summary>Whether one of the block's cells is over the world point.</summary>
    public bool Covers(Vector3 point) =>
        Form?.Cells.Contains(BoardMetrics.NearestCell((point - Position).AsVector2())) ?? false;

    protected override void LateUpdate()
    {
        if (!_isStale || Form is null)
            return;
        _isStale = false;
        ShowBody(Form);
        ShowOrnaments(Form);
    }

    private void ShowBody(BlockForm form)
    {
        var wasFrozen = _body.Mesh == form.Ice;
        (_body.Mesh, _body.Material) =
            IceCount is not null ? (form.Ice, BoardMaterials.Ice)
            : IsGray ? (form.Stone, new Material(KlotUtilController.Gray) { Gloss = 0.3f })
            : (form.Body, new Material(Color));
        if (!wasFrozen || IceCount is not null)
            return;

        var shell = _ornaments.Add(
            new MeshNode(form.Ice, BoardMaterials.Ice) { LocalPosition = BoardMetrics.Above(0.1f) }
        );
        shell.FloatAway(0.5f, 0.22f).OnComplete(shell.Destroy);
        Scatter(BoardMaterials.Ice, perCell: 10, size: 0.24f);
    }

    private void Scatter(Material material, int perCell, float size)
    {
        foreach (var cell in Form?.Cells ?? [])
        {
            var top = Position + cell.ToPlane().AtHeight(BoardMetrics.BlockHeight);
            BoardEffects.Current?.Burst(material, top, perCell, size);
        }
    }

    private void Change<T>(ref T property, T value)
    {
        _isStale |= !EqualityComparer<T>.Default.Equals(property, value);
        property = value;
    }
}
