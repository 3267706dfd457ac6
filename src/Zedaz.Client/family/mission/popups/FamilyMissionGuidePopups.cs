/*
 * Builds two popups of fixed text, both registered under their Key for FamilyMissionPopupList. The
 * tutorial marks its link button with the LINK type, by which the receiver passed to SetPopup
 * tells it from the start button. The guide adds only its window to the base class and needs no
 * receiver.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>Shown once an account, on the first visit of the mission tab. Its link opens the rules page; the back key does nothing.</summary>
public sealed class FamilyMissionTutorialPopup : Popup
{
    public const string Key = "Popup/Family/Mission/Tutorial";

    /// <summary>
    /// Caught while Build runs, since SetPopup needs the button itself to set its type.
    /// </summary>
    PopupButton linkButton = null!;

    [Template(Key), ListedIn<FamilyMissionPopupList>]
    static Node Build(FamilyMissionTutorialPopup p) => Kit.Window("패밀리 미션이 열렸어요!", 860,
            Kit.Row(
                    Step("target", "1. 미션 고르기", "패밀리에게 주어진 미션 중\n하나를 골라 시작해요."),
                    Step("cards", "2. 게임 하기", "제한 시간 안에 게임하면\n미션이 채워져요."),
                    Step("clover", "3. 보상 받기", "목표를 채우면 활동점수와\n클로버를 받아요."))
                .Gap(16),
            Kit.Text("하루 도전 횟수가 정해져 있어요. 한 미션은 한 번에 한 멤버만 진행할 수 있어요.", TextLook.Note).Wide(760),
            Kit.Buttons(
                Kit.LinkButton("자세히 보기").Do(node => p.linkButton = node.Get<PopupButton>()!),
                Kit.OkButton("시작하기")))
        .Named("FamilyMissionTutorialPopup");

    /// <summary>
    /// The fixed width lets three cards stand in one row: 3 × 250 plus two gaps of 16 makes 782,
    /// within the window's 860.
    /// </summary>
    internal static Node Step(string icon, string title, string text) =>
        Kit.Column(Kit.Icon(icon, 72).Bobbing(6), Kit.Text(title, TextLook.Body with { Weight = FontWeight.Heavy }).OneLine(),
                Kit.Text(text, TextLook.Note).Justified(Align.Center).Wide(230))
            .Gap(8).Pad(14).Wide(250).Tall(230).On("card");

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        // The base call comes first, so that the LINK type set below holds whatever the base gives
        // the buttons.
        base.SetPopup(onClickReceiver, pParams);
        // The start button keeps its own look; every button but the link closes.
        linkButton.buttonType = POPUP_BUTTON_TYPE.LINK;
    }

    /// <summary>
    /// The tab's chain continues from the receiver when the start button is pressed, so the way out
    /// is left to the buttons.
    /// </summary>
    public override void OnClickBackKey() { }
}

/// <summary>How the missions work, fixed content; any button and the back key close it.</summary>
public sealed class FamilyMissionGuidePopup : SimpleBasePopup
{
    public const string Key = "Popup/Family/Mission/Guide";

    [Template(Key), ListedIn<FamilyMissionPopupList>]
    static Node Build(FamilyMissionGuidePopup p) => Kit.Window("패밀리 미션 안내", 860,
            Kit.Column(
                    Line("1", "미션은 매일 주어지며, 일부 미션은 정해진 시간부터 시작할 수 있어요."),
                    Line("2", "하루 도전 횟수 안에서 미션을 시작할 수 있고, 횟수는 매일 00:00에 초기화돼요."),
                    Line("3", "미션을 시작하면 제한 시간 동안 치른 게임이 미션에 더해져요."),
                    Line("4", "목표를 채우면 활동점수와 클로버를 받아요. 포기한 미션의 도전 횟수는 돌아오지 않아요."),
                    Line("5", "주간 랭킹 정산 시간(매주 월요일 00:00 ~ 1:00)에는 미션을 진행할 수 없어요."))
                .Gap(10).Packed(Align.Top).Pad(18).On("card"),
            Kit.Buttons(Kit.OkButton("닫기")))
        .Named("FamilyMissionGuidePopup");

    /// <summary>
    /// The corner radius of 18 is half of the 36 side, which turns the box behind the number into a
    /// circle.
    /// </summary>
    static Node Line(string number, string text) =>
        Kit.Row(Kit.Row(Kit.Text(number, TextLook.Outlined, Theme.Small).OneLine()).Sized(36).With(new Box { Color = Theme.Lacquer, CornerRadius = 18 }),
                Kit.Text(text, TextLook.Body).Wide(700))
            .Gap(12).Packed(Align.Left);
}
