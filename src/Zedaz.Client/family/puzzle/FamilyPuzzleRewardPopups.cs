/*
 * Builds and fills the puzzle's reward popups, its guide, and the list of today's steps. Each
 * Build lays out the window and binds the controls into the popup's fields, so the setters and
 * SetPopup rely on it having run. FamilyPuzzlePopupList opens a popup and then hands it its
 * receiver and numbers. In the step guide, UpdateData passes the AdInfo to the list, which keeps
 * it, and each row asks the list for its own record and marks by index. Rows count from 0 and
 * steps from 1, so the list converts between them.
 */
using System.Globalization;

namespace Zedaz.Client.Families;

/// <summary>What one step of the day gave: its number, the pieces and the activity score. Closing it reloads the puzzle.</summary>
public sealed class FamilyPuzzleAdRewardPopup : Popup
{
    public const string Key = "Popup/Family/Puzzle/AdReward";
    /// <summary>
    /// Only the tail of the sentence; the step number is put in front of it, so step 3 reads "3회
    /// 보상을 획득하였어요!".
    /// </summary>
    public const string MAIN_MESSAGE_FORMAT = "회 보상을 획득하였어요!";

    Label _mainMessage = null!;
    FamilyPuzzleRewardUI _rewardUI = null!;
    PopupButton _confirmButton = null!;

    public string Message => _mainMessage.Text;
    public FamilyPuzzleRewardUI RewardUI => _rewardUI;

    [Template(Key), ListedIn<FamilyPuzzlePopupList>]
    static Node Build(FamilyPuzzleAdRewardPopup p) => Kit.Window("조각 획득", 640,
            Kit.Group(Kit.Rays(260).Named("Rays"), Kit.Icon("puzzle", 120).Bobbing(6)).Sized(240, 170),
            Kit.Text("", TextLook.Heading, 30).OneLine().Named("MainMessage").Bind(out p._mainMessage),
            Kit.Group(FamilyPuzzleRewardUI.Build(out p._rewardUI, "puzzle", "exp", 30)).Sized(420, 56),
            Kit.Buttons(Kit.OkButton().Named("Confirm").Wide(220).Bind(out p._confirmButton)))
        .Named("FamilyPuzzleAdRewardPopup");

    /// <summary>
    /// Fills an opened popup and returns it for chaining. A piece count or score of 0 or less loses
    /// its icon and text, and with both at 0 the whole reward display hides while the message
    /// stays.
    /// </summary>
    public FamilyPuzzleAdRewardPopup SetAdRewardPoup(OnPopupButtonClick receiver, int stepCount, int piecePoint, long activityScore)
    {
        SetPopup(receiver);
        _mainMessage.Text = "";
        _mainMessage.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}", stepCount, MAIN_MESSAGE_FORMAT);
        // Init has to come before UpdateUI, because the format is read when the text is written.
        // Here an amount written as 10 shows as "+10", and false keeps the laid-out width.
        _rewardUI.Init(false, "+{0}", "+{0}");
        _rewardUI.UpdateUI(MONEY_TYPE.NONE, piecePoint, MONEY_TYPE.NONE, activityScore);
        _confirmButton.buttonType = POPUP_BUTTON_TYPE.OK;
        return this;
    }

    /// <summary>
    /// The back key takes the button's path, so the receiver's tracking and reload are not skipped
    /// when the player leaves that way.
    /// </summary>
    public override void OnClickBackKey() => OBB_OnClickButton(_confirmButton.Node);
}

/// <summary>The cooperation reward just claimed: its money and family points. Closing it reloads the puzzle, which opens a cover.</summary>
public sealed class FamilyPuzzleCooperationRewardPopup : Popup
{
    public const string Key = "Popup/Family/Puzzle/CooperationReward";

    FamilyPuzzleRewardUI _rewardUI = null!;
    PopupButton _closeButton = null!;

    public FamilyPuzzleRewardUI RewardUI => _rewardUI;

    [Template(Key), ListedIn<FamilyPuzzlePopupList>]
    static Node Build(FamilyPuzzleCooperationRewardPopup p) => Kit.Window("협동 보상 획득", 680,
            Kit.Group(Kit.Rays(300), Kit.Icon("chest_open", 130).Pulsing(1.05f, 1.4f), Kit.Sparkles(4).Stretch()).Sized(280, 180),
            Kit.Text("멤버들과 함께 모은 조각으로 협동 보상을 받았어요!", TextLook.Body).OneLine(),
            Kit.Group(FamilyPuzzleRewardUI.Build(out p._rewardUI, "money", "family", 30)).Sized(460, 56),
            Kit.Text("퍼즐 조각 하나가 열려요.", TextLook.Note, Theme.Small).OneLine(),
            Kit.Buttons(Kit.OkButton().Named("Close").Wide(220).Bind(out p._closeButton)))
        .Named("FamilyPuzzleCooperationRewardPopup");

