namespace Zedaz.Client.UI;

/// <summary>The table popup that keeps the room of an empty message.</summary>
public sealed class TablePopupNew : TablePopup
{
    public new const string FrameKey = "popup/TablePopupNew";

    protected override bool HidesEmptyMessages => false;

    public TablePopupFormNew GetPopupForm() => (TablePopupFormNew)basePopupForm;

    [Template(FrameKey)]
    static Node BuildNew(TablePopupNew popup) => Build(popup);
}
