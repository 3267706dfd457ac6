/*
 * Holds the lengths that BasicPopup, ImagePopup and ItemPopup add to their measured content to get
 * the frame size. The sums are then raised to a minimum, so a small change may show only on larger
 * content.
 */
namespace Zedaz.Client.UI;

/// <summary>The measures of the form popups' frames.</summary>
public static class BasePopupConst
{
    public const float cTitleHeight = 92;
    public const float cBorderHeight = 30;
    /// <summary>
    /// Counted on both sides: text 600 wide gives a frame of 800.
    /// </summary>
    public const float cBorderWidth = 100;
    public const float cContentMargin = 20;
    public const float cButtonContainerHeight = 170;
    public const float cButtonSpace = 48;
    public const float cMinPopupWidth = 740;
    public const float cMinPopupHeight = 450;
    /// <summary>
    /// Matches the least frame height: 92 + 30 + 124 + 30 + 170 + 4 = 450.
    /// </summary>
    public const float cMinBasicPopupInnerHeight = 124;
    public const float cLineHeight = 4;
    public const float cTableRowHeight = 72;
    public const float cTableBorders = 8;
    public const float cTableRowLine = 2;
    public const float cTableRightSpaceTablePopup = 35;
    public const float cTitleHeightImagePopup = 0;
    public const float cImageMarginXImagePopup = 50;
    public const float cImageMarginTopImagePopup = 50;
    public const float cImageMarginBottomImagePopup = 30;
    public const float cMinWidthImagePopup = 686;
    public const float cMinHeightImagePopup = 246;
    public const float cPurchaseBoxWidth = 68;
    public const float cPurchaseBoxHeight = 48;
    public const float cPurchaseBoxMinWidth = 532;
    public const float cPurchaseBoxMinHeight = 80;
    /// <summary>
    /// Serves as a lower bound: the smallest box gives 532 + 2 * 100 = 732, which is raised to 744.
    /// </summary>
    public const float cPurchaseMaxWidth = 744;
    public const float cPurchaseHeight = 320;

    /// <summary>A longer line wraps, so that the popup stays on the screen.</summary>
    public const float MaxTextWidth = 1000;
}
