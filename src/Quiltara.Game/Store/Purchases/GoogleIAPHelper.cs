namespace Quiltara.Game;

/// <summary>Lists the purchases to consume for an earlier store integration, which no longer supplies any.</summary>
public sealed class GoogleIAPHelper : Component
{
    public static GoogleIAPHelper? instance;

    public bool thingsToConsume;
    public IAP.TransactionList tList = [];
    public string[] productsToConsume = [];

    public bool AreWeReadyToRestore() => true;

    public bool IsProductConsumable(string pid)
    {
        Log.Info("VQ IsProductConsumable " + pid);
        return true;
    }

    public void OnRestorePurchases(bool success, IAP.TransactionList? transactionList) { }

    protected override void OnCreate() => instance = this;

    protected override void Start() => (thingsToConsume, tList) = (false, []);

    protected override void Update()
    {
        if (!thingsToConsume)
            return;

        productsToConsume = [.. tList.Select(transaction => transaction.productId)];
        foreach (var id in productsToConsume)
            Log.Info("Consume " + id);
        thingsToConsume = false;
    }
}

/// <summary>The sign-in state of that integration.</summary>
public static class GooglePlayHelper
{
    public static bool fromPopupSignIn;
    public static bool signInError;
    public static string signInErrorStr = "";

    /// <summary>Only notes that the boot is over.</summary>
    public static void ShowGooglePlayPopup() => AndroidUtils.fromBoot = false;
}
