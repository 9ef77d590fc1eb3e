namespace com.quorvane.KOVA;

// Real-money purchases: refused at once, or recorded as pending, handed to the purchase service and answered once.
public sealed partial class StoreManager
{
    private const string NoRecordError = "No record of the purchase";
    private const string NotGrantedError = "What the purchase buys was not found";

    /// <summary>Starts a purchase; the callback answers exactly once, at once when the purchase can't start.</summary>
    public void PurchaseProduct(
        IBillingProduct? billingProduct,
        string? analyticsSource,
        Action<bool, RewardDrop?>? onPurchaseResult,
        IapTransaction.Context context,
        string? contextData,
        string? analyticsProductName
    )
    {
        // The gold is fixed now, as the bank may have closed by the time the purchase is delivered.
        if (context == IapTransaction.Context.PiggyBank)
            contextData = PiggyBankPopup
                .GoldCollected(Meta.piggyBankTokens, PiggyBankRow()?.GoldReward ?? 0)
                .ToString();
        var transaction = new IapTransaction(billingProduct?.ProductIdentifier, context, contextData, rewards: null);
        PurchaseProduct(billingProduct, transaction, onPurchaseResult, analyticsSource, analyticsProductName);
    }

    /// <summary>The form for a transaction that carries its own rewards.</summary>
    public void PurchaseProduct(
        IBillingProduct? billingProduct,
        IapTransaction iapTransactionData,
        Action<bool, RewardDrop?>? onPurchaseResult,
        string? analyticsSource,
        string? analyticsProductName
    )
    {
        // A refusal leaves a running purchase, its screen and its analytics source as they are.
        if (billingProduct is null || !_gameManager.PlayFabService.LoggedIn || IAPMonetisation.IsPurchasingProduct)
        {
            onPurchaseResult?.Invoke(false, null);
            return;
        }
        _lastSource = analyticsSource ?? "";
        _lastProductName = analyticsProductName ?? "";
        _onActiveIAPPurchaseResult = onPurchaseResult;
        _activeTransaction = iapTransactionData;
        OnInitiatedProductPurchase(billingProduct, iapTransactionData);
        IAPMonetisation.PurchaseProduct(billingProduct);
    }

    private void OnInitiatedProductPurchase(IBillingProduct billingProduct, IapTransaction transaction)
    {
        onInitiatedIAP?.Invoke(
            new IAPParams(billingProduct.ProductIdentifier, billingProduct, null),
            _lastSource,
            _lastProductName
        );
        // Saved at once, so that a purchase completed after a crash or restart still finds what it buys.
        Meta.pendingPurchases.Add(transaction);
        State.Save(SavingSlot.Meta);
        _gameManager.UI.PurchasingPopup.Visible = true;
    }

    /// <summary>Returns whether the purchase is finished; one that is not is delivered again at the next start.</summary>
    internal bool OnFinishProductPurchase(bool success, string productID, string receipt)
    {
        if (!success)
        {
            OnPurchaseFailed(productID);
            return true;
        }
        if (WasGranted(receipt))
            return true; // delivered again after a kill between its grant and its end
        if (FindTransaction(productID) is not { } found)
        {
            ReportFailure(productID, null, NoRecordError);
            return true;
        }
        var (transaction, list) = found;
        if (!TryGrant(transaction, productID, receipt, list, out var reward))
        {
            ReportFailure(productID, transaction, NotGrantedError);
            return false;
        }

        Audio?.PlayOneShot(SoundLibrary.UIBuy);
        onSuccessfulIAP?.Invoke(
            new IAPParams(productID, IAPMonetisation.GetBillingProduct(productID), receipt),
            _lastSource,
            _lastProductName,
            reward
        );
        AnswerScreen(transaction, true, reward, productID);
        onSuccessfulPurchase?.Invoke(productID);
        _gameManager.PlayfabManager.SyncRemoteData(needSaveCloud: true);
        return true;
    }

    private void OnPurchaseFailed(string productID)
    {
        var pending = Meta.pendingPurchases;
        var transaction =
            _activeTransaction is { } active && active.iapIdentifier == productID && pending.Contains(active)
                ? active
                : pending.FindLast(entry => entry.iapIdentifier == productID);
        if (transaction is not null)
        {
            pending.Remove(transaction);
            Meta.failedPurchases.Insert(0, transaction);
            State.Save(SavingSlot.Meta);
        }
        ReportFailure(productID, transaction, IAPMonetisation.LastErrorMsg);
    }

    private void ReportFailure(string productID, IapTransaction? transaction, string error)
    {
        onFailedIAP?.Invoke(
            new IAPParams(productID, IAPMonetisation.GetBillingProduct(productID), null),
            _lastSource,
            _lastProductName,
            error
        );
        AnswerScreen(transaction, false, null, productID);
    }

    /// <summary>
    /// The screen that started the purchase hears its outcome. A purchase granted with no screen waiting for it (one
    /// delivered after a restart) is announced on the next visit to the menu.
    /// </summary>
    private void AnswerScreen(IapTransaction? transaction, bool success, RewardDrop? reward, string productID)
    {
        bool running = transaction is not null
            ? transaction == _activeTransaction
            : _activeTransaction?.iapIdentifier == productID;
        var answer = running ? _onActiveIAPPurchaseResult : null;
        if (running)
            (_onActiveIAPPurchaseResult, _activeTransaction) = (null, null);
        if (answer is not null)
            answer(success, reward);
        else if (success)
        {
            _gameManager.UI.MenuBar.UpdateToState();
            Meta.delayedIAPProductID = productID;
        }
        _gameManager.UI.PurchasingPopup.Visible = false;
    }

    /// <summary>The running purchase's record, else the newest pending one, else the newest that failed earlier.</summary>
    private (IapTransaction, List<IapTransaction>)? FindTransaction(string productID)
    {
        var pending = Meta.pendingPurchases;
        if (_activeTransaction is { } active && active.iapIdentifier == productID && pending.Contains(active))
            return (active, pending);
        if (pending.FindLast(entry => entry.iapIdentifier == productID) is { } newest)
            return (newest, pending);
        if (Meta.failedPurchases.Find(entry => entry.iapIdentifier == productID) is { } failed)
            return (failed, Meta.failedPurchases);
        return null;
    }

    private bool WasGranted(string receipt) =>
        receipt.Length > 0 && Meta.successfulPurchases.Exists(entry => entry.receipt == receipt);

    private static AudioManager? Audio => AudioManager.Instance;
}
