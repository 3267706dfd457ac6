namespace Zedaz.Client.Table;

/// <summary>A seat's place in the order of play, which is how the server names seats.</summary>
public enum eSUN_TYPE
{
    NONE = -1,
    SUN,
    NEXT,
    OTHER,
}
