namespace Zedaz.Client.Lobby;

public sealed partial class TimeBonusUnlimitLottery
{
    public const string Key = "Lobby/TimeBonusLottery";

    Node step1Object = null!;
    Label step1TimerLabel = null!;
    Node step2Object = null!;
    Label step2TimerLabel = null!;
    Node step3Object = null!;
    Label maxRewardMoneyLabel = null!;
    Node receiveBtnOn = null!;
    Node receiveBtnOff = null!;

    [Template(Key)]
    static Node Build(TimeBonusUnlimitLottery widget) => Kit.Card(
        Kit.Text("시간 보너스 복권", TextLook.Heading, 28),
        Kit.Group(
            Step(Kit.Icon("lottery", 120).Faded(0.6f), "").Bind(out widget.step1Object).Bind(out widget.step1TimerLabel),
            Step(Kit.Icon("lottery", 120).Bobbing(), "").Bind(out widget.step2Object).Bind(out widget.step2TimerLabel),
            Step(Kit.Group(Kit.Rays(190), Kit.Icon("lottery", 120).Pulsing()).Sized(120), "복권 도착!")
                .Bind(out widget.step3Object)).Sized(240, 180),
        Kit.Text().Bind(out widget.maxRewardMoneyLabel),
        Kit.Button("받기", widget.OnClickUnlimitLottery).Hidden().Bind(out widget.receiveBtnOn),
        Kit.Button("받기", widget.OnClickUnlimitLottery, ButtonTone.Grey).Bind(out widget.receiveBtnOff)).Wide(300);

    static Node Step(Node picture, string caption) =>
        Kit.Column(picture, Kit.Plate(Kit.Text(caption, TextLook.Light, 23).OneLine()).AtLeast(180)).Hidden();
}
