/*
 * Sends queued purchases to the server one at a time and acts on the answers. The loop waits for
 * CanVerify, pauses, and sends the head of the queue, which is removed when its answer arrives. An
 * accepted purchase is delivered, written to disk and then confirmed to the store; a rejected one
 * is confirmed without a reward, and any other result puts it back in the queue. Separately, two
 * timers limit how long a screen waits, without giving up the purchase itself.
 */
using System.Text;

namespace FenwaDrift.Game.Shop;

public sealed partial class PurchaseController
{
    private const float ShortestVerificationWait = 0.25f;
    private const float LongestWaitOnScreen = 10;

    private readonly Queue<StoreItem> _waitingVerificationProductsQueue = new();
    /// <summary>
    /// One pause shared by the whole queue. It doubles with each failed answer and returns to 0.25
    /// seconds on success: after three failures in a row the next request waits 2 seconds.
    /// </summary>
    private float _verificationProductsQueueWaitTime = ShortestVerificationWait;
    private Routine? _checkWaitingVerificationProductsQueueRoutine;
    /// <summary>
    /// Set while a request is out, and so also the lock that keeps a second one from being sent.
    /// </summary>
    private StoreItem? _currentProduct;
    /// <summary>
    /// The purchase a screen is waiting for. An answer or a new BuyProduct clears it, which turns
    /// the pending timer into a no-op.
    /// </summary>
    private StoreItem? _awaitedPurchase;

    /// <summary>
    /// Includes the purchase being verified, since that stays at the head of the queue until its
    /// answer arrives.
    /// </summary>
    private IEnumerable<ProductTypes> WaitingProductTypes =>
        _waitingVerificationProductsQueue.Select(purchase => ProductOf(purchase).ProductType);

    /// <summary>The purchase that is being verified.</summary>
    public StoreItem? GetCurrentProduct() => _currentProduct;

    public StoreProduct? FindStoreProductFromCurrentProduct() =>
        _currentProduct is { } purchase ? ProductOf(purchase) : null;

    // Only purchases of catalogue products are ever queued.
    private StoreProduct ProductOf(StoreItem purchase) => FindStoreProductFromProductId(purchase.ProductId)!;

    // The selling screens lock until their purchase is answered, which takes a server that may be down for good.
    private void LimitTheWaitFor(StoreItem purchase)
    {
        _awaitedPurchase = purchase;
        After(
            Wait.RealSeconds(LongestWaitOnScreen),
            () =>
            {
                if (_awaitedPurchase == purchase)
                    AnnounceDelay();
            }
        );
    }

    // The store itself may never answer either. The time that the player spends on its sheet does not count.
    private IEnumerator<Wait> LimitTheWaitForStore()
    {
        // Adds up real time frame by frame, and adds 0 while the game's time is held. A player who
        // spends a minute on the store's sheet with time held still has the full 10 seconds
        // afterwards.
        for (var waited = 0f; waited < LongestWaitOnScreen; waited += Stage.Time.IsHeld ? 0 : Stage.Time.RealDelta)
        {
            if (!_isPurchasing)
                yield break;
            yield return Wait.NextFrame;
        }
        AnnounceDelay();
    }

    /// <summary>
    /// Changes neither the queue nor _isPurchasing, so a late answer from the store or the server
    /// is still handled as usual.
    /// </summary>
    private void AnnounceDelay()
    {
        OnPurchaseItemDelayed.SafeInvoke();
        Registry.InformationTextController.ShowError("No answer yet!\nYour purchase will follow");
    }

    private IEnumerator<Wait> CheckWaitingVerificationProductsQueueLoop()
    {
        while (true)
        {
            yield return Wait.Until(CanVerify);
            yield return Wait.RealSeconds(_verificationProductsQueueWaitTime);
            // The controllers may have gone during the pause, so the instance is checked again.
            // Peek leaves the purchase queued, and a request whose answer is lost can be repeated.
            if (ControllerManager.Instance is not null)
                VerifyStoreInAppPurchase(_waitingVerificationProductsQueue.Peek());
        }
    }