    /// <summary>
    /// Fills an opened popup and returns it for chaining. An amount of 0 or less is left out of the
    /// display.
    /// </summary>
    public FamilyPuzzleCooperationRewardPopup SetCooperationRewardPopup(OnPopupButtonClick receiver, long money, long familyPoint)
    {
        SetPopup(receiver);
        // Empty formats show the amounts as the money formatter returns them, without the plus
        // sign the step rewards carry.
        _rewardUI.Init(false, "", "");
        _rewardUI.UpdateUI(MONEY_TYPE.GOLD, money, MONEY_TYPE.COUNT, familyPoint);
        _closeButton.buttonType = POPUP_BUTTON_TYPE.OK;
        return this;
    }

    /// <summary>
    /// Goes through the close button, so leaving by the back key also reaches the receiver that
    /// reloads the puzzle.
    /// </summary>
    public override void OnClickBackKey() => OBB_OnClickButton(_closeButton.Node);
}

/// <summary>How the puzzle works, for the tab's guide button.</summary>
public sealed class FamilyPuzzleGuidePopup : Popup
{
    public const string Key = "Popup/Family/Puzzle/Guide";

    PopupButton closeButton = null!;

    [Template(Key), ListedIn<FamilyPuzzlePopupList>]
    static Node Build(FamilyPuzzleGuidePopup p) => Kit.Window("패밀리 퍼즐 안내", 820,
            Guide("puzzle", "매일 조각 획득", "하루에 정해진 횟수만큼 퍼즐 조각과 활동점수를 얻을 수 있어요. 무료 단계와 영상 시청 단계가 있어요."),
            Guide("family", "함께 모으는 조각", "멤버들이 모은 조각이 패밀리 목표에 쌓여요. 목표를 채우면 누구나 협동 보상을 받을 수 있어요."),
            Guide("gift", "협동 보상", "협동 보상을 받을 때마다 그림을 덮은 조각이 하나씩 열려요. 아홉 조각을 모두 열어 그림을 완성해 보세요."),
            Guide("calendar", "초기화", "획득 횟수는 매일 자정에, 퍼즐과 협동 보상은 매주 월요일 랭킹 정산과 함께 새로 시작해요."),
            Kit.Buttons(Kit.OkButton().Named("Close").Wide(220).Bind(out p.closeButton)))
        .Named("FamilyPuzzleGuidePopup");

    /// <summary>
    /// Needs the button bound by Build. The texts are fixed in the layout, so nothing but the
    /// button's type is set here.
    /// </summary>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        closeButton.buttonType = POPUP_BUTTON_TYPE.OK;
    }

    /// <summary>One point of a guide: its icon, a heading and a few lines. The clover mart's guide is written with it too.</summary>
    public static Node Guide(string icon, string heading, string text) =>
        Kit.Row(
                Kit.Icon(icon, 56),
                Kit.Column(
                        Kit.Text(heading, TextLook.Heading, 24).OneLine().Justified(Align.Left),
                        Kit.Text(text, TextLook.Body, Theme.Small).Justified(Align.Left).Wide(620))
                    .Gap(2).Packed(Align.Left))
            .Gap(16).Pad((16, 8)).Wide(740).On("card");
}

/// <summary>Today's steps with what each gives, the steps taken marked, the next one lit.</summary>
public sealed class FamilyPuzzleAdRewardGuidePopup : Popup
{
    public const string Key = "Popup/Family/Puzzle/AdRewardGuide";

    /// <summary>
    /// Created inside Build along with its view; UpdateData has nothing to fill before that.
    /// </summary>
    FamilyPuzzleAdRewardInfoList adRewardInfoList = null!;
    PopupButton closeButton = null!;

    public FamilyPuzzleAdRewardInfoList List => adRewardInfoList;

