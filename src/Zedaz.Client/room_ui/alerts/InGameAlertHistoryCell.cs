namespace Zedaz.Client.RoomUI;

/// <summary>An empty place for one row of the alert history.</summary>
public sealed class InGameAlertHistoryCell : ZKWTableViewItem
{
    public static Node Build() =>
        new Node("Alert").Sized(AlertTemplates.RowWidth, AlertTemplates.RowHeight).With(new InGameAlertHistoryCell());
}
