namespace FenwaDrift.Game.Ui;

/// <summary>A chest to be won. A Ring Toss chest shows what it holds when it is tapped.</summary>
public sealed class GachaChestCommonTargetRewardItemUI : BaseCommonTargetRewardItemUI
{
    private const float ChestOverhang = 12;
    private const float TooltipScaleDuration = 0.1f;
    private const float TooltipHoldDuration = 1;
    private const int TooltipColumns = 6;

    private static readonly Vector2 TooltipPadding = new(36, 44);

    private readonly Button _button;
    private readonly Bubble _tooltip;
    private ChestContents? _contents;
    private GachaChestTypes? _tooltipChest;
    private float _tooltipScale = 1;
    private Tween? _tooltipTween;
    private bool _isTooltipDisplaying;

    public GachaChestCommonTargetRewardItemUI()
        : base(RewardArt.Chest)
    {
        Icon.Inset(-ChestOverhang);
        _button = Add(new Button(OnTargetButtonClicked).Stretch().Named("chest").Hidden());
        _tooltip = Add(new Bubble().At(Anchors.Top, 0, -16).Hidden());
    }

    public GachaChestCommonTargetRewardItemUI Initialize(Sprite? gachaChestSprite, string gachaChestText)
    {
        Icon.Sprite = gachaChestSprite;
        SetAmountText(gachaChestText);
        return this;
    }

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
        Registry.InformationTextController.InvokeOnTooltipClicked();
        _tooltipTween?.Kill();
        FillTooltip(chest);
        _tooltip.Scaled(0).Active = _isTooltipDisplaying = true;
        _tooltipTween = _tooltip
            .ScaleTo(_tooltipScale, TooltipScaleDuration)
            .WithEase(Ease.OutBack)
            .OnComplete(HoldTooltip);
    }

    public void StopTooltipTween()
    {
        if (!_isTooltipDisplaying)
            return;
        _tooltipTween?.Complete();
        _isTooltipDisplaying = false;
    }

    protected override void Awake() => Registry.InformationTextController.OnTooltipClicked += StopTooltipTween;

    protected override void OnDisable() => StopTooltipTween();

    protected override void OnDestroy() => Registry.InformationTextController.OnTooltipClicked -= StopTooltipTween;

    private void FillTooltip(GachaChestTypes chest)
    {
        _contents?.DestroyNow();
        _contents = _tooltip.Add(new ChestContents(chest, TooltipColumns).At(0, 8));
        _tooltip.Size = _contents.Size + TooltipPadding;
        var scale = WorldScale.X * _tooltipScale;
        var reach = MathF.Max(0, PopupPanel.Width - _tooltip.Size.X * scale) / 2 + TooltipPadding.X;
        _tooltip.BodyShift = (Math.Clamp(WorldPosition.X, -reach, reach) - WorldPosition.X) / scale;
    }

    private void HoldTooltip() =>
        _tooltipTween = _tooltip
            .ScaleTo(0, TooltipScaleDuration)
            .WithEase(Ease.InBack)
            .WithDelay(TooltipHoldDuration)
            .OnComplete(() => _tooltip.Active = _isTooltipDisplaying = false);
}