    [Template(Key), ListedIn<FamilyPuzzlePopupList>]
    static Node Build(FamilyPuzzleAdRewardGuidePopup p) => Kit.Window("오늘의 조각 획득 보상", 700,
            Kit.Text("정해진 순서대로 하루에 한 번씩 받을 수 있어요.", TextLook.Note, Theme.Small).OneLine(),
            FamilyPuzzleAdRewardInfoList.Build(out p.adRewardInfoList, 620, 380),
            Kit.Buttons(Kit.OkButton().Named("Close").Wide(220).Bind(out p.closeButton)))
        .Named("FamilyPuzzleAdRewardGuidePopup");

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        closeButton.buttonType = POPUP_BUTTON_TYPE.OK;
    }

    /// <summary>
    /// Call this on each opening: it hands over the day's record and also sets the scroll position
    /// from it.
    /// </summary>
    public void UpdateData(FamilyPuzzleData.AdInfo adInfo) => adRewardInfoList.UpdateList(adInfo);
}

/// <summary>The step guide's list: it opens with the last step taken at the top and the next one below it.</summary>
public sealed class FamilyPuzzleAdRewardInfoList : Component
{
    Node scrollListObj = null!;
    ScrollList scrollList = null!;
    /// <summary>
    /// The caller's own object, not a copy. Null before the first UpdateList and after destruction,
    /// when rows find no record.
    /// </summary>
    FamilyPuzzleData.AdInfo? _adInfo;
    /// <summary>
    /// The starting values match no row: rows compare against index + 1, which is at least 1, so a
    /// target of 0 lights nothing.
    /// </summary>
    int _lastCompleteRewardInfoStep = -1, _currentTargetRewardInfoStep;

    public ScrollList Scroll => scrollList;

    public static Node Build(out FamilyPuzzleAdRewardInfoList list, float width, float height)
    {
        // The local v is needed because C# does not let a lambda capture an out parameter, and the
        // row factory below captures the list.
        var v = list = new FamilyPuzzleAdRewardInfoList();
        // The scroll list is given the same height that each row is built with, so both follow the
        // one constant.
        v.scrollList = new ScrollList { itemHeight = FamilyPuzzleAdRewardInfoListItem.Height, itemSpace = new(0, 8) };
        v.scrollListObj = v.scrollList.BuildView(width, height, () => FamilyPuzzleAdRewardInfoListItem.Build(v)).Named("StepList");
        return Kit.Group(v.scrollListObj).Sized(width, height).With(v);
    }

    /// <summary>
    /// Takes the day's state and redraws the rows. The step numbers are set before the rows are
    /// updated, since each row asks this list whether it is the target. With two steps taken, the
    /// target becomes step 3, which is the row at index 2.
    /// </summary>
    public void UpdateList(FamilyPuzzleData.AdInfo adInfo)
    {
        _adInfo = adInfo;
        _lastCompleteRewardInfoStep = adInfo.LAST_COMPLETE_STEP_COUNT;
        _currentTargetRewardInfoStep = _lastCompleteRewardInfoStep + 1;
        scrollListObj.SetActive(true);
        scrollList.AddCount(adInfo.GetRewardInfoCount());
        scrollList.UpdateListAll();
        var last = _lastCompleteRewardInfoStep;
        // Step numbers start at 1 and rows at 0, hence last - 1: with five records and step 3
        // taken, the row at index 2 is scrolled to. With no step taken, or a number beyond the
        // records, the position is 0.
        scrollList.SetScroll(last >= 1 && last <= adInfo.GetRewardInfoCount() ? scrollList.GetNormalizedPosition(last - 1) : 0);
    }

    /// <summary>
    /// Row 0 asks for step 1. Null means no data has been set or there is no such record, and the
    /// row then stays blank.
    /// </summary>
    public FamilyPuzzleData.AdInfo.RewardInfo? GetAdRewardInfo(int index) => _adInfo?.GetRewardInfo(index + 1);

    /// <summary>
    /// With two steps taken, rows 0 and 1 are complete (2 &gt;= 1, 2 &gt;= 2) and row 2 is not (2
    /// &lt; 3). This reads the AdInfo itself, while the target check uses the number stored by
    /// UpdateList.
    /// </summary>
    public bool CheckInfoCompleted(int index) => _adInfo is not null && _adInfo.LAST_COMPLETE_STEP_COUNT >= index + 1;

    /// <summary>
    /// At most one row matches. Once the last step is taken, the target lies one past the records
    /// and no row is lit.
    /// </summary>
    public bool CheckCurrentTargetRewardInfo(int index) => _currentTargetRewardInfoStep == index + 1;

