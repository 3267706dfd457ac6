/*
 * Lays out the player's panel: the portrait block on top, five counters under it and a row of
 * three buttons at the end. While building, it fills the label and node fields that Init and
 * OnAssetReload later write to, so it must run before either of them. Texts start empty and the
 * warnings and the red dot start hidden, until the first Init puts the player's data in.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class PCChannelProfileController
{
    /// <summary>
    /// The out arguments and Bind calls assign the controller's fields as the tree is made. A
    /// counter dropped from here would leave its label null, and OnAssetReload would fail on it.
    /// </summary>
    public Node Build() =>
        Kit.DarkPanel(
            BuildPlayer().Filling(),
            Counter("Money", "money", "머니", "머니 상점으로 갑니다.", () => LobbyLinks.ClickTo(Move.StoreCard), out money)
                .With(Warning("보유 한도를 넘은 머니가 있습니다.", ePOPUP_STEP.IsMoneyOver).Bind(out extMoneyButton)),
            Counter("safe", "safe", "금고", "머니를 금고에 맡기거나 찾습니다.", () => LobbyLinks.ClickTo(Move.SafeBoxIn), out safeMoney),
            Counter("Marble", "marble", "구슬", "구슬월드로 갑니다.", () => LobbyLinks.ClickTo(Move.MarbleWorld), out marble)
                .With(Warning("구슬이 보유 한도에 가깝습니다.", ePOPUP_STEP.IsMarbleOver).Bind(out extMarbleButton)),
            Counter("Dia", "dia", "다이아", "다이아 상점으로 갑니다.", () => LobbyLinks.ClickTo(Move.StoreRubyDia), out _dia),
            Counter("Cash", "cash", "캐시", "탐블로 캐시를 충전합니다.", OnClickTambloCash, out tambloCash),
            Kit.Row(
                Themed("충전", "탐블로 캐시를 충전합니다.", OnClickTambloCash).Growing(0.8f),
                Themed("통장", "통장에 쌓인 머니를 찾습니다.", MenuActions.OpenBankbook).Growing(0.8f),
                Themed("클래스머니", "클래스 혜택 머니를 받습니다.", OnClickClassMoney).Growing(1.3f)).Gap(4).Filling())
        .Gap(7).Pad(14).With(this);

    /// <summary>
    /// Gives back two things: the clickable plate as the result, and through the out parameter the
    /// label inside it, which the caller keeps so that the amount can be changed later.
    /// </summary>
    static Node Counter(string name, string icon, string caption, string tip, Action onClick, out Label amount) =>
        Kit.Clickable(onClick, Kit.MoneyPlate(out amount, caption, icon).Stretch()).Named(name).Tall(46).Filling()
            .With(new ZKWToolTipHelper(tip));

    /// <summary>
    /// The step serves twice, as the popup step that a click opens and as the node's name. The icon
    /// is hidden here, and OnAssetReload decides on every reload whether it shows.
    /// </summary>
    static Node Warning(string tip, ePOPUP_STEP step) =>
        PCButtonState.Build(() => ShowWarning(step), tip, Kit.Icon("alert", 34)).Named($"{step}").Pin(Align.TopLeft, 8, -6)
            .Pulsing().Hidden();

    static Node Themed(string caption, string tip, Action onClick) =>
        PCButtonState.Toned(caption, onClick, ButtonTone.Red, tip, fontSize: 20).Tall(48).With(new PCChannelGameTypeButtonChanger());

    /// <summary>
    /// The order of the chain matters: the nickname, level and plate are bound while the arguments
    /// of Clickable are evaluated, so they are already set when the last With hands them to the
    /// design controller.
    /// </summary>
    Node BuildPlayer() =>
        Kit.Clickable(
            () => LobbyLinks.ClickTo(Move.MyInfo),
            LobbyLook.Lacquer(Color.Black, Color.Black, 14, rim: 1.5f).Bind(out Box plate),
            PlayerPortrait.Build(88).Dock(Align.Left, 16).Bind(out portrait).With(Kit.Badge(null).Hidden().Bind(out NewItemRedDot_Obj)),
            Kit.Text("", TextLook.Outlined, 24).Literal().Justified(Align.Left).Dock(Align.TopLeft, 122, -14).Sized(172, 36)
                .Named("Nickname").Bind(out nickName),
            Kit.Text("", TextLook.Outlined, 22).OneLine().Dock(Align.TopLeft, 122, -54).Named("Level").Bind(out levelText),
            ExperienceGauge.Build(166, out expGaugeBar).Dock(Align.BottomLeft, 122, 18))
        .Named("Profile").Tall(120).With(new ZKWToolTipHelper("내 정보를 봅니다.")).With(new PCChannelProfileDesignController(nickName, levelText, plate));
}
