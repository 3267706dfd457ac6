namespace Zedaz.Client.UI;

/// <summary>Up to three paragraphs of text.</summary>
public sealed class BasicPopupForm : BasePopupForm
{
    public string? messageLine_1st;
    public string? messageLine_2nd;
    public string? messageLine_3rd;

    public override string GetFrameTemplate() => BasicPopup.FrameKey;
}
