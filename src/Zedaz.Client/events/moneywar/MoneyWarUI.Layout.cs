/*
 * Builds the money war's screen: a title, a help button and three mission cards in a row, plus the
 * background as its own template. Build calls Mission once per card and Progress for the two
 * missions that are counted, and their out parameters put the changing parts into the view's
 * fields. The help and claim buttons are made without a click action, so they do nothing until one
 * is attached through those fields.
 */
namespace Zedaz.Client.Events;

public sealed partial class MoneyWarUI
{
    /// <summary>
    /// Three cards and two gaps of 28 make the row 3 × 300 + 2 × 28 = 956 wide; a fourth card would
    /// bring it to 1284.
    /// </summary>
    const float CardWidth = 300, CardHeight = 392;

    /// <summary>
    /// The all-in mission is a single feat, so it gets a fixed text in place of the counter and
    /// gauge, and has no gauge field to update.
    /// </summary>
    [Template("todayevent/moneywar/contents"), TodayEventTab(EventKey, "icons/coins_5", "icons/coins_3")]
    static Node Build(MoneyWarUI view)
    {
        var popups = view.popupList = new MoneyWarPopupList();
        return Kit.Layer(
                Kit.Column(
                        Kit.Text("머니워", TextLook.Outlined with { Edge = Theme.Lacquer }, 54).OneLine(),
                        Kit.Text("이번 달 판을 이겨 세 가지 미션을 달성하고 보상을 받으세요!", TextLook.Light, 24).OneLine())
                    .Gap(4).Dock(Align.Top, 0, -22),
                Kit.IconButton("question", null, 56).Named("MoneyWarHelp").Bind(out view.noticeBtn).Dock(Align.TopRight, -28, -28),
                Kit.Row(
                        Mission("medal_gold", "승리왕", "이번 달 5판 승리", "coins_5", "100만냥",
                            Progress(out view.winCount, out view.jwwGauge), out view.jwwRewardBtn,
                            out view.jwwOnGoingObj, out view.jwwRewardObj, out view.jwwRewardedObj, "Wins"),
                        Mission("money", "머니왕", "이번 달 1천만냥 따기", "dia_pile", "다이아 30개",
                            Progress(out view.getMoney, out view.jwmGauge), out view.jwmRewardBtn,
                            out view.jwmOnGoingObj, out view.jwmRewardObj, out view.jwmRewardedObj, "Money"),
                        Mission("fire", "올인왕", "상대를 한 번 올인시키기",
                            "star", "별 10개", Kit.Text("도전 중", TextLook.Heading, 26).OneLine(), out view.jwaRewardBtn,
                            out view.jwaOnGoingObj, out view.jwaRewardObj, out view.jwaRewardedObj, "AllIn"))
                    .Gap(28).Dock(Align.Center, 0, -40))
            .With(popups);
    }

    static Node Progress(out Label text, out Slider gauge) => Kit.Column(
            Kit.Text("", TextLook.Outlined, 24).OneLine().Tall(32).Bind(out text),
            Kit.Gauge(236, 22).Bind(out gauge))
        .Gap(8);

    /// <summary>
    /// One slot of 260 by 70 holds the three stages of a mission: progress, claim button and done
    /// mark. The card starts with progress visible and the others hidden, so whoever shows one
    /// stage must hide the other two. reward and claim come from the same button, one as the node
    /// to show or hide, the other as the control to press. The name prefixes the nodes: Wins gives
    /// WinsClaim and WinsMission.
    /// </summary>
    static Node Mission(
        string icon, string title, string goal, string prizeIcon, string prize, Node progress, out Button claim,
        out Node onGoing, out Node reward, out Node rewarded, string name)
    {
        return Kit.Group(
                Kit.Column(
                        Kit.Group(Kit.Glow(150), Kit.Icon(icon, 96)).Sized(110),
                        Kit.Text(title, TextLook.Heading, 32).OneLine(),
                        Kit.Text(goal, TextLook.Body, 22).OneLine(),
                        Kit.Plate(Kit.Icon(prizeIcon, 36), Kit.Text(prize, TextLook.Money, 24).OneLine()),
                        Kit.Group(
                                Kit.Group(progress).Named("OnGoing").Bind(out onGoing),
                                Kit.Button("보상 받기", null, ButtonTone.Red).Named($"{name}Claim").Pulsing(1.05f).Hidden().Bind(out reward).Bind(out claim),
                                Kit.Row(Kit.Icon("success", 44), Kit.Text("완료", TextLook.Heading, 32).OneLine())
                                    .Named("Rewarded").Gap(6).Hidden().Bind(out rewarded))
                            .Sized(260, 70))
                    .Gap(10).Dock(Align.Center))
            .Named($"{name}Mission").Sized(CardWidth, CardHeight).On("card");
    }

    [Template("todayevent/moneywar/bg")]
    static Node Background() => Kit.Layer(
        Kit.Backdrop("events/bg_moneywar"),
        Kit.Sparkles(3));
}