    /// <summary>
    /// The token and the network are needed for the request itself. The instance is tested before
    /// its members, since the loop can outlive a ControllerManager.
    /// </summary>
    private bool CanVerify() =>
        !_isPurchasing
        && _currentProduct is null
        && _waitingVerificationProductsQueue.Count > 0
        && ControllerManager.Instance is { } registry
        && registry.NetworkController.IsNetworkConnectionAvailable()
        && registry.FirebaseController.Token.Length > 0;

    private void VerifyStoreInAppPurchase(StoreItem purchase)
    {
        _currentProduct = purchase;
        Registry.NetworkController.VerifyStoreInAppPurchaseRequest(
            Registry.ProjectConfigController.ProjectConfig.GameId,
            new VerifyStoreInAppPurchaseRequestParamsDTO
            {
                productType = ProductOf(purchase).ProductType,
                receiptData = Convert.ToBase64String(Encoding.UTF8.GetBytes(purchase.Receipt)),
                currencyCode = purchase.CurrencyCode,
                extraData = $"{Users.GetGold()}",
                isTestPurchase = false,
            },
            OnVerifyStoreInAppPurchaseRequestFinished
        );
    }

    private void OnVerifyStoreInAppPurchaseRequestFinished(VerifyStoreInAppPurchaseResponseDTO response)
    {
        _logController.Log(OrvexLogLevels.Warning, $"Verification finished -> {response.returnCode}");
        // Removes the purchase that was sent: requests go out one at a time from the head, and new
        // purchases join at the tail.
        var purchase = _waitingVerificationProductsQueue.Dequeue();
        if (purchase == _awaitedPurchase)
            _awaitedPurchase = null;
        try
        {
            if (response.returnCode is ReturnCodes.OK or ReturnCodes.AlreadyPurchased)
                OnVerified(purchase, response);
            else
                OnNotVerified(purchase, response.returnCode);
        }
        finally
        {
            // Cleared last, because handlers of the events raised above may call
            // GetCurrentProduct. The finally block matters as well: if a handler threw and the
            // field stayed set, CanVerify would remain false and the queue would stop.
            _currentProduct = null;
        }
    }

    private void OnVerified(StoreItem purchase, VerifyStoreInAppPurchaseResponseDTO response)
    {
        Log($"Verification Success! Code: {response.returnCode} - Waiting Time: {_verificationProductsQueueWaitTime}");
        _verificationProductsQueueWaitTime = ShortestVerificationWait;
        Stage.Settings.ChangeTogether(() =>
            Deliver(
                purchase,
                response.verifyUnityInAppPurchaseResponseParams.purchaseTimestampInSeconds,
                isAlreadyPurchased: response.returnCode == ReturnCodes.AlreadyPurchased
            )
        );

        // Until the reward is on disk the store must keep the purchase, so that a crash cannot lose it.
        Await(
            Stage.Settings.FlushAsync(),
            flush =>
            {
                // If the write failed, the purchase stays unconfirmed. Should the store bring it
                // again, GrantedPurchases knows its transaction id, so a consumable is not paid
                // out twice.
                if (flush.ResultOrDefault())
                    ConfirmPendingPurchase(purchase);
            }
        );
    }

    private void OnNotVerified(StoreItem purchase, ReturnCodes code)
    {
        LogError($"Verification Fail! Error: {code} - Waiting Time: {_verificationProductsQueueWaitTime}");
        _verificationProductsQueueWaitTime *= 2;
        // IAPVerifyFailed is final: the purchase is confirmed so that the store stops holding it,
        // and it is not queued again. Other codes may pass, so the purchase goes to the tail and
        // lets the others have their turn: with A and B queued, a failed A leaves B, A.
        if (code == ReturnCodes.IAPVerifyFailed)
        {
            ConfirmPendingPurchase(purchase);
            Fail(StorePurchaseFailureReasons.PaymentDeclined);
        }
        else
        {
            _waitingVerificationProductsQueue.Enqueue(purchase);
            Fail(StorePurchaseFailureReasons.SignatureInvalid);
        }
    }

    private void ConfirmPendingPurchase(StoreItem purchase)
    {
        Log($"ConfirmPendingPurchase -> {purchase.ProductId}");
        Store.ConfirmPurchase(purchase);
    }
}
