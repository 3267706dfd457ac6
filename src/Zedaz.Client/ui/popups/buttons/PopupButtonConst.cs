namespace Zedaz.Client.UI;

public static class PopupButtonConst
{
    /// <summary>The room on either side of a button's text.</summary>
    public const float spaceX = 30;
    public const float minSizeX = 192;
}
