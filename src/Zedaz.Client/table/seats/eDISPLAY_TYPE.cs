namespace Zedaz.Client.Table;

/// <summary>A seat's place on the screen. Every per-seat list of the table is in this order.</summary>
public enum eDISPLAY_TYPE
{
    NONE = -1,
    MY,

    /// <summary>The seat that plays after mine.</summary>
    NEXT,
    OTHER,
}