    /// <summary>
    /// Clears the rows and lets go of the shared record, so the list does not keep the puzzle data
    /// alive.
    /// </summary>
    protected override void OnDestroy()
    {
        scrollList.Clear();
        _adInfo = null;
    }
}

/// <summary>One step of the guide: its number, what it gives, and whether it is free, taken or next.</summary>
public sealed class FamilyPuzzleAdRewardInfoListItem : Component, IListItem
{
    public const float Height = 76;

    /// <summary>
    /// The row's only source of data; the row holds no record of its own and asks again on each
    /// update.
    /// </summary>
    FamilyPuzzleAdRewardInfoList infoList = null!;
    Node _normalBgObj = null!, _currentTargetBgObj = null!, _freeStepMark = null!, _completeStepMark = null!;
    Label _stepCount = null!;
    FamilyPuzzleRewardUI _rewardUI = null!;

    /// <summary>
    /// The row's position in the list, not its step number; -1 until the row is first filled.
    /// </summary>
    public int index { get; set; } = -1;

    public bool IsCurrentTarget => _currentTargetBgObj.IsActive;
    public bool IsComplete => _completeStepMark.IsActive;

    /// <summary>
    /// Both backgrounds are stretched over the same area and UpdateListItem shows one of them. The
    /// marks start hidden, and the list is stored before anything can ask for a record.
    /// </summary>
    public static Node Build(FamilyPuzzleAdRewardInfoList list)
    {
        var v = new FamilyPuzzleAdRewardInfoListItem { infoList = list };
        return Kit.Layer(
                Kit.Picture("kit/card").Stretch().Named("NormalBg").Bind(out v._normalBgObj),
                Kit.Picture("kit/card_gold").Stretch().Named("CurrentTargetBg").Hidden().Bind(out v._currentTargetBgObj),
                Kit.Row(
                        Kit.Text("", TextLook.Heading, 26).OneLine().Wide(90).Bind(out v._stepCount),
                        Kit.Group(FamilyPuzzleRewardUI.Build(out v._rewardUI, "puzzle", "exp", 24)).Sized(300, 48),
                        Kit.Spring(),
                        Kit.Row(Kit.Icon("gift", 28), Kit.Text("무료", TextLook.Outlined, Theme.Small).OneLine())
                            .Gap(4).Named("FreeMark").Hidden().Bind(out v._freeStepMark),
                        Kit.Row(Kit.Icon("check", 30), Kit.Text("완료", TextLook.Outlined, Theme.Small).OneLine())
                            .Gap(4).Named("CompleteMark").Hidden().Bind(out v._completeStepMark))
                    .Gap(12).Pad((20, 0)).Stretch())
            .Named("StepRow").Tall(Height).With(v);
    }

    /// <summary>
    /// Hides both backgrounds as well as the marks, so a row without a record shows no card at all.
    /// </summary>
    public void ClearUI()
    {
        _normalBgObj.SetActive(false);
        _currentTargetBgObj.SetActive(false);
        _freeStepMark.SetActive(false);
        _completeStepMark.SetActive(false);
        _stepCount.Text = "";
    }

    /// <summary>
    /// Fills the row for an index. It clears first because the same row can be given another index,
    /// and marks from its earlier step would otherwise remain if the new index has no record.
    /// </summary>
    public void UpdateListItem(int pIndex)
    {
        index = pIndex;
        ClearUI();
        if (infoList.GetAdRewardInfo(pIndex) is not { } info)
            return;
        // The two backgrounds are set as opposites, so a filled row has exactly one: gold for the
        // next step, plain for the rest.
        var isTarget = infoList.CheckCurrentTargetRewardInfo(pIndex);
        _currentTargetBgObj.SetActive(isTarget);
        _normalBgObj.SetActive(!isTarget);
        _stepCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}회", info.STEP_COUNT);
        _rewardUI.Init(false, "+{0}", "+{0}");
        _rewardUI.UpdateUI(MONEY_TYPE.NONE, info.PUZZLE_PIECE_POINT, MONEY_TYPE.NONE, info.ACITIVTY_SCORE);
        // The free mark depends on the step's type and the complete mark on progress, so a free
        // step already taken shows both.
        _freeStepMark.SetActive(info.REWARD_TYPE == FamilyPuzzleData.AdInfo.RewardInfo.TYPE.FREE_REWARD);
        _completeStepMark.SetActive(infoList.CheckInfoCompleted(pIndex));
    }
}
