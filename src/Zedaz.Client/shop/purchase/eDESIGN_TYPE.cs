namespace Zedaz.Client.Shop;

/// <summary>How goods are framed in the store.</summary>
public enum eDESIGN_TYPE
{
    NORMAL = 1,
    OUTLINE = 2,
    OUTLINE_EFFECT = 3,
    IMAGE = 4,
}
