/*
 * Builds the table popup's nodes as one column of message, table and message, and binds them to
 * the fields that SetPopup and SetTable fill afterwards.
 */
using static Zedaz.Client.UI.BasePopupConst;

namespace Zedaz.Client.UI;

public partial class TablePopup
{
    const int RowCount = 3;

    // The sheet is a column here, so that it takes the height of whatever the form shows.
    [Template(FrameKey)]
    protected static Node Build(TablePopup popup)
    {
        // The rows join the list before the panel takes it as its children. SetTable only switches
        // these rows on and off, so RowCount caps the lines shown.
        popup.tableObjList.AddRange(Enumerable.Range(0, RowCount).Select(_ => Row()));
        var sheet = popup.Frame(
            Kit.Text(size: 28).Bind(out popup.msgLabel0),
            Kit.Panel(popup.tableObjList).Gap(0).Pad((cTableRightSpaceTablePopup, cTableBorders)).Filling().Bind(out popup.tableObj),
            Kit.Text("", TextLook.Note, 23).Bind(out popup.msgLabel1));
        sheet.Fit = Axes.Vertical;
        return sheet.With(new ColumnLayout { Gap = cContentMargin, Padding = (60, 70, 60, 140) });
    }

    /// <summary>
    /// SetTableItemAndLine finds the rule by the name "RowLine"; under another name it would be
    /// skipped without an error.
    /// </summary>
    static Node Row() => new Node("Row").Tall(cTableRowHeight).Filling().With(
        Kit.Text().Stretch(),
        Kit.Box(Theme.FadedInk.WithAlpha(0.3f)).Named("RowLine").Dock(Align.Bottom).StretchX().Tall(cTableRowLine));
}
