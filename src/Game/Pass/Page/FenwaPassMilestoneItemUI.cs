/*
 * Draws a tier's medal with both a number and a star in it; SetRewardIndex shows the number above
 * 0 and the star otherwise, so one medal can be moved to another tier. The plate and the number's
 * colour stay as isReached set them.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>The medal with a tier's number, or a star for the first tier.</summary>
public sealed class FenwaPassMilestoneItemUI : Image
{
    private readonly Label _number;
    private readonly Image _star;

    public FenwaPassMilestoneItemUI(int index, bool isReached)
        : base(isReached ? "pass/milestone" : "pass/milestone-ahead")
    {
        _number = Add(new Label("", TextStyles.Heading(52, isReached ? Theme.Gold : null)).Sized(84, 70).At(0, 4));
        _star = Add(new Image("icons/star").Sized(72).At(0, 5));
        SetRewardIndex(index);
    }

    public void SetRewardIndex(int index)
    {
        _number.Text = $"{index}";
        (_number.Active, _star.Active) = (index > 0, index <= 0);
    }
}
