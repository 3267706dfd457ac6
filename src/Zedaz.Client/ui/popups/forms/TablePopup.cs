/*
 * Fills the table popup from its form. SetPopup writes the two messages and passes the lines that
 * have text to SetTable, which spreads them over the rows the template has built. Those rows are
 * reused, so a second call shows or hides them afresh.
 */
namespace Zedaz.Client.UI;

/// <summary>The frame of a <see cref="TablePopupForm"/>.</summary>
public partial class TablePopup : BasePopup
{
    public const string FrameKey = "popup/TablePopup";

    public Label msgLabel0 = null!;
    public Label msgLabel1 = null!;
    public Node tableObj = null!;

    public List<Node> tableObjList { get; } = [];

    protected virtual bool HidesEmptyMessages => true;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        var form = (TablePopupForm)basePopupForm;
        ShowMessage(msgLabel0, form.messageLine_before);
        ShowMessage(msgLabel1, form.messageLine_after);
        string?[] lines = [form.tableLine_1st, form.tableLine_2nd, form.tableLine_3rd];
        // Null and empty lines drop out and later ones move up: a first and a third line without a
        // second fill rows 0 and 1.
        SetTable([.. lines.OfType<string>().Where(line => line.Length > 0)]);
    }

    public void SetTable(IReadOnlyList<string> rows)
    {
        tableObj.SetActive(rows.Count > 0);
        // Lines beyond the built rows are ignored. Two lines on three rows give 2: row 0 has a
        // rule below it, row 1 has none, row 2 is hidden.
        var used = Math.Min(rows.Count, tableObjList.Count);
        foreach (var (i, row) in tableObjList.Index())
        {
            row.SetActive(i < used);
            if (i >= used)
                continue;
            row.GetInChildren<Label>()!.Text = formatString(rows[i]);
            SetTableItemAndLine(row, showsLine: i < used - 1);
        }
    }

    public void SetTableItemAndLine(Node row, bool showsLine) => row.Find("RowLine")?.SetActive(showsLine);

    void ShowMessage(Label label, string? text)
    {
        SetMessageText(label, text);
        label.Node.SetActive(label.Text.Length > 0 || !HidesEmptyMessages);
    }
}
