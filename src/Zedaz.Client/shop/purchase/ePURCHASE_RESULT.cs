namespace Zedaz.Client.Shop;

/// <summary>How a purchase ended.</summary>
public enum ePURCHASE_RESULT
{
    SUCCESS = 0,
    CANCEL_USER = 1,
    ERROR = 10,

    /// <summary>Goods that can be bought only once had been bought already.</summary>
    ERROR_FIRST_BUY = 20023,
}
