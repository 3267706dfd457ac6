/*
 * Runs the side panel where a player takes today's puzzle steps. UpdateUI clears the panel and
 * redraws it from the shared puzzle data, according to platform and the day's status. The button
 * component plays its sound, sends its event and calls back into the panel, which either asks the
 * server for a free step or shows a video. Both ways end in a reward popup and a rest of the
 * button, or in an error popup. Answering the reward popup reloads the puzzle, and the redraw that
 * follows must respect a rest still running.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// The step panel: the week's score and pieces, how today's steps stand, and what the next step gives. A free step is asked of
/// the server at once, a video step plays its video first; after either the button rests for five seconds.
/// </summary>
public sealed class FamilyPuzzleSideUI : Component
{
    public const string REWARD_GUIDE_TEXT_FORMAT = "+{0}";
    public const string PUZZLE_APPLY_RESULT_API_KEY_STRING = "puzzle_apply_result";
    public const string RESULT_CODE_API_KEY_STRING = "result_code";
    public const string PUZZLE_PIECE_STEP_COUNT_API_KEY_STRING = "view_srl";
    public const string PUZZLE_PIECE_POINT_API_KEY_STRING = "reward_piece";
    public const string ACTIVITY_SCORE_API_KEY_STRING = "reward_score";

    /// <summary>How long the step button rests after a step.</summary>
    public const float ADRewardButtonCoolTime = 5.0f;

    /// <summary>
    /// Shared with whoever built the panel: OnFreeReward writes a reply into this same object, and
    /// UpdateUI reads from it.
    /// </summary>
    FamilyPuzzleData _puzzleData = null!;
    FamilyPuzzlePopupList _popupList = null!;
    Label _activityScore = null!, _puzzlePieceScore = null!;
    /// <summary>
    /// The three messages share one area, so at most one may be shown. ClearUI hides them all, and
    /// each path of UpdateUI shows one.
    /// </summary>
    Node _guideMessageSupportPlatform = null!, _guideMessageUnSupportPlatform = null!, _guideMessageComplete = null!;
    FamilyPuzzleSideBottomButtonUI _bottomButtonUI = null!;
    Node _bottomRewardGuideObj = null!, _bottomGetRewardCompleteObj = null!, _bottomFreeRewardMarkObj = null!;
    FamilyPuzzleRewardUI _bottomRewardGuideUI = null!;
    /// <summary>
    /// The running rest of the step button, null when there is none. SetADRewardCoolTime stops the
    /// old one before storing another.
    /// </summary>
    Routine? rest;

    public FamilyPuzzleSideBottomButtonUI Button => _bottomButtonUI;
    /// <summary>
    /// False both when no rest was started and when the stored one has stopped.
    /// </summary>
    public bool IsResting => rest is { IsRunning: true };

    /// <summary>
    /// Plays the puzzle's rewarded video and tells how it ended. The reward is the server's: the mediation reports the video
    /// watched, and the next info reply shows the step taken. Tests put their own here.
    /// </summary>
    public Action<Action<RewardedVideoState>> ShowVideo { get; set; } =
        callback => MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.FamilyPuzzle, "", state => callback(state));

    public static Node Build(out FamilyPuzzleSideUI ui, FamilyPuzzleData data, FamilyPuzzlePopupList popups, float width, float height)
    {
        // The local v lets the code below reach the component, since C# does not allow lambdas and
        // local functions to capture an out parameter. The data and popup list are set here,
        // before any button can be pressed.
        var v = ui = new FamilyPuzzleSideUI { _puzzleData = data, _popupList = popups };
        Node Stat(string icon, string caption, out Label value) =>
            Kit.Row(Kit.Icon(icon, 36), Kit.Text(caption, TextLook.Outlined, Theme.Small).OneLine(), Kit.Spring(), Kit.Money("", 26).Bind(out value))
                .Gap(8).Pad((14, 0)).Tall(50).Filling().On("plate");
        Node Guide(string text) => Kit.Text(text, TextLook.Body, Theme.Small).Wide(width - 40);
        return Kit.Column(
                Kit.Row(Kit.Text("나의 퍼즐 활동", TextLook.Heading, 26).OneLine(), Kit.Spring(),
                        Kit.IconButton("info", v.OnClickRewardInfoButton, 44).Named("RewardInfo"))
                    .Filling().Tall(48),
                Stat("exp", "주간 활동점수", out v._activityScore).Named("ActivityScore"),
                Stat("puzzle", "주간 획득 조각", out v._puzzlePieceScore).Named("PieceScore"),
                Kit.Group(
                        Guide("매일 조각을 획득하고 멤버들과 함께 협동 보상을 받아보세요!").Named("GuideSupport").Hidden().Bind(out v._guideMessageSupportPlatform),
                        Guide("이 환경에서는 조각 획득을 지원하지 않아요.").Named("GuideUnsupport").Hidden().Bind(out v._guideMessageUnSupportPlatform),
                        Guide("오늘의 조각을 모두 획득했어요.\n내일 다시 도전해 보세요!").Named("GuideComplete").Hidden().Bind(out v._guideMessageComplete))
                    .Sized(width - 40, 80),
                Kit.Spring(),
                Kit.Group(
                        Kit.Column(
                                Kit.Text("다음 보상", TextLook.Note, Theme.Small).OneLine(),
                                Kit.Group(FamilyPuzzleRewardUI.Build(out v._bottomRewardGuideUI, "puzzle", "exp", 26)).Sized(width - 60, 48),
                                Kit.Row(Kit.Icon("gift", 26), Kit.Text("무료", TextLook.Outlined, Theme.Small).OneLine())
                                    .Gap(4).Named("FreeMark").Hidden().Bind(out v._bottomFreeRewardMarkObj))
                            .Gap(4).Named("NextReward").Hidden().Bind(out v._bottomRewardGuideObj),
                        Kit.Row(Kit.Icon("success", 40), Kit.Text("오늘 획득 완료", TextLook.Heading, 24).OneLine())
                            .Gap(8).Named("Complete").Hidden().Bind(out v._bottomGetRewardCompleteObj))
                    .Sized(width - 40, 120),
                FamilyPuzzleSideBottomButtonUI.Build(out v._bottomButtonUI, v, width - 60))
            .Named("PuzzleSide").Gap(10).Pad((20, 18)).Sized(width, height).Packed(Align.Top).On("panel").With(v);
    }

    /// <summary>
    /// Stops the timer when the panel is disabled. IsResting is false from then on, so the next
    /// UpdateUI may show the button active before the five seconds are over.
    /// </summary>
    protected override void OnDisable() => CancelADRewardCoolTime();

    protected override void OnDestroy() => CancelADRewardCoolTime();

    /// <summary>
    /// Brings the panel to a blank state in which the button is still seen, but disabled. UpdateUI
    /// then turns on only what the current state needs.
    /// </summary>
    public void ClearUI()
    {
        _activityScore.Text = _puzzlePieceScore.Text = "";
        _guideMessageSupportPlatform.SetActive(false);
        _guideMessageUnSupportPlatform.SetActive(false);
        _guideMessageComplete.SetActive(false);
        _bottomButtonUI.UpdateUI(false);
        _bottomRewardGuideObj.SetActive(false);
        _bottomGetRewardCompleteObj.SetActive(false);
        _bottomFreeRewardMarkObj.SetActive(false);
    }

    /// <summary>
    /// Redraws everything from the puzzle data, without asking the server. Score and pieces are
    /// written before the platform check, so they show where steps cannot be taken too.
    /// </summary>
    public void UpdateUI()
    {
        ClearUI();
        _activityScore.Text = _puzzleData.USER_INFO.WEEKLY_ACTIVITY_SCORE.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _puzzlePieceScore.Text = _puzzleData.USER_INFO.WEEKLY_PUZZLE_PIECE_POINT.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // ClearUI has already put the button in its disabled look, which on this platform carries
        // the "획득불가" text, so only the message is left to show.
        if (ZKW_Environment.isTambloStorePC)
        {
            _guideMessageUnSupportPlatform.SetActive(true);
            return;
        }

        switch (_puzzleData.AD_INFO.AD_STATUS)
        {
            case FamilyPuzzleData.AdInfo.STATUS.COMPLETE:
                // The rest must stop here: at its end the routine makes the button active, which
                // would offer a step on a day that is already complete.
                CancelADRewardCoolTime();
                _guideMessageComplete.SetActive(true);
                _bottomGetRewardCompleteObj.SetActive(true);
                break;
            case FamilyPuzzleData.AdInfo.STATUS.ON_GOING:
                _guideMessageSupportPlatform.SetActive(true);
                // A server that breaks its word and sends no record of the next step leaves the button inactive.
                if (_puzzleData.AD_INFO.GetNextRewardInfo() is not { } next)
                    break;
                // A reload during the rest must not wake the button early. If the reward popup is
                // answered two seconds in, the redraw leaves the button disabled and the routine
                // wakes it about three seconds later.
                _bottomButtonUI.UpdateUI(!IsResting);
                _bottomRewardGuideObj.SetActive(true);
                // Deformable, so the display shrinks or grows to fit its text. The formats are
                // given before the amounts because UpdateUI applies them at once.
                _bottomRewardGuideUI.Init(true, REWARD_GUIDE_TEXT_FORMAT, REWARD_GUIDE_TEXT_FORMAT);
                _bottomRewardGuideUI.UpdateUI(MONEY_TYPE.NONE, next.PUZZLE_PIECE_POINT, MONEY_TYPE.NONE, next.ACITIVTY_SCORE);
                _bottomFreeRewardMarkObj.SetActive(next.REWARD_TYPE == FamilyPuzzleData.AdInfo.RewardInfo.TYPE.FREE_REWARD);
                break;
            // Any other status is shown as unsupported; the rest is stopped so its end cannot make
            // the button active.
            default:
                CancelADRewardCoolTime();
                _guideMessageUnSupportPlatform.SetActive(true);
                break;
        }
    }

    /// <summary>The step button's press: a free step goes to the server, a video step plays its video.</summary>
    public void OnClickGetRewardButton()
    {
        // Without a record of a next step there is nothing to take, and the press ends here with
        // no request, video or message.
        if (_puzzleData.AD_INFO.GetNextRewardInfo() is not { } next)
            return;
        if (next.REWARD_TYPE == FamilyPuzzleData.AdInfo.RewardInfo.TYPE.FREE_REWARD)
        {
            // The reply comes to OnFreeReward. With no controller instance the press has no
            // further effect, as the method returns either way.
            FamilyPuzzleAPIController.Instance?.ReqGetAdFreeRewardAPI(OnFreeReward);
            return;
        }

        ShowVideo(RewardedVideoCallback);
        // Counts a video asked for, not one watched: the outcome comes separately through
        // RewardedVideoCallback.
        FamilyPuzzlePopupList.Track("watch", "video_ads");
    }

    /// <summary>
    /// Tells the player how the video ended. Nothing is sent or parsed here; the step count moves
    /// on with the puzzle reload after the reward popup.
    /// </summary>
    public void RewardedVideoCallback(RewardedVideoState state)
    {
        switch (state)
        {
            // NoFill has to stand before the next case, which matches everything but Success and
            // would take it too. That leaves Success alone for the default.
            case RewardedVideoState.NoFill:
                _popupList.OpenRVNoFillPopup();
                break;
            case not RewardedVideoState.Success:
                _popupList.OpenRVErrorPopup();
                break;
            default:
                // The popup's numbers come from the local record of the next step, since the video
                // callback carries no amounts. Without such a record no popup opens, but the
                // button still rests.
                if (_puzzleData.AD_INFO.GetNextRewardInfo() is { } next)
                    _popupList.OpenAdRewardPopup(next.STEP_COUNT, next.PUZZLE_PIECE_POINT, next.ACITIVTY_SCORE);
                SetADRewardCoolTime();
                break;
        }
    }

    /// <summary>
    /// Handles the server's answer to a free step. A reply without the result dictionary, or with a
    /// code other than 1, opens the failure popup and leaves the data and the button's rest
    /// untouched.
    /// </summary>
    void OnFreeReward(JsonDictionary value)
    {
        if (value.GetDictionaryOrDefault(PUZZLE_APPLY_RESULT_API_KEY_STRING) is not { } result
            || FamilyDefine.CodeOf(result, RESULT_CODE_API_KEY_STRING) != 1)
        {
            _popupList.OpenGetRewardFailPopup();
            return;
        }

        // Amounts come from the reply's result, not from the local record. The step and piece
        // numbers are narrowed from long to int unchecked, so a number beyond the int range wraps
        // round instead of throwing.
        _popupList.OpenAdRewardPopup(
            unchecked((int)result.GetLongOrDefault(PUZZLE_PIECE_STEP_COUNT_API_KEY_STRING)),
            unchecked((int)result.GetLongOrDefault(PUZZLE_PIECE_POINT_API_KEY_STRING)),
            result.GetLongOrDefault(ACTIVITY_SCORE_API_KEY_STRING));
        SetADRewardCoolTime();
        // Parses the whole reply, not just the result dictionary read above. The panel is not
        // redrawn here; that is left to the reload after the popup.
        _puzzleData.USER_INFO.Parse(value);
        _puzzleData.AD_INFO.Parse(value);
    }

    /// <summary>
    /// Starts the rest anew. An older routine left running would wake the button too early and
    /// clear the field that now holds the newer one.
    /// </summary>
    public void SetADRewardCoolTime()
    {
        CancelADRewardCoolTime();
        rest = StartRoutine(ADRewardCooltime());
    }

    /// <summary>
    /// Can be called with no rest running. It does not touch the button, which keeps its resting
    /// look until UpdateUI draws it again.
    /// </summary>
    public void CancelADRewardCoolTime()
    {
        rest?.Stop();
        rest = null;
    }

    /// <summary>
    /// Disables the button, waits, then enables it and clears the field so that IsResting turns
    /// false. If stopped during the wait, the last two steps never run.
    /// </summary>
    IEnumerable<Wait> ADRewardCooltime()
    {
        _bottomButtonUI.UpdateUI(false);
        yield return Wait.Seconds(ADRewardButtonCoolTime);
        _bottomButtonUI.UpdateUI(true);
        rest = null;
    }

    public void OnClickRewardInfoButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Passes the live AdInfo, so the guide shows the steps as the latest parsed reply left
        // them.
        _popupList.OpenAdRewardGuidePopup(_puzzleData.AD_INFO);
    }
}

/// <summary>The step button, active or resting; in the PC edition it says that steps cannot be taken.</summary>
public sealed class FamilyPuzzleSideBottomButtonUI : Component
{
    public const string BOTTOM_BUTTON_TEXT_SUPPORT = "획득하기";
    public const string BOTTOM_BUTTON_TEXT_UNSUPPORT = "획득불가";

    FamilyPuzzleSideUI _sideUI = null!;
    Node _enableButtonObj = null!, _disableButtonObj = null!;
    Label _disableButtonText = null!;

    /// <summary>
    /// Read from the view itself, so there is no separate flag to keep in step with what is shown.
    /// </summary>
    public bool IsAble => _enableButtonObj.IsActive;
    public string DisabledText => _disableButtonText.Text;

    /// <summary>
    /// Two buttons fill the same place. The gold one takes presses; the dark one has no handler and
    /// is not interactable, so a press during the rest does nothing.
    /// </summary>
    public static Node Build(out FamilyPuzzleSideBottomButtonUI ui, FamilyPuzzleSideUI side, float width)
    {
        var v = ui = new FamilyPuzzleSideBottomButtonUI { _sideUI = side };
        return Kit.Group(
                Kit.Button(BOTTOM_BUTTON_TEXT_SUPPORT, v.OnClickButtonCallback, ButtonTone.Gold, "puzzle").Named("GetPiece").Stretch()
                    .Bind(out v._enableButtonObj),
                Kit.Button("", null, ButtonTone.Dark).Named("GetPieceDisabled").Stretch().Set<Button>(button => button.Interactable = false)
                    .Do(node => v._disableButtonText = node.GetInChildren<Label>()!).Bind(out v._disableButtonObj))
            .Named("StepButton").Sized(width, Theme.ButtonHeight + 4).With(v);
    }

    /// <summary>
    /// Leaves neither button visible, so it is only a first step; UpdateUI shows one of them
    /// straight after.
    /// </summary>
    public void ClearUI()
    {
        _enableButtonObj.SetActive(false);
        _disableButtonObj.SetActive(false);
        _disableButtonText.Text = "";
    }

    /// <summary>
    /// Shows exactly one of the two buttons. The platform check comes first and overrides isAble,
    /// so on that platform even UpdateUI(true), as at the end of a rest, leaves the button
    /// disabled.
    /// </summary>
    public void UpdateUI(bool isAble)
    {
        ClearUI();
        if (ZKW_Environment.isTambloStorePC)
        {
            _disableButtonObj.SetActive(true);
            _disableButtonText.Text = BOTTOM_BUTTON_TEXT_UNSUPPORT;
            return;
        }

        _enableButtonObj.SetActive(isAble);
        _disableButtonObj.SetActive(!isAble);
        // A resting button keeps the usual caption and differs only in its dark look; the "획득불가"
        // text is kept for the platform where steps cannot be taken.
        if (!isAble)
            _disableButtonText.Text = BOTTOM_BUTTON_TEXT_SUPPORT;
    }

    /// <summary>
    /// Sound and event go out on each press, before the panel checks whether there is a step to
    /// take, so the event counts presses and not rewards.
    /// </summary>
    public void OnClickButtonCallback()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILY_PUZZLE_GET);
        _sideUI.OnClickGetRewardButton();
    }
}
