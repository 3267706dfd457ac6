namespace Zedaz.Client.UI;

public enum eZKW_TABLEVIEW_TYPE
{
    NONE,
    V,
    H,

    /// <summary>A grid that scrolls vertically.</summary>
    V_H,
}
