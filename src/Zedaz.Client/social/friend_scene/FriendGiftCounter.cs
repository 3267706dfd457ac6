namespace Zedaz.Client.Social;

/// <summary>How many gifts the player may still send today, with a note on how the gifts work.</summary>
public static class FriendGiftCounter
{
    /// <param name="count">Its first text, "{0}/{1}", is the format: gifts left and the day's number.</param>
    public static Node Build(Action onClickTip, out Label count, out Node tip) =>
        Kit.Group(
            Kit.Plate(
                Kit.Icon("clover", 34),
                Kit.Text("오늘 보낼 수 있는 선물", TextLook.Light, 22).OneLine(),
                Kit.Money("{0}/{1}", 24).Literal().Bind(out count),
                Kit.IconButton("question", onClickTip, 40).Named("GiftTip")),
            Kit.Bubble(Kit.Text("친구에게 하루 한 번 클로버를 선물할 수 있어요.\n선물할 때마다 나도 클로버를 받아요.", size: 20))
                .Pin(Align.Bottom, 0, -60).Hidden().ClosesOnBack().Bind(out tip)).Sized(470, 46);

    /// <summary>Fills the counter's format, captured from its first text, with the gifts left today and the day's number.</summary>
    public static void Update(Label count, ref string? format)
    {
        format ??= count.Text;
        count.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture, format, FriendManager.Instance.remainGiveCount, FriendManager.Instance.sendGiftTotalCount);
    }
}
