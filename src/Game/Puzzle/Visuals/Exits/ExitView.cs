/*
 * Builds an exit from a shadow and a housing that holds the body, the arrow and a replaceable node
 * of fittings. Reset picks the ExitForm for a size and renews the fittings; stars, ice, its
 * counter and one crumb thrower per cell hang there and go with the old node. The stars and the
 * ice take their layout from that form, so HasStars and IceCount are to be set after Reset, which
 * also clears them. LateUpdate shudders the housing while any crumb thrower plays.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>The look of one exit, with its origin on the floor of its centre cell and the board towards -y.</summary>
public sealed partial class ExitView : WorldNode
{
    private const float TopHeight = BoardMetrics.ExitHeight;

    private readonly List<KlotEatingGoalParticleController> _grinders = [];
    private readonly MeshNode _shadow;
    private readonly WorldNode _housing;
    private readonly MeshNode _body;
    private readonly MeshNode _arrow;
    private ExitForm _form = ExitForm.Of(1);
    private WorldNode _fittings;
    private WorldNode? _stars;
    private MeshNode? _ice;
    private BoardCounter? _iceCounter;

    public ExitView()
    {
        _shadow = Add(new MeshNode(null, BoardMaterials.Shadow));
        _housing = Add(new WorldNode());
        _body = _housing.Add(new MeshNode(null, new Material(Color.White)));
        _arrow = _housing.Add(new MeshNode(ExitForm.Arrow, BoardMaterials.White));
        _fittings = _housing.Add(new WorldNode());
    }

    /// <summary>What a selection outline goes round.</summary>
    public IReadOnlyList<MeshNode> OutlineMeshes => _ice is null ? [_body] : [_body, _ice];

    public Color Color
    {
        get => _body.Color;
        set
        {
            _body.Color = value;
            // The arrow's ink comes from the body's material, so the body has to take the new
            // colour first.
            _arrow.Material = BoardMaterials.White with { Ink = _body.Material.DarkestShade };
        }
    }

    /// <summary>Whether the triangle that marks an open exit shows.</summary>
    public bool IsArrowShown
    {
        get => _arrow.Active;
        set => _arrow.Active = value;
    }

    public bool HasStars
    {
        get => _stars is not null;
        set
        {
            // Setting true again rebuilds the stars instead of adding a second pair.
            _stars?.DestroyNow();
            _stars = value ? _fittings.Add(CreateStars()) : null;
        }
    }

    /// <summary>The number on the ice; null for no ice. Ice that was there breaks.</summary>
    public int? IceCount
    {
        get;
        set
        {
            field = value;
            if (value is { } count)
                ShowIce(count);
            else
                BreakIce();
        }
    }

    /// <summary>Becomes a plain exit of so many cells, with its arrow showing.</summary>
    public void Reset(int size)
    {
        _form = ExitForm.Of(size);
        // The fields that point into the old fittings are emptied before IceCount becomes null, so
        // BreakIce finds no ice and a reset throws no crumbs.
        _fittings.DestroyNow();
        _fittings = _housing.Add(new WorldNode());
        (_stars, _ice, _iceCounter, _doors, _ends, _colorChange) = (null, null, null, null, null, null);
        (IceCount, IsArrowShown) = (null, true);
        LocalPosition = BoardMetrics.ExitMiddle(size);
        (_body.Mesh, _shadow.Mesh) = (_form.Body, _form.Shadow);
        _arrow.LocalPosition = BoardMetrics.Above(TopHeight);
        _grinders.Clear();
        for (var lane = 0; lane < size; lane++)
            _grinders.Add(_fittings.Add(new KlotEatingGoalParticleController { LocalPosition = TopOf(lane) }));
    }

    protected override void LateUpdate()
    {
        var isGrinding = _grinders.Exists(static grinder => grinder.IsPlaying);
        // Eleven whole swings fit in a second, so wrapping the time at 1 leaves no jump and keeps
        // the float precise. The y scale stays within 0.94 to 1.06.
        var shudder = isGrinding ? MathF.Sin((float)(Stage.Time.Now % 1) * MathF.Tau * 11) : 0;
        _housing.LocalScale = new Vector3(1, 1 + shudder * 0.06f, 1);
    }

    /// <summary>
    /// Lanes lie one unit apart and centred on x: size 2 gives -0.5 and 0.5, size 3 gives -1, 0 and
    /// 1.
    /// </summary>
    private Vector3 TopOf(int lane) => new(lane - (_form.Size - 1) / 2f, 0, -TopHeight);

    private WorldNode CreateStars()
    {
        var stars = new WorldNode();
        var (reach, size) = _form.Size == 1 ? (0.32f, 0.34f) : (_form.Size * 0.27f, 0.48f);
        foreach (var x in (float[])[-reach, reach])
            stars.Add(
                new Decal("board/star", size) { KeepsUpright = true, LocalPosition = new(x, 0, -TopHeight - 0.1f) }
            );
        return stars;
    }

    private void ShowIce(int count)
    {
        // Mesh and counter are made for the first count and kept for later ones, which only change
        // the number.
        _ice ??= _fittings.Add(new MeshNode(_form.Ice, BoardMaterials.Ice));
        _iceCounter ??= _fittings.Add(new BoardCounter(0.64f, BoardMaterials.IceInk));
        _iceCounter.LocalPosition = BoardMetrics.Above(TopHeight + 0.09f);
        if (_iceCounter.Show(count))
            ThrowIce(perCell: 3, size: 0.12f);
    }

    private void BreakIce()
    {
        if (_ice is null)
            return;
        ThrowIce(perCell: 10, size: 0.2f);
        // The mesh floats on after its field is emptied, since the callback is bound to the node
        // itself. A count set meanwhile gets new ice.
        _ice.FloatAway(0.5f, 0.22f).OnComplete(_ice.Destroy);
        _iceCounter?.DestroyNow();
        (_ice, _iceCounter) = (null, null);
    }

    private void ThrowIce(int perCell, float size)
    {
        for (var lane = 0; lane < _form.Size; lane++)
            BoardEffects.Current?.Burst(BoardMaterials.Ice, TransformPoint(TopOf(lane)), perCell, size);
    }
}
