/*
 * Lays out the lottery strip and binds the nodes that change with its state. The three steps lie
 * on top of each other in one group and start hidden, so one has to be activated before a ticket
 * appears.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class TimeBonusUnlimitLottery
{
    public const string Key = "Lobby/TimeBonusLottery";

    /// <summary>
    /// The first two steps have a timer label to fill; the third has a fixed caption and needs only
    /// its node.
    /// </summary>
    Node step1Object = null!;
    Label step1TimerLabel = null!;
    Node step2Object = null!;
    Label step2TimerLabel = null!;
    Node step3Object = null!;
    Label maxRewardMoneyLabel = null!;
    /// <summary>
    /// The two claim buttons share a place in the row and a click handler. The grey one is visible
    /// from the start, so whoever shows one must hide the other.
    /// </summary>
    Node receiveBtnOn = null!;
    Node receiveBtnOff = null!;

    /// <summary>A strip that fits beside the store's buttons: the ticket, how long it still takes, the largest prize and the claim.</summary>
    [Template(Key)]
    static Node Build(TimeBonusUnlimitLottery widget) => Kit.Row(
            Kit.Group(
                Step(Kit.Icon("lottery", 44).Faded(0.6f), Kit.Text("", TextLook.Light, 22).OneLine().Bind(out widget.step1TimerLabel))
                    .Bind(out widget.step1Object),
                Step(Kit.Icon("lottery", 44).Bobbing(), Kit.Text("", TextLook.Light, 22).OneLine().Bind(out widget.step2TimerLabel))
                    .Bind(out widget.step2Object),
                Step(Kit.Group(Kit.Rays(70), Kit.Icon("lottery", 44).Pulsing()).Sized(44), Kit.Text("복권 도착!", TextLook.Light, 22).OneLine())
                    .Bind(out widget.step3Object)).Sized(200, 52),
            Kit.Row(Kit.Icon("money", 30), Kit.Money("", 24).Bind(out widget.maxRewardMoneyLabel)).Gap(6),
            Kit.Spring(),
            Kit.SmallButton("받기", widget.OnClickUnlimitLottery).Wide(100).Hidden().Bind(out widget.receiveBtnOn),
            Kit.SmallButton("받기", widget.OnClickUnlimitLottery, ButtonTone.Grey).Wide(100).Bind(out widget.receiveBtnOff))
        .Gap(10).Pad((12, 0)).Sized(560, 60).On("panel_dark");

    /// <summary>
    /// Docked left, so the steps' icons start at the same edge and don't jump when the step
    /// changes.
    /// </summary>
    static Node Step(Node picture, Node caption) => Kit.Row(picture, caption).Gap(8).Dock(Align.Left).Hidden();
}
