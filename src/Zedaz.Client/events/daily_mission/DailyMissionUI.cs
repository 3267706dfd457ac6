/*
 * Drives the daily-mission tab from list request to claimed reward. RequestEventInfo fetches the
 * list, OnRecvList turns the answer into _context, and Refresh redraws title, progress, cards and
 * countdown from it. ClaimReward sends one claim at a time, and OnRecvReward marks the entry,
 * opens the popup and updates the player's assets. Answers are checked step by step, and a failed
 * check raises its own code. The label, list and animator fields are bound by Build, which must
 * run before OnCreate.
 */
namespace Zedaz.Client.Events;

/// <summary>
/// The daily-mission tab: the day's one mission with up to five thresholds, each claimed once reached, and a countdown to the end
/// of the server's day. A claim after the day has ended never reaches the server: the time-out popup reloads the list instead.
/// </summary>
public sealed partial class DailyMissionUI : TodayEventContents
{
    public const string EventKey = "dailymission";
    const string ProgressFormat = "달성 현황 : <color=#3DFF06><size=45>{0} / {1}</size></color>";

    readonly WJTHandle _wjtHandle = new();
    DailyMissionContext? _context;
    /// <summary>
    /// True from sending a claim until its answer arrives; ClaimReward ignores further claims
    /// meanwhile.
    /// </summary>
    bool _isRequest;
    /// <summary>
    /// The running countdown, or null when there is none to stop.
    /// </summary>
    Routine? countdown;
    Animator _animator = null!;
    Label _txtTitle = null!, _txtNowPosition = null!, _txtTimer = null!;
    DailyMissionListUI _listUI = null!;
    DailyMissionContentPopupList _popupList = null!;

    public DailyMissionContext? Context => _context;
    public DailyMissionListUI List => _listUI;
    public bool IsRequesting => _isRequest;
    public string TimerText => _txtTimer.Text;

    public override string GetThisEventTrackingName() => EventKey;

    protected override void OnCreate()
    {
        base.OnCreate();
        _listUI.SetParent(this);
        _txtTimer.Text = "";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(RefreshOnceReady());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Drops the handle, so the Refresh after the next enable starts a new countdown without
        // calling Stop on this one.
        countdown = null;
    }

    IEnumerable<Wait> RefreshOnceReady()
    {
        // On the first enable there is no context until OnRecvList stores one. On later enables
        // the kept context is drawn at once, and a new list is requested if its day has run out.
        yield return Wait.Until(() => _context is not null);
        Refresh();
        if (_context!.SecondsLeft <= 0)
            RequestEventInfo();
    }

    public override void RequestEventInfo() => _wjtHandle.ReqWebAPI(DailyMissionContext.API_PATH_FOR_LIST, null, (_, json) => OnRecvList(json));

