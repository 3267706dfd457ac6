/*
 * Declares the lobby's simple notices as templates, each tied by its attributes to a key and to a
 * POPUP_ID. Show opens one by that id and hands it the caller's texts, which go into the numbered
 * places in order, the first into {0}. The numbering is therefore a contract with the Open methods
 * of this class: moving or adding a place means changing the texts passed for that id. Buttons
 * report a type to the receiver, and the Open methods decide what follows.
 */
namespace Zedaz.Client.Tournaments;

// The tournament lobby's plain popups: a title, a picture, a message with numbered places for its texts, and its buttons.
public sealed partial class TournamentPopupList
{
    const string Prefix = "Popup/Tournament/";
    /// <summary>
    /// When this constant is inserted into an interpolated string, its {0} stays as plain
    /// characters and is not evaluated there. It survives as a place for the amount that is passed
    /// when the popup opens.
    /// </summary>
    const string AtLeast = "<color=#C50000>{0}</color> 이상 있어야\n입장할 수 있는 대회입니다.";
    /// <summary>
    /// The wording excludes the amount itself, whereas AtLeast includes it. At a bound of 100,
    /// holding exactly 100 meets AtLeast but not LessThan.
    /// </summary>
    const string LessThan = "<color=#C50000>{0}</color> 미만이어야\n입장할 수 있는 대회입니다.";

    /// <summary>
    /// The places do not follow reading order: the button label is {1} and the message {2}. Texts
    /// passed in the order seen on screen would swap these two.
    /// </summary>
    [Template(Prefix + "OneButton"), ListedIn<TournamentPopupList>(POPUP_ID.OneButton)]
    static Node OneButton() => NoticePopup.Build("{0}", "mascots/dori_sad", "{2}", null, Kit.OkButton("{1}"));

    [Template(Prefix + "AwayDropOut"), ListedIn<TournamentPopupList>(POPUP_ID.AwayDropOut)]
    static Node AwayDropOut() => NoticePopup.Build(
        "대회 결과", "mascots/dori_cry", "자리를 비운 사이 대회가 끝나\n아쉽게도 <color=#C50000>탈락</color>하였습니다.",
        "다음 대회에서 다시 도전해 보세요!");

    /// <summary>
    /// Takes one text, the time from which players can join again.
    /// </summary>
    [Template(Prefix + "BreakTime"), ListedIn<TournamentPopupList>(POPUP_ID.BreakTime)]
    static Node BreakTime() => NoticePopup.Build(
        "대회 준비 중", "icons/hourglass", "지금은 대회를 준비하는 시간입니다.\n<color=#C50000>{0}</color>부터 다시 참가할 수 있습니다.");

    /// <summary>
    /// The place follows the full stop directly, so any text put there must bring its own space or
    /// line break.
    /// </summary>
    [Template(Prefix + "PrizeRankAPIFail"), ListedIn<TournamentPopupList>(POPUP_ID.PrizeRankAPIFail)]
    static Node PrizeRankAPIFail() => NoticePopup.Build(
        "랭킹 불러오기 실패", "mascots/dori_sad", "랭킹 정보를 불러오지 못했습니다.{0}", "잠시 후 다시 시도해 주세요.");

    [Template(Prefix + "MyInfoAPIFail"), ListedIn<TournamentPopupList>(POPUP_ID.MyInfoAPIFail)]
    static Node MyInfoAPIFail() => NoticePopup.Build(
        "내 정보 불러오기 실패", "mascots/dori_sad", "대회 정보를 불러오지 못했습니다.{0}", "잠시 후 다시 시도해 주세요.");

    [Template(Prefix + "AwayWithPrize"), ListedIn<TournamentPopupList>(POPUP_ID.AwayWithPrize)]
    static Node AwayWithPrize() => NoticePopup.Build(
        "대회 결과", "mascots/bigwang_happy", "자리를 비운 사이 대회가 끝났습니다.\n<color=#C50000>입상 상금</color>이 지급되었습니다.",
        "상금은 소지머니로 들어왔습니다.");

    [Template(Prefix + "EnterFail"), ListedIn<TournamentPopupList>(POPUP_ID.EnterFail)]
    static Node EnterFail() => NoticePopup.Build(
        "대회 취소", "mascots/dori_sad", "참가하신 대회가 취소되었습니다.\n<color=#C50000>입장료</color>는 돌려 드렸습니다.",
        "다음 대회에 다시 참가해 주세요.");

    /// <summary>
    /// The single text is the loss limit left for today, already formatted as money, because the
    /// template adds no unit.
    /// </summary>
    [Template(Prefix + "EnterFailByDeltaMoney"), ListedIn<TournamentPopupList>(POPUP_ID.EnterFailByDeltaMoney)]
    static Node EnterFailByDeltaMoney() => NoticePopup.Build(
        "손실 한도 안내", "icons/alert", "오늘 남은 손실 한도는 <color=#C50000>{0}</color>입니다.\n입장료가 한도를 넘어 입장할 수 없습니다.",
        "손실 한도는 매일 0시에 새로 시작합니다.");

