namespace Zedaz.Client.Table;

/// <summary>How the cards of a pile are laid out.</summary>
public enum eDECK_LAYOUT
{
    HORIZONTAL,
    VERTICAL,
    GRID,

    /// <summary>In rows of ten junk.</summary>
    PEE,
    BETTING_GRID,
}