    public void OnRecvList(string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "MS001");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, "MS002");
        GlobalPopup.AssertToChannel(answer.GetText("key") == DailyMissionContext.ANSWER_KEY, "MS003");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "MS004");
        DailyMissionContext context;
        try
        {
            context = DailyMissionContext.ParsingFromList(value);
        }
        catch (Exception error) when (error is not AssertPopupExeption)
        {
            GlobalPopup.AssertToChannel(false, "MS007", error.Message);
            return;
        }

        // Stored before the refusal check, so Context holds the new data even when a refusal code
        // is raised.
        _context = context;
        if (DailyMissionContext.Refusal(context) is { } code)
            GlobalPopup.AssertToChannel(false, code);
        Refresh();
    }

    public void Refresh()
    {
        if (_context is not { } context)
            return;
        _animator.Rebind();
        _animator.Play("SceneAni");
        _txtTitle.Text = context.Title;
        _txtNowPosition.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, ProgressFormat, context.CurrentCount, context.MaxCount);
        // The old cards are cleared before the new data goes in, and the entry animation starts
        // once the data is set.
        _listUI.Clear();
        _listUI.SetData(context);
        _listUI.StartAnimation();
        // Without this stop, two countdowns would write to the same timer label after a reload.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
        CheckEventNoMoreAction();
    }

    IEnumerable<Wait> CountDown()
    {
        // Counts down from one reading, with any fraction dropped. At zero only the text changes;
        // the reload comes from a claim press or the next enable.
        var seconds = (long)(_context?.SecondsLeft ?? 0);
        while (seconds > 0)
        {
            _txtTimer.Text = FormatRemain(seconds);
            seconds--;
            yield return Wait.RealSeconds(1);
        }

        _txtTimer.Text = "시간 종료";
        countdown = null;
    }

    /// <summary>
    /// Hours are not wrapped into days: 3725 gives 01:02:05 and 90000 gives 25:00:00.
    /// </summary>
    public static string FormatRemain(long seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00} 남음";

    public void ClaimReward(DailyMissionListItemUI item)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (_context is null || item.Data is not { } entry)
            return;
        // Checked before the request flag, so an expired day opens the time-out popup even while a
        // claim is pending.
        if (_context.SecondsLeft <= 0)
        {
            _popupList.OpenTimeoutPopup(RequestEventInfo);
            return;
        }

        if (_isRequest)
            return;
        _isRequest = true;
        _wjtHandle.ReqWebAPI(DailyMissionContext.API_PATH_FOR_REWARD, new JsonDictionary { ["mission_srl"] = entry.MissionSrl },
            (_, json) => OnRecvReward(item, entry, json));
    }

    public void OnRecvReward(DailyMissionListItemUI item, DailyMissionInfo entry, string json)
    {
        // Cleared before the checks, so an answer that fails one of them does not block later
        // claims.
        _isRequest = false;
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "MLI001");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, "MLI002");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "MLI003");
        RewardStatus status;
        try
        {
            status = DailyMissionContext.ParsingFromReward(value);
            if (status == RewardStatus.Success)
            {
                Track(EventKey, $"{entry.MissionSrl}");
                // The entry counts as claimed at once, but the card is redrawn only when the
                // popup's button is pressed.
                entry.SetRewardClaimed();
                // The callback uses the context of this claim, even if a reload has replaced
                // _context by then.
                var context = _context;
                _popupList.OpenClaimRewardPopup(entry.IconDescr, () =>
                {
                    item.UpdateStatus();
                    if (context is not null)
                        _listUI.UpdateAllAchievedEffect(context);
                    CheckEventNoMoreAction();
                });
            }
        }
        catch (Exception error) when (error is not AssertPopupExeption)
        {
            GlobalPopup.AssertToChannel(false, "MLI004", error.Message);
            return;
        }

        // A status other than Success raises here, before the assets are read from the answer.
        GlobalPopup.AssertToChannel(status == RewardStatus.Success, "MLI005");
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        WJTSceneBase.Instance?.AssetUpdate();
    }

    /// <summary>
    /// An open popup gets the back key first; the move to the tournament is tried only if the
    /// controller did not handle it.
    /// </summary>
    public override bool OnClickBackKey() => PopupController.OnClickBackKey() || IsReturnTournament();

    public override bool OnClickGoToMainButton() => IsReturnTournament();

    /// <summary>Entered straight from the tournament's lobby, the way back leads there, until the player leaves the tab.</summary>
    public bool IsReturnTournament()
    {
        // This does more than answer: when the tab was opened by an event, the current scene
        // allows the return and the previous scene was the tournament, it starts the move and
        // returns true.
        var scenes = MavuSceneManager.Instance;
        if (!Info.OpenByEvent || !MavuSceneManager.IsTournamentReturnable(scenes.GetCurrentSceneType()) || scenes.GetPrevSceneType() != Move.Tournament)
            return false;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        BGMPlayer.Instance?.Stop();
        scenes.MoveTo(Move.Tournament);
        return true;
    }

    /// <summary>
    /// True when no context is loaded as well as when no reached reward is left to claim.
    /// </summary>
    public override bool IsThisEventNoMoreAction() => _context is not { HasRewardNotClaimed: true };
}
