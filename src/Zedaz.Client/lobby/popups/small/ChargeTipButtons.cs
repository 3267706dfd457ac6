namespace Zedaz.Client.Lobby;

/// <summary>The row of buttons, under an offer of money, that lead to ways of getting some for nothing.</summary>
/// <param name="chosen">Told where the pressed button leads.</param>
public sealed class ChargeTipButtons(Action<Move> chosen) : Component
{
    public static Node Build(out ChargeTipButtons tips, Action<Move> chosen) =>
        Kit.Row().Named("Tips").Tall(84).With(tips = new(chosen));

    public void Show(ChanceInfo chance)
    {
        chance.SetBtnMsgOrder();
        Node.DestroyChildren();
        foreach (var (slot, tip) in chance.GetBtnMsgIndex().Select(ChargeTip.Of).Index())
        {
            if (tip is not null)
                Node.AddChild(ButtonOf(tip).Named($"{slot + 1:D2}"));
        }
    }

    Node ButtonOf(ChargeTip tip) => Kit.Clickable(
        () => chosen(tip.Target),
        Kit.Picture("kit/card").Stretch(),
        Kit.Row(Kit.Icon(tip.Icon, 56), Kit.Text(tip.Caption, size: 21)).Gap(10).Stretch()).Sized(230, 84);
}
