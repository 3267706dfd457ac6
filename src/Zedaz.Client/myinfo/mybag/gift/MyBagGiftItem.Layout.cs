/*
 * Builds the row that shows one gift, with its picture, level, name, reward, time left and button.
 * The list recycles its cells, so texts and pictures start blank and each part is bound to a field
 * of the cell, to be filled for whichever gift the row shows. A hidden "received" plate shares the
 * button's place and is shown by its animation.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagGiftItem
{
    public static Node Build()
    {
        // The cell is made before its nodes because the bindings and click handlers refer to it;
        // it joins the row only at the end.
        var cell = new MyBagGiftItem();
        var received = Kit.Plate(Kit.Text("받았습니다!", TextLook.Money, 22).OneLine()).Sized(150, 56).Hidden().Bind(out cell.recvGiftMsg);
        // The plate grows past full size to 1.15 at 0.18 s, settles by 0.3 s, fades from 1.1 to
        // 1.5 s and then hides itself.
        cell.aniRecvGiftMsg = received.Add(new Animator(new Clip("GiftRecvMsgNew")
            .Show(received)
            .Scale(received, (0, 0.4f), (0.18f, 1.15f, Ease.OutQuad), (0.3f, 1))
            .Fade(received, (0, 0), (0.15f, 1), (1.1f, 1), (1.5f, 0))
            .MoveY(received, (0, 0), (1.5f, 26, Ease.OutQuad))
            .OnEnd(() => received.SetActive(false))));
        var picture = Kit.Group(
                Kit.Picture().Sized(64).Bind(out cell.imageSpr).Bind(out cell.imageSprObj),
                Kit.Picture().Sized(72).Masked().Bind(out cell.imageDownloadObj).Bind(out cell.imageTexObj),
                Kit.Picture().Sized(88).Bind(out cell.profilePhotoFrameSprite))
            .Sized(88);
        var level = FriendLevel.Build(out cell.sprLevelBG, out cell.levelLabel).Bind(out cell.levelObj);
        // Both buttons call the same handler, which goes by the gift's own button type and not by
        // the button pressed.
        return Kit.Row(
                picture,
                level,
                Kit.Text("", TextLook.Body, 24).Literal().Justified(Align.Left).Growing().Tall(80).Bind(out cell.giftNameLabel),
                Kit.Row(Kit.Picture().Sized(46).Bind(out cell.rewardSprite),
                        Kit.Text("", TextLook.Body, 24).Literal().OneLine().Justified(Align.Left).Wide(230).Bind(out cell.rewardLabel))
                    .Gap(8).Wide(290),
                Kit.Text("", TextLook.Note, 20).OneLine().Wide(130).Bind(out cell.remainLabel),
                Kit.Group(
                    MyBagUIButton.Build("받기", cell.OBB_ReceiveGift, ButtonTone.Gold, out cell.receiveBtn).Named("Receive"),
                    MyBagUIButton.Build("보기", cell.OBB_ReceiveGift, ButtonTone.Blue, out cell.watchingBtn).Named("Watch").Hidden(),
                    received).Sized(150, 60))
            .Gap(14).Pad((14, 0)).Named("GiftRow").On("card").With(cell);
    }
}
