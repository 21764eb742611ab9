/*
 * Holds a reward card's state and animations. Claimed and claimable are asked of the controller
 * each time rather than stored, and Refresh turns the answers into the visible parts. The claim
 * and unlock animations play first and call Refresh at the point where the new state should show,
 * so the controller must already know of the claim or purchase by then.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>One side of a tier: a reward that is locked, claimable or claimed. It reports taps, and grants nothing itself.</summary>
public sealed partial class FenwaPassRewardCard : Element
{
    private const float Tiny = 0.01f;
    private const float ClaimStepSeconds = 0.3f;
    private const float UnlockStepSeconds = 0.6f;
    private const float SwollenLock = 1.1f;
    private const float PopInDelay = 1.6f;
    private const float PopInSeconds = 0.2f;

    private Sequence? _lockShakeSequence;

    public FenwaPassRewardData Tier { get; }
    public bool IsFree { get; }
    public FenwaPassItemTypes Kind => Tier.KindOf(IsFree);
    public int Amount => Tier.AmountOf(IsFree);

    /// <summary>The chest that the reward is, if it is one.</summary>
    public GachaChestTypes? Chest => Pass.IsGachaChest(Kind) ? Pass.GetChestType(Kind, IsFree) : null;

    public bool IsClaimed => Pass.IsRewardPaid(Tier.itemIndex, IsFree);

    /// <summary>Takes no account of whether the premium track was bought.</summary>
    public bool IsRewardClaimable => !IsClaimed && Pass.IsTierComplete(Tier.itemIndex);

    private static FenwaPassController Pass => Registry.FenwaPassController;

    /// <summary>
    /// A space is put before a final "000": 25000 becomes "25 000", while 1500 stays "1500". Kinds
    /// counted in pieces then get an "x" in front.
    /// </summary>
    public static string AmountText(FenwaPassItemTypes kind, int amount)
    {
        var text =
            kind == FenwaPassItemTypes.InfiniteEnergy ? TimeController.GetPrettyTimeTextV5(amount, false) : $"{amount}";
        if (text.EndsWith("000", StringComparison.Ordinal))
            text = text.Insert(text.Length - 3, " ");
        return Pass.IsFenwaPassItemTypeQuantity(kind) ? $"x{text}" : text;
    }

    /// <summary>Shows the reward's present state at once.</summary>
    public void Refresh()
    {
        var isOwned = Pass.OwnsTrack(IsFree);
        // The lock means different things: on a free card the tier is not reached, on a premium
        // card the pass is not bought. An owned premium card on an unreached tier therefore shows
        // neither lock, button nor checkmark.
        Show(isLocked: IsFree ? !IsClaimed && !IsRewardClaimable : !isOwned, isOwned && IsRewardClaimable);
        _checkmark.Active = isOwned && IsClaimed;
    }

    public void StartClaimSequence(float delay)
    {
        _glow.Active = false;
        _sparks.Play();
        // Refresh runs in the middle, once the button has shrunk, to hide it and show the
        // checkmark. The checkmark is already scaled down while the sequence is being built, so it
        // does not flash at full size. With a delay of 0.1 the whole takes 0.7 seconds.
        this.Sequence()
            .AppendInterval(delay)
            .Append(_claimButton.ScaleTo(Tiny, ClaimStepSeconds).WithEase(Ease.InBack))
            .AppendCallback(Refresh)
            .Append(_checkmark.Scaled(Tiny).ScaleTo(1, ClaimStepSeconds).WithEase(Ease.OutBack));
    }

    /// <summary>Opens the purchase lock and, if the reward has been earned, pops its claim button in.</summary>
    public Sequence StartUnlockSequence(float delay)
    {
        // The pass counts as bought by now, so Refresh would hide the lock at once; the locked
        // look is forced to give the animation something to open.
        Show(isLocked: true, canClaim: false);
        // After the delay the lock swells for 0.6 seconds, stands open for 0.6 and fades for 0.6,
        // which makes 1.8 in all.
        var sequence = this.Sequence()
            .AppendInterval(delay)
            .Append(_closedLock.ScaleTo(SwollenLock, UnlockStepSeconds).WithEase(Ease.InQuad))
            .AppendCallback(() => (_closedLock.Active, _openLock.Active) = (false, true))
            .AppendInterval(UnlockStepSeconds)
            .Append(_lock.FadeTo(0, UnlockStepSeconds).WithEase(Ease.Linear))
            .OnComplete(Refresh);
        if (IsRewardClaimable)
        {
            // Popping in from 1.6 to 1.8 seconds after the delay, the button arrives just as the
            // lock has faded. It must be made active first, since Show hid it.
            sequence
                .InsertCallback(delay + PopInDelay, () => _claimButton.Active = true)
                .Insert(delay + PopInDelay, _claimButton.Scaled(Tiny).ScaleTo(1, PopInSeconds).WithEase(Ease.OutBack));
        }
        return sequence;
    }

    public void StartLockShakeSequence()
    {
        _lockShakeSequence?.Kill();
        // Rotated(0) straightens a lock that a killed shake left tilted, so that quick repeated
        // taps do not add up.
        _lockShakeSequence = this.Sequence().AppendSwings(_lock.Rotated(0), 30, -30, 15, -15, 5, 0);
    }

    protected override void Awake() => Refresh();

    private void Show(bool isLocked, bool canClaim)
    {
        _lock.Active = isLocked;
        // The glow and the claim button share one state, so a glowing window means that the reward
        // can be claimed.
        _claimButton.Active = _glow.Active = canClaim;
    }
}
