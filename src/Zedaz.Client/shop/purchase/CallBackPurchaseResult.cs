namespace Zedaz.Client.Shop;

/// <summary>Whoever starts a purchase hears how it ended.</summary>
public interface CallBackPurchaseResult
{
    void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase);
}
