/*
 * Builds one row of the item list and ties its nodes to the fields that the row's update code
 * writes. The cell is created first, because the nodes are bound into its fields and the buttons
 * call its methods, and it is attached to the finished row at the end.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagItemItem
{
    public static Node Build()
    {
        var cell = new MyBagItemItem();
        var used = Kit.Plate(Kit.Text("", TextLook.Money, 22).OneLine().Bind(out cell.aniItemUseLabel)).Sized(150, 56).Hidden().Bind(out cell.aniItemUseObj);
        // EnableClip grows the plate from 0.3 to 1.2 by time 0.2, settles it at full size by 0.35
        // and fades it out between 1.2 and 1.6; DisableClip only fades. Both hide the plate at
        // their end.
        cell.aniItemUseMsg = used.Add(new Animator(
            new Clip(EnableClip).Show(used).Scale(used, (0, 0.3f), (0.2f, 1.2f, Ease.OutQuad), (0.35f, 1)).Fade(used, (0, 1), (1.2f, 1), (1.6f, 0))
                .OnEnd(() => used.SetActive(false)),
            new Clip(DisableClip).Show(used).Fade(used, (0, 0), (0.2f, 1), (1.0f, 1), (1.4f, 0)).OnEnd(() => used.SetActive(false))));
        // The use and unuse buttons share one slot and one handler, which tells them apart by the
        // state of the item.
        return Kit.Row(
                Kit.Group(
                    Kit.Icon("chest", 64).Bind(out cell.imageSprObj),
                    Kit.Picture().Sized(80).Bind(out cell.imageObj)).Sized(88),
                Kit.Column(
                    Kit.Text("", TextLook.Body, 26).Literal().OneLine().Justified(Align.Left).Filling().Bind(out cell.itemNameLabel),
                    Kit.Text("", TextLook.Note, 20).OneLine().Justified(Align.Left).Filling().Bind(out cell.remainLabel))
                    .Gap(4).Growing().Tall(80),
                Kit.Text("사용중", TextLook.Heading, 24).OneLine().Wide(110).Named("InUse").Hidden().Bind(out cell.usingItemMsg),
                MyBagUIButton.Build("미리보기", cell.OBB_OnClickDetailView, ButtonTone.Tan, out cell.detailBtn).Named("Detail").Hidden().Bind(out cell.detailViewBtn),
                Kit.Group(
                    MyBagUIButton.Build("사용하기", cell.OBB_ClickButton, ButtonTone.Gold, out cell.usingBtn).Named("Use"),
                    Kit.SmallButton("해제하기", cell.OBB_ClickButton, ButtonTone.Tan).Named("Unuse").Wide(150).Hidden().Bind(out cell.unUsingBtn),
                    used).Sized(150, 60))
            .Gap(14).Pad((14, 0)).Named("ItemRow").On("card").With(cell);
    }
}
