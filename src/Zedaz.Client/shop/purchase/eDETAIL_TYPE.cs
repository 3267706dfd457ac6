namespace Zedaz.Client.Shop;

/// <summary>The kind of detail view that goods show before they are bought.</summary>
public enum eDETAIL_TYPE
{
    NONE = 1,
    TEMPLATE = 2,
    IMAGE = 3,
    PROFILEUI = 4,
    ACTION_EFFECT = 6,
}
