/*
 * Runs the family's puzzle tab and the notice dot on its tab button. Enabling the view requests
 * the puzzle info; the reply is parsed into one FamilyPuzzleData, which the side panel, the
 * picture and the cooperation panel were all built with, so parsing must come before UpdateUI. A
 * good reply also restarts a routine that tests two deadlines and ends after opening one popup.
 * Disabling or destroying the view stops that routine.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// The puzzle tab of the player's family. Each showing loads the puzzle afresh; a good reply redraws the tab and watches two
/// deadlines, the weekly ranking's settlement and the daily reset, each of which opens its popup once it has passed.
/// </summary>
public sealed class FamilyPuzzleView : Component
{
    const float PictureSize = 390;

    FamilyPuzzleData _puzzleData = null!;
    FamilyPuzzlePopupList _popupList = null!;
    FamilyPuzzleAPIController _apiController = null!;
    FamilyPuzzleSideUI _sideUI = null!;
    FamilyPuzzleUI _puzzleUI = null!;
    FamilyPuzzleCooperationRewardUI _cooperationRewardUI = null!;
    Routine? check;
    ZKWRemainTime _toNextAggregation, _toNextMidNight;

    /// <summary>How often the deadlines are tested.</summary>
    public const float _timerCheckInterval = 1.0f;

    public FamilyPuzzleData Data => _puzzleData;
    public FamilyPuzzlePopupList Popups => _popupList;
    public FamilyPuzzleSideUI Side => _sideUI;
    public FamilyPuzzleUI Picture => _puzzleUI;
    public FamilyPuzzleCooperationRewardUI Cooperation => _cooperationRewardUI;
    /// <summary>
    /// A routine that has finished may still be in the field, so IsRunning is tested as well as
    /// null.
    /// </summary>
    public bool IsChecking => check is { IsRunning: true };

    /// <summary>
    /// The same data and popup list go to each panel, so one parsed reply serves them all. The
    /// picture's group repeats the 24 of margin that FamilyPuzzleUI.Build adds, giving 414 for a
    /// picture of 390; the two must change together.
    /// </summary>
    public static Node Build(out FamilyPuzzleView view, float height)
    {
        var v = view = new FamilyPuzzleView();
        var data = v._puzzleData = new FamilyPuzzleData();
        var popups = v._popupList = new FamilyPuzzlePopupList();
        v._apiController = new FamilyPuzzleAPIController { PopupList = popups };
        var sideWidth = 330f;
        var left = Kit.Column(
                Kit.Group(
                        FamilyPuzzleUI.Build(out v._puzzleUI, data, PictureSize),
                        Kit.IconButton("guide", v.OnClickGuideButton, 52).Named("PuzzleGuide").Dock(Align.TopRight, -4, -4))
                    .Sized(PictureSize + 24, PictureSize + 24),
                FamilyPuzzleCooperationRewardUI.Build(out v._cooperationRewardUI, data, popups, height - PictureSize - 40).Filling())
            .Gap(10).Packed(Align.Top).Pad((2, 0)).Growing().Tall(height);
        return Kit.Row(left, FamilyPuzzleSideUI.Build(out v._sideUI, data, popups, sideWidth, height))
            .Named("PuzzleView").Gap(16).StretchX().Tall(height).With(data).With(popups).With(v._apiController).With(v);
    }

    protected override void OnEnable() => ReqPuzzleInfo();

    protected override void OnDisable() => StopTimerCheck();

    protected override void OnDestroy() => StopTimerCheck();

    public void SetPuzzleView() => ReqPuzzleInfo();

    public void ReqPuzzleInfo()
    {
        FamilyPuzzleAPIController.CheckInstance(_apiController);
        FamilyPuzzleAPIController.Instance?.ReqPuzzleInfoAPI(ResponsePuzzleInfo);
    }

    public void ResponsePuzzleInfo(JsonDictionary value)
    {
        // A reply that fails to parse opens the error popup and leaves both the drawn tab and the
        // deadline routine as they were.
        if (!_puzzleData.ParseInfo(value))
        {
            _popupList.OpenPuzzleAPIErrorPopup();
            return;
        }

        UpdateUI();
        SetTimerCheck();
    }

    public void UpdateUI()
    {
        OutGameTop.Instance?.setSimpleAssetInfo();
        _sideUI.UpdateUI();
        // Not awaited, so a slow picture does not hold up the cooperation panel. The covers may
        // therefore be drawn before or after that panel, depending on whether the picture has to
        // load.
        _puzzleUI.UpdateUI().Forget();
        _cooperationRewardUI.UpdateUI();
    }

    public void SetTimerCheck()
    {
        // TimerCheck fires only below zero, so a remaining time of 0 is turned into -1 and counts
        // as passed on the first test. A value of 5 stays 5 and fires once more than five seconds
        // have gone by.
        static long AtLeastPassed(long seconds) => seconds <= 0 ? -1 : seconds;
        _toNextAggregation.Reset(AtLeastPassed(_puzzleData.COMMON_INFO.GetAggregationRemainTime()));
        _toNextMidNight.Reset(AtLeastPassed(_puzzleData.COMMON_INFO.GetNextMidnightRemainTime()));
        StartTimerCheck();
    }

    public void StartTimerCheck()
    {
        // Stopping the old routine first keeps a repeated reply from leaving two running, which
        // could open the same popup twice.
        StopTimerCheck();
        check = StartRoutine(TimerCheck());
    }

    public void StopTimerCheck()
    {
        check?.Stop();
        check = null;
    }

    /// <summary>The settlement comes first: when both deadlines have passed, only its popup opens.</summary>
    IEnumerable<Wait> TimerCheck()
    {
        while (true)
        {
            if (_toNextAggregation.engineTime.GetSecondsFromNow() < 0)
            {
                _popupList.OpenWeeklyRankingAggregationPopup();
                break;
            }

            if (_toNextMidNight.engineTime.GetSecondsFromNow() < 0)
            {
                _popupList.OpenCountResetPopup();
                break;
            }

            yield return Wait.Seconds(_timerCheckInterval);
        }

        check = null;
    }

    public void OnClickGuideButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FamilyPuzzlePopupList.Track("guide", "puzzle");
        _popupList.OpenPuzzleGuidePopup();
    }
}

/// <summary>The dot on the puzzle's tab, shown while the family says the puzzle has news.</summary>
public sealed class FamilyPuzzleTabNotice : Component
{
    Node noticeObj = null!;

    public bool IsShown => noticeObj.IsActive;

    public static Node Build(out FamilyPuzzleTabNotice notice)
    {
        var v = notice = new FamilyPuzzleTabNotice();
        return Kit.Group(Kit.Badge("N").Hidden().Bind(out v.noticeObj)).Named("PuzzleNotice").Sized(40).With(v);
    }

    /// <summary>
    /// The dot is a child of this component's node, so hiding it leaves the component itself
    /// active. OnDisable hides it too, so UpdateUI must be called again after the tab returns.
    /// </summary>
    public void UpdateUI() => noticeObj.SetActive(GameData.familyNoticeData.IsPuzzleNoticeTarget);

    protected override void OnDisable() => noticeObj.SetActive(false);
}
