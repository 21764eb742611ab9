/*
 * Shows a chest as a reward and, for Ring Toss chests, opens a bubble with the contents on a tap.
 * SetTooltipChestType decides whether the item can be tapped at all. A tap announces itself
 * through the shared tooltip event, which closes the bubbles of other items, then builds the
 * bubble and grows it. HoldTooltip follows with the wait and the shrinking. _isTooltipDisplaying
 * guards the whole run, and _tooltipTween holds whichever tween is current.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A chest to be won. A Ring Toss chest shows what it holds when it is tapped.</summary>
public sealed class GachaChestCommonTargetRewardItemUI : BaseCommonTargetRewardItemUI
{
    /// <summary>
    /// Negated where it is used, so the picture reaches past the item's square instead of shrinking
    /// into it.
    /// </summary>
    private const float ChestOverhang = 12;
    private const float TooltipScaleDuration = 0.1f;
    private const float TooltipHoldDuration = 1;
    private const int TooltipColumns = 6;

    /// <summary>The leaderboards show the bubble at 0.7, where its amounts must still be readable.</summary>
    private const float ContentsScale = 1.45f;

    private static readonly Vector2 TooltipPadding = new(36, 44);
    private static readonly Vector2 TooltipTip = new(0.5f, 0.86f);

    private readonly Button _button;
    /// <summary>
    /// Holds at most one bubble. It is kept after the bubble hides and is replaced on the next tap.
    /// </summary>
    private Canvas? _tooltipLayer;
    /// <summary>
    /// Null means that there is nothing to show, and a tap is then ignored.
    /// </summary>
    private GachaChestTypes? _tooltipChest;
    private float _tooltipScale = 1;
    private Tween? _tooltipTween;
    /// <summary>
    /// Set from the tap until the bubble has shrunk away or is stopped; further taps are ignored
    /// meanwhile.
    /// </summary>
    private bool _isTooltipDisplaying;

    public GachaChestCommonTargetRewardItemUI()
        : base(RewardArt.Chest)
    {
        Icon.Inset(-ChestOverhang);
        // Stays hidden until SetTooltipChestType names a chest with contents to show.
        _button = Add(new Button(OnTargetButtonClicked).Stretch().Named("chest").Hidden());
    }

    public GachaChestCommonTargetRewardItemUI Initialize(Sprite? gachaChestSprite, string gachaChestText)
    {
        SetGachaChestSprite(gachaChestSprite);
        SetAmountText(gachaChestText);
        return this;
    }

    public void SetGachaChestSprite(Sprite? gachaChestSprite) => Icon.Sprite = gachaChestSprite;

    public void SetTooltipChestType(GachaChestItemTypes gachaChestItemType, float tooltipScale)
    {
        _tooltipScale = tooltipScale;
        _tooltipChest = gachaChestItemType switch
        {
            GachaChestItemTypes.RingTossGachaChestGold => GachaChestTypes.RingToss1,
            GachaChestItemTypes.RingTossGachaChestSilver => GachaChestTypes.RingToss2,
            GachaChestItemTypes.RingTossGachaChestBronze => GachaChestTypes.RingToss3,
            _ => null,
        };
        // A chest with nothing to tell lets taps through to the bar or row that it lies on.
        _button.Active = _tooltipChest is not null;
    }

    public void OnTargetButtonClicked()
    {
        if (_tooltipChest is not { } chest || _isTooltipDisplaying)
            return;
        // Must come before the flag is set: this item listens to the same event, and would
        // otherwise stop the bubble that it is about to open.
        Registry.InformationTextController.InvokeOnTooltipClicked();
        var tooltip = BuildTooltip(chest).Scaled(0);
        _isTooltipDisplaying = true;
        _tooltipTween = tooltip
            .ScaleTo(_tooltipScale, TooltipScaleDuration)
            .WithEase(Ease.OutBack)
            .OnComplete(() => HoldTooltip(tooltip));
    }

    public void StopTooltipTween()
    {
        // Disabling the item and taps on other tooltips both end here, often with no bubble open.
        if (!_isTooltipDisplaying)
            return;
        _tooltipTween?.Complete();
        _isTooltipDisplaying = false;
    }

    protected override void Awake() => Registry.InformationTextController.OnTooltipClicked += StopTooltipTween;

    /// <summary>
    /// Keeps the bubble on the chest while the item moves, for example in a scrolling list.
    /// </summary>
    protected override void LateUpdate() => _tooltipLayer?.FindChild<Bubble>()?.Position = WorldRect.At(TooltipTip);

    protected override void OnDisable() => StopTooltipTween();

    protected override void OnDestroy() => Registry.InformationTextController.OnTooltipClicked -= StopTooltipTween;

    private Bubble BuildTooltip(GachaChestTypes chest)
    {
        // A canvas of its own, so that neither a list's mask nor the rows after this one cut the bubble.
        _tooltipLayer?.DestroyNow();
        // One above the nearest canvas around the item: inside a canvas of order 10 the bubble
        // gets 11.
        _tooltipLayer = Add(new Canvas((FindAncestor<Canvas>()?.Order ?? Layers.Scene) + 1));
        var contents = new ChestContents(chest, TooltipColumns).Scaled(ContentsScale).At(0, 12);
        // Size ignores the contents' own scale, so it is multiplied in here: contents of 100 by
        // 100 make a bubble of 181 by 189.
        var tooltip = new Bubble
        {
            Size = contents.Size * ContentsScale + TooltipPadding,
            Position = WorldRect.At(TooltipTip),
        };
        tooltip.Add(contents);
        // How far from the middle the bubble may sit and still fit on the screen. With a width of
        // 1000, a bubble of 600 and a scale of 0.5 it is (1000 - 300 - 36) / 2 = 332. The floor of
        // zero keeps the clamp's limits in order when the bubble is too wide.
        var reach = MathF.Max(0, Display.ReferenceSize.X - tooltip.Size.X * _tooltipScale - TooltipPadding.X) / 2;
        // Moves the body but leaves the tip on the chest. The shift is scaled along with the
        // bubble, hence the division: with a reach of 332, X at 400 and a scale of 0.5, it is -68
        // / 0.5 = -136.
        tooltip.BodyShift = (Math.Clamp(tooltip.X, -reach, reach) - tooltip.X) / _tooltipScale;
        return _tooltipLayer.Add(tooltip);
    }

    /// <summary>
    /// Replaces the growing tween as the current one. A bubble left alone lasts 0.1 + 1 + 0.1
    /// seconds, and then the last callback hides it and allows the next tap.
    /// </summary>
    private void HoldTooltip(Bubble tooltip) =>
        _tooltipTween = tooltip
            .ScaleTo(0, TooltipScaleDuration)
            .WithEase(Ease.InBack)
            .WithDelay(TooltipHoldDuration)
            .OnComplete(() => tooltip.Active = _isTooltipDisplaying = false);
}
