/*
 * Builds the nodes of one channel row and binds the changing ones to the item's fields. The row
 * means nothing until SetItem fills it, which also settles the parts that are not hidden here,
 * such as the recommendation badge.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class PCChannelItem
{
    /// <summary>
    /// The scroll helper also uses this to find a row: with its spacing of 6, row 3 starts at (78 +
    /// 6) * 3 = 252. Rows of any other height would make the list open at the wrong place.
    /// </summary>
    public const float itemHeight = 78;

    public static Node Build()
    {
        var c = new PCChannelItem();
        var name = Kit.Column(
            Kit.Text("", TextLook.Outlined, 26).OneLine().Bind(out c.channelNameText),
            LobbyLook.Pill(Kit.Money("경험치 2배", Theme.Tiny)).Bind(out c.expX2obj));
        // Holds two faces in one place, the gold button and the restriction plate, of which
        // SetItem shows one. The lock sits inside the gold button and so disappears along with it.
        var enter = Kit.Group(
            Kit.Picture("kit/button_gold").Stretch().Bind(out c.enterBtnBgImage).With(
                Kit.Text("입장", TextLook.Outlined, 24).OneLine().At(0, 3),
                Kit.Icon("lock", 28).Pin(Align.Left, 24, 3).Hidden().Bind(out c.lockMoneyLimitObj)),
            Kit.Plate(Kit.Text("이용 제한", TextLook.Light, 20).OneLine()).Hidden().Bind(out c.exceedBlockObj));
        var row = Kit.Row(
            Kit.Picture("channels/normal").Sized(90, 75).Bind(out c.icon),
            name.Gap(0).Wide(160).Packed(Align.Left),
            Kit.Money("", 32).Growing().Tall(48).Bind(out c.moneyPerPointText),
            Kit.Row(Kit.Icon("person", 26), Kit.Text("", TextLook.Light, 22).OneLine().Bind(out c.userCountText)).Gap(4).Wide(110)
                .Bind(out c.userCount),
            enter.Sized(132, 54));
        var face = Kit.Layer(
            LobbyLook.Lacquer(Color.Grey, Color.Grey, 14).Bind(out c.bg),
            row.Stretch((10, 0, 14, 0)),
            Kit.Badge("추천").Pin(Align.TopLeft, 32, -18).Pulsing().Bind(out c.recommendation));
        return Kit.Clickable(c.OnClick, face.Bind(out c.face)).Tall(itemHeight).Filling().With(c);
    }
}
