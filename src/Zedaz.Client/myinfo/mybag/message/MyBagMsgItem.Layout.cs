/*
 * Builds one row of the message list: the cell is created first so that the picture, badge, labels
 * and button can be bound into its fields, and With(cell) then ties that cell to the finished row.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagMsgItem
{
    public static Node Build()
    {
        var cell = new MyBagMsgItem();
        return Kit.Row(
                Kit.Group(Kit.Picture().Sized(64).Bind(out cell.imageSpr), Kit.Badge("N").Pin(Align.TopLeft, 2, -2).Bind(out cell.newSpr)).Sized(80),
                Kit.Text("", TextLook.Body, 26).Literal().OneLine().Justified(Align.Left).Growing().Bind(out cell.titleLabel),
                Kit.Text("", TextLook.Note, 20).OneLine().Wide(150).Bind(out cell.dateLabel),
                MyBagUIButton.Build("읽기", cell.OBB_ReadMsg, ButtonTone.Gold, out cell.readBtn).Named("Read"))
            .Gap(14).Pad((14, 0)).Named("MsgRow").On("card").With(cell);
    }
}
