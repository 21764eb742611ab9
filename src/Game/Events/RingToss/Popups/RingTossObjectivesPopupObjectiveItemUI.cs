/*
 * Draws one rung of the ladder from the values that the popup passes in. The constructor creates
 * the elements, and InitializeUI sets them all again for each objective, because the list reuses
 * its rows. Each rung draws the way that leads up to it from below, so that neighbouring rungs
 * together form an unbroken line.
 */
namespace FenwaDrift.Game.Events;

/// <summary>One rung of the objective ladder: its number, the way up to it, its reward, and a tick or a lock.</summary>
public sealed class RingTossObjectivesPopupObjectiveItemUI : Element
{
    /// <summary>
    /// Both the list's row height and the item's own height, which the length of the way relies on.
    /// </summary>
    public const float Pitch = 196;

    private const float BadgeSize = 104;
    private const float BadgeX = -322;

    private readonly Image _way;
    private readonly Image _wayFilling;
    private readonly Image _badge;
    private readonly Label _number;
    private readonly Image _plate;
    private readonly Image _picture;
    private readonly Label _finalTitle;
    private readonly Label _amount;
    private readonly Image _tick;
    private readonly Image _lock;

    public RingTossObjectivesPopupObjectiveItemUI()
    {
        Size = new Vector2(800, Pitch);
        // Centred on the rung's lower edge. Badges are 196 - 104 = 92 apart, and the way is 96
        // long, so it reaches 2 under the badge at each end.
        _way = Add(new Image(Plates.Slot(10)).Sized(36, Pitch - BadgeSize + 4).At(BadgeX, -Pitch / 2));
        _wayFilling = _way.Add(new Image(Plates.Outlined(Theme.Go, Theme.LipOf(Theme.Go), 8)).Stretch());
        _wayFilling.FillMode = FillMode.BottomToTop;
        // Added after the way, whose end it overlaps.
        _badge = Add(new Image().Sized(BadgeSize).At(BadgeX, 0));
        _number = _badge.Add(new Label("", default).Stretch(12, 8, 12, 16));

        _plate = Add(new Image().Sized(620, 168).At(72, 2));
        _picture = _plate
            .Add(new Image("effects/glow") { Color = Color.White.WithAlpha(0.6f) }.Sized(170))
            .At(Anchors.Left, 100, 6)
            .Add(new Image().Sized(120));
        _finalTitle = _plate.Add(
            new Label("Grand Prize", TextStyles.Heading(42, Theme.Gold)).Sized(300, 56).At(14, 44)
        );
        _amount = _plate.Add(new Label("", default).Sized(300, 90).At(14, 0));
        _tick = _plate.Add(new Image("icons/check").Sized(96).At(Anchors.Right, -82, 6));
        _lock = _plate.Add(new Image("icons/lock").Sized(88).At(Anchors.Right, -82, 6));
    }

    private static RingTossController RingToss => Registry.RingTossController;

    /// <param name="id">The objective's number, from 1.</param>
    /// <param name="currentProgress">How full the current objective is.</param>
    public void InitializeUI(
        int id,
        RingTossReward reward,
        bool isCurrent,
        bool isClaimed,
        bool isLocked,
        int finalId,
        float currentProgress
    )
    {
        var isFinal = id == finalId;
        var (badgeHue, plateHue) = (isCurrent ? Theme.Go : Theme.Purple, isFinal ? Theme.Gold : Theme.Blue);
        _badge.Sprite = Plates.Raised(badgeHue, BadgeSize / 2, lip: 8, gloss: 0);
        (_number.Text, _number.Style) = ($"{id}", TextStyles.Heading(52, badgeHue));
        // The first objective has no rung below it to come from.
        _way.Active = id > 1;
        // If objective 4 is current at 0.4, ways 2 and 3 are full, way 4 is filled to 0.4 and
        // those above are empty.
        _wayFilling.FillAmount =
            isLocked ? 0
            : isCurrent ? currentProgress
            : 1;

        _plate.Sprite = Plates.Raised(plateHue, 44, lip: 12, gloss: 0);
        _picture.Sprite = PictureOf(reward.RewardType);
        // The title takes the upper part of the plate, so on the final rung the amount moves down
        // from 6 to -18.
        _finalTitle.Active = isFinal;
        _amount.Text = RingToss.GetRingTossItemAmountText(reward.RewardType, reward.RewardAmount);
        (_amount.Style, _amount.Y) = (TextStyles.Heading(68, plateHue), isFinal ? -18 : 6);
        (_lock.Active, _tick.Active) = (isLocked, isClaimed && !isLocked);
    }

    /// <summary>
    /// Chests are shown closed. The gold picture is the fallback for the other branch alone: it
    /// covers undefined kinds and defined ones without an icon.
    /// </summary>
    private static Sprite? PictureOf(RingTossItemTypes kind) =>
        RingToss.IsRingTossRewardTypeGachaChest(kind)
            ? Registry.GachaChestController.GetGachaChestSprite(RingToss.GetChestType(kind), isOpened: false)
            : (Enum.IsDefined(kind) ? RewardArt.IconOf(RingToss.GetGachaChestItemType(kind)) : null)
                ?? Sprite.Load(RewardArt.Gold);
}
