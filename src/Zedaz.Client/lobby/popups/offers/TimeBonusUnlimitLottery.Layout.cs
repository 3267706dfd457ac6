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
        Kit.Ribbon("시간 보너스 복권"),
        Kit.Group(
            Kit.Sparkles(3),
            Step(Kit.Icon("lottery", 140).Faded(0.6f), "").Bind(out widget.step1Object).Bind(out widget.step1TimerLabel),
            Step(Kit.Icon("lottery", 140).Bobbing(), "").Bind(out widget.step2Object).Bind(out widget.step2TimerLabel),
            Step(Kit.Group(Kit.Rays(220), Kit.Icon("lottery", 140).Pulsing()).Sized(140), "복권 도착!")
                .Bind(out widget.step3Object)).Sized(280, 200),
        Kit.Row(Kit.Icon("money", 36), Kit.Money("", 30).Bind(out widget.maxRewardMoneyLabel)).Gap(8),
        Kit.Button("받기", widget.OnClickUnlimitLottery).Hidden().Bind(out widget.receiveBtnOn),
        Kit.Button("받기", widget.OnClickUnlimitLottery, ButtonTone.Grey).Bind(out widget.receiveBtnOff)).Wide(360);

    static Node Step(Node picture, string caption) =>
        Kit.Column(picture, Kit.Plate(Kit.Text(caption, TextLook.Light, 24).OneLine()).AtLeast(200)).Hidden();
}
