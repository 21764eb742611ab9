/*
 * Relays taps on reward cards from the page to listeners, with one event and one callback for each
 * pairing of free or premium track with plain or claim tap. The callbacks pass the card on
 * unchanged and neither pay nor mark a reward.
 */
namespace FenwaDrift.Game.Pass;

// Taps on the page's rewards, passed on after the page has dealt with them.
public sealed partial class FenwaPassController
{
    public event Action<FenwaPassRewardCard>? OnFenwaPassFreeRewardItemClicked;
    public event Action<FenwaPassRewardCard>? OnFenwaPassPremiumRewardItemClicked;
    public event Action<FenwaPassRewardCard>? OnClaimFenwaPassFreeRewardItemClicked;
    public event Action<FenwaPassRewardCard>? OnClaimFenwaPassPremiumRewardItemClicked;

    /// <summary>
    /// C# lets only the declaring class raise an event, so outside callers need this method.
    /// </summary>
    public void OnFenwaPassFreeRewardItemClickedCallback(FenwaPassRewardCard card) =>
        OnFenwaPassFreeRewardItemClicked.SafeInvoke(card);

    public void OnFenwaPassPremiumRewardItemClickedCallback(FenwaPassRewardCard card) =>
        OnFenwaPassPremiumRewardItemClicked.SafeInvoke(card);

    public void OnClaimFenwaPassFreeRewardItemClickedCallback(FenwaPassRewardCard card) =>
        OnClaimFenwaPassFreeRewardItemClicked.SafeInvoke(card);

    public void OnClaimFenwaPassPremiumRewardItemClickedCallback(FenwaPassRewardCard card) =>
        OnClaimFenwaPassPremiumRewardItemClicked.SafeInvoke(card);
}