    /// <summary>
    /// The number of hours comes from the shared constant while the template is being built, not
    /// from a caller's text. OpenEnterFailByPlayTimePopup therefore passes none.
    /// </summary>
    [Template(Prefix + "EnterFailByPlayTime"), ListedIn<TournamentPopupList>(POPUP_ID.EnterFailByPlayTime)]
    static Node EnterFailByPlayTime() => NoticePopup.Build(
        "이용 시간 안내", "icons/clock",
        $"대회에 참가하려면 오늘 이용 시간이\n<color=#C50000>{TournamentCommonInfo.TOURNAMENT_ABLE_REMAIN_SELFECAR_PLAYTIME}시간</color> 이상 남아 있어야 합니다.",
        "이용 시간은 매일 0시에 새로 시작합니다.");

    /// <summary>
    /// The buy button is what OpenAllMoneyLackPopup waits for before it moves to the card store.
    /// Another button type here would leave that move without a trigger.
    /// </summary>
    [Template(Prefix + "AllMoneyLack"), ListedIn<TournamentPopupList>(POPUP_ID.AllMoneyLack)]
    static Node AllMoneyLack() => NoticePopup.Build(
        "보유머니 부족", "mascots/dori_cry", $"보유머니가 {AtLeast}", "보유머니는 소지머니와 금고머니를 더한 금액입니다.",
        Kit.CancelButton("닫기"), Kit.BuyButton("상점 가기"));

    /// <summary>
    /// It has a single button, labelled as the way to the lobby, and takes no amount. The move
    /// itself is made by ToChannel, not by the button.
    /// </summary>
    [Template(Prefix + "AllMoneyLackMoveChannel"), ListedIn<TournamentPopupList>(POPUP_ID.AllMoneyLackMoveChannel)]
    static Node AllMoneyLackMoveChannel() => NoticePopup.Build(
        "보유머니 부족", "mascots/dori_cry", "입장할 수 있는 대회가 없습니다.\n로비로 이동합니다.", "일반 채널에서 머니를 모아 다시 도전해 보세요!",
        Kit.OkButton("로비로"));

    [Template(Prefix + "AllMoneyOver"), ListedIn<TournamentPopupList>(POPUP_ID.AllMoneyOver)]
    static Node AllMoneyOver() => NoticePopup.Build("보유머니 초과", "mascots/bigwang_cool", $"보유머니가 {LessThan}", "더 높은 대회에 도전해 보세요!");

    /// <summary>
    /// The second button is a link, not a buy button, because OpenCurrentMoneyLackPopup moves to
    /// the lobby on LINK.
    /// </summary>
    [Template(Prefix + "CurrentMoneyLack"), ListedIn<TournamentPopupList>(POPUP_ID.CurrentMoneyLack)]
    static Node CurrentMoneyLack() => NoticePopup.Build(
        "소지머니 부족", "icons/safe", $"소지머니가 {AtLeast}", "로비에서 금고의 머니를 꺼낼 수 있습니다.",
        Kit.CancelButton("닫기"), Kit.LinkButton("로비로"));

    [Template(Prefix + "CurrentMoneyOver"), ListedIn<TournamentPopupList>(POPUP_ID.CurrentMoneyOver)]
    static Node CurrentMoneyOver() => NoticePopup.Build("소지머니 초과", "icons/safe", $"소지머니가 {LessThan}", "금고에 머니를 맡기면 입장할 수 있습니다.");

    /// <summary>
    /// Takes seven texts: the money's name, the limit, the name with its subject particle, the date
    /// until which the excess is kept, the excess, the total held, and the name with its object
    /// particle. The particles come with the texts because Korean grammar ties them to the noun.
    /// </summary>
    [Template(Prefix + "NormalOverMoneyGuide"), ListedIn<TournamentPopupList>(POPUP_ID.NormalOverMoneyGuide)]
    static Node NormalOverMoneyGuide() => NoticePopup.Build(
        "{0} 보유 한도 초과", "icons/gold_bars", "보유 한도 <color=#C50000>{1}</color>을 넘은 {2}\n{3}까지 보관됩니다.",
        "초과 머니  <color=#C50000>{4}</color>\n보유 머니  {5}\n클래스에 가입하면 더 많은 {6} 가질 수 있어요.",
        Kit.CancelButton("닫기"), Kit.BuyButton("한도 늘리기"));

    /// <summary>
    /// Takes five texts, as there is no date here. The excess is therefore {3} and the total {4},
    /// one place earlier than in NormalOverMoneyGuide, so the two calls cannot share one list of
    /// texts.
    /// </summary>
    [Template(Prefix + "TopClassOverMoneyGuide"), ListedIn<TournamentPopupList>(POPUP_ID.TopClassOverMoneyGuide)]
    static Node TopClassOverMoneyGuide() => NoticePopup.Build(
        "{0} 보유 한도 초과", "icons/gold_bars", "보유 한도 <color=#C50000>{1}</color>을 넘은 {2}\n한도에 여유가 생기면 돌려 드립니다.",
        "초과 머니  <color=#C50000>{3}</color>\n보유 머니  {4}");

    /// <summary>
    /// Passes null for the note so that the button can follow it in the argument list.
    /// </summary>
    [Template(Prefix + "ReEntry"), ListedIn<TournamentPopupList>(POPUP_ID.ReEntry)]
    static Node ReEntry() => NoticePopup.Build(
        "대회 복귀", "mascots/joejoe_cheer", "참가 중인 대회가 아직 진행 중입니다.\n대회장으로 돌아갑니다.", null, Kit.OkButton("복귀하기"));
}
