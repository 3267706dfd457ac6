namespace Zedaz.Client.UI;

/// <summary>A table of up to three rows between two messages.</summary>
public class TablePopupForm : BasePopupForm
{
    public string? messageLine_before;
    public string? tableLine_1st;
    public string? tableLine_2nd;
    public string? tableLine_3rd;
    public string? messageLine_after;

    public override string GetFrameTemplate() => TablePopup.FrameKey;
}

public sealed class TablePopupFormNew : TablePopupForm
{
    public override string GetFrameTemplate() => TablePopupNew.FrameKey;
}
