namespace Zedaz.Client.Shop;

/// <summary>One purchase.</summary>
public class PurchaseBase
{
    public eBUY_PAGE infoBuyPage { get; init; }
    public string infoDispName { get; init; } = "";

    /// <summary>A compensation reward came with it.</summary>
    public bool infoCompensation { get; set; }
}
