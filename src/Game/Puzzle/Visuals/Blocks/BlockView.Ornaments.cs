/*
 * Brings the inlay, arrow, chains, badges and studs on a block's top in line with the view's
 * properties. LateUpdate calls ShowOrnaments after ShowBody, because the arrow and studs read the
 * body's new mesh and material. Nodes stay from one pass to the next, so what the fields and lists
 * still hold tells what was shown before, and a difference sets off crumbs or a rattle. Studs come
 * last, since they depend on the other layers and on where the badges lie.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class BlockView
{
    private const float LayerGap = 0.014f;

    private static readonly Material ChainLinks = new(Color.White)
    {
        IsOverlay = true,
        Sprite = Sprite.Load("board/chain"),
        SpriteWidth = BlockForm.ChainWidth,
    };

    private readonly WorldNode _ornaments;
    private readonly List<BlockBadge> _badges = [];
    private readonly List<MeshNode> _studs = [];
    private MeshNode? _inlay;
    private MeshNode? _arrow;
    private MeshNode? _chains;
    /// <summary>
    /// Set by AddBadge and spent by ArrangeBadges in the same pass. A removal alone does not set
    /// it, so the badges that stay keep their spots.
    /// </summary>
    private bool _hasNewBadge;

    // The layers on a block's top lie as low as they can: the higher one is, the further off centre the tilt shows it.
    private float ArrowHeight =>
        BoardMetrics.BlockHeight + (SecondColor is null && !IsGray ? LayerGap : BlockForm.InlayHeight);
    /// <summary>
    /// On a plain block without an arrow the chains lie at 0.56 + 0.014 + 0.007 = 0.581, and the
    /// badges at 0.588.
    /// </summary>
    private float ChainHeight => ArrowHeight + (Arrow == BlockArrow.None ? 0 : BlockForm.ArrowThickness) + LayerGap / 2;
    private float BadgeHeight => ChainHeight + LayerGap / 2;

    /// <summary>
    /// Forgets the nodes as it destroys them. With _chains null, the next pass throws no steel
    /// crumbs for a lock that the view had before its reset.
    /// </summary>
    private void ClearOrnaments()
    {
        _ornaments.DestroyChildren();
        _badges.Clear();
        _studs.Clear();
        (_inlay, _arrow, _chains) = (null, null, null);
    }

    private void ShowOrnaments(BlockForm form)
    {
        ShowLayer(ref _inlay, SecondColor is null ? null : form.Inlay, new Material(SecondColor ?? Color), 0);
        var arrow = Arrow switch
        {
            BlockArrow.Horizontal => form.HorizontalArrow,
            BlockArrow.Vertical => form.VerticalArrow,
            _ => null,
        };
        ShowLayer(ref _arrow, arrow, BoardMaterials.White with { Ink = Substance.DarkestShade }, ArrowHeight);
        // Chains that are still shown without a lock mean that it has just gone. This must run
        // before the next call, which sets _chains to null.
        if (_chains is not null && LockCount is null)
            Scatter(BoardMaterials.Steel, perCell: 6, size: 0.15f);
        ShowLayer(ref _chains, LockCount is null ? null : form.Chains, ChainLinks, ChainHeight);

        ShowBadges();
        if (_hasNewBadge)
            ArrangeBadges(form);
        ShowStuds(form);
    }

    /// <summary>
    /// A null mesh removes the layer. Otherwise its node is reused or made, and gets mesh, material
    /// and height anew, since these can change between passes.
    /// </summary>
    private void ShowLayer(ref MeshNode? layer, Mesh? mesh, Material material, float height)
    {
        if (mesh is null)
        {
            layer?.DestroyNow();
            layer = null;
            return;
        }
        layer ??= _ornaments.Add(new MeshNode(mesh, material));
        (layer.Mesh, layer.Material, layer.LocalPosition) = (mesh, material, BoardMetrics.Above(height));
    }

    private void ShowBadges()
    {
        if (ShowCount<LockBadge>(LockCount))
            _ornaments.Rattle();
        // Only a changed number gets here. Ice that goes altogether yields no badge, and ShowBody
        // throws the crumbs for that.
        if (ShowCount<IceBadge>(IceCount))
            Scatter(BoardMaterials.Ice, perCell: 3, size: 0.13f);
        ShowCount<BombBadge>(BombSeconds);
        ShowScrews();
        ShowBadge<KeyBadge>(HasKey)?.Paint(Color);
        ShowBadge<ScrewdriverBadge>(Screwdriver is not null)?.Paint(Screwdriver ?? Color, Color);
        ShowBadge<StarBadge>(HasStar);
    }

    /// <summary>Tells whether the badge was there before, with another number.</summary>
    private bool ShowCount<T>(int? count)
        where T : CountedBadge, new() => ShowBadge<T>(count is not null)?.Show(count ?? 0) ?? false;

    private T? ShowBadge<T>(bool isWanted)
        where T : BlockBadge, new()
    {
        var badge = (T?)_badges.Find(static shown => shown is T);
        if (isWanted)
            return badge ?? AddBadge(new T());
        if (badge is not null)
            RemoveBadge(badge);
        return null;
    }

    /// <summary>
    /// Matches screws by colour and number, as colours may repeat. With red and green shown and
    /// red, red, blue wanted, one red stays, green goes, and a red and a blue are added.
    /// </summary>
    private void ShowScrews()
    {
        var missing = Screws.ToList();
        // The copy is needed because RemoveBadge changes _badges during the loop.
        foreach (var screw in _badges.OfType<ScrewBadge>().ToList())
        {
            if (!missing.Remove(screw.Color))
                RemoveBadge(screw);
        }
        foreach (var color in missing)
            AddBadge(new ScrewBadge(color));
    }

    private T AddBadge<T>(T badge)
        where T : BlockBadge
    {
        _hasNewBadge = true;
        _badges.Add(badge);
        return _ornaments.Add(badge);
    }

    private void RemoveBadge(BlockBadge badge)
    {
        _badges.Remove(badge);
        badge.Dismiss();
    }

    private void ArrangeBadges(BlockForm form)
    {
        _hasNewBadge = false;
        var spots = form.BadgeSpots(_badges.Count, hasArrow: Arrow != BlockArrow.None);
        foreach (var (badge, (place, scale)) in _badges.Zip(spots))
            (badge.LocalPosition, badge.LocalScale) = (place.AtHeight(BadgeHeight), new Vector3(scale));
    }

    private void ShowStuds(BlockForm form)
    {
        var isBare = _body.Mesh == form.Body && _inlay is null && _arrow is null && _chains is null;
        for (var i = 0; i < form.Cells.Count; i++)
        {
            var place = form.Cells[i].ToPlane();
            if (i == _studs.Count)
                _studs.Add(_ornaments.Add(new MeshNode(BlockForm.Stud, Substance)));
            _studs[i].LocalPosition = place.AtHeight(BoardMetrics.BlockHeight);
            _studs[i].Material = Substance;
            // A badge midway between four cells is about 0.71 from each and hides all four studs;
            // one on a neighbouring cell, 1 away, hides none here.
            _studs[i].Active =
                isBare && !_badges.Exists(badge => Vector2.Distance(badge.LocalPosition.AsVector2(), place) < 0.75f);
        }
    }
}
