/*
 * Runs the popup from opening to closing. ForceUpdate picks the tab, draws it from the shared
 * tournament context, and once play has begun starts the countdown and asks for the ranking. The
 * answer is written into that same context, from which the ranking tab and the table's own
 * displays then redraw. SetTab does the switching for openings and button presses alike.
 */
using System.Globalization;

namespace Zedaz.Client.Tournaments;

/// <summary>
/// The tournament's standing during play: the whole ranking with my own line, or the rounds, under the current round and its
/// time. It asks the server for the ranking at most every fifteen seconds, however often it is opened.
/// </summary>
public sealed partial class TournamentInfoPopup : GameBehaviour
{
    public enum TAB { NONE, RANK, ROUND }

    const string RoundLine = "{0}라운드 <color=#316c96>l</color> {1} 남음";

    /// <summary>
    /// NONE lasts until the first opening, which turns it into RANK; later openings return to the
    /// tab last shown.
    /// </summary>
    TAB _currentTab;
    Node _tabRankingOn = null!, _tabRankingOff = null!, _tabRoundOn = null!, _tabRoundOff = null!;
    TournamentInfoRankingTab _tabRanking = null!;
    TournamentInfoRoundTab _tabRound = null!;
    Label _roundNTime = null!;
    WJTHandle? _wjtHandle;
    Action? _onClose;

    static TournamentContext Context => GameData.tournamentInfo.context;

    public TAB CurrentTab => _currentTab;

    /// <summary>Made with the popup: an answer that arrives after it is gone is not delivered.</summary>
    WJTHandle Handle => _wjtHandle ??= new WJTHandle(this);

    /// <summary>
    /// Ends the countdown with the popup hidden; the next ForceUpdate starts a new one.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    public void ForceUpdate(Action? onClose)
    {
        _onClose = onClose;
        // Forced, because a reopened popup keeps its tab and SetTab would otherwise return without
        // drawing the new data.
        SetTab(_currentTab == TAB.NONE ? TAB.RANK : _currentTab, forceUpdate: true);
        if (Context.state is TnmtState.None or TnmtState.Wait or TnmtState.WaitStart)
        {
            _roundNTime.Text = "시작 전 <color=#316c96>l</color> 00:00 남음";
            return;
        }
        // Stops an earlier countdown first, so that repeated calls don't leave two routines
        // writing the same label.
        StopRoutines();
        StartRoutine(UpdateRoundTimer());
        ReqRank();
    }

    public void SetTab(TAB tab, bool forceUpdate)
    {
        if (tab == _currentTab && !forceUpdate)
            return;
        _currentTab = tab;
        // Everything goes off first, then one face of each button and one body come on; a tab
        // other than ROUND shows the ranking.
        foreach (var node in new[] { _tabRankingOn, _tabRankingOff, _tabRoundOn, _tabRoundOff, _tabRanking.Node, _tabRound.Node })
            node.SetActive(false);
        var isRound = tab == TAB.ROUND;
        _tabRankingOn.SetActive(!isRound);
        _tabRankingOff.SetActive(isRound);
        _tabRoundOn.SetActive(isRound);
        _tabRoundOff.SetActive(!isRound);
        if (isRound)
        {
            _tabRound.Node.SetActive(true);
            _tabRound.ForceUpdate(Context.roundList);
        }
        else
        {
            _tabRanking.Node.SetActive(true);
            _tabRanking.ForceUpdate();
        }
    }

    public void OnRankingTab()
    {
        SetTab(TAB.RANK, forceUpdate: false);
        OverlayKit.PlayClick();
    }

    public void OnRoundTab()
    {
        SetTab(TAB.ROUND, forceUpdate: false);
        OverlayKit.PlayClick();
    }

    public void ReqRank()
    {
        if (!Context.InfoUpdateTime)
            return;
        // Reset before sending, so a request that is still under way or has failed also holds back
        // the next.
        Context.ResetInfoUpdateTimer();
        Handle.ReqWebAPI("tnmt/api/tnmt/rank", new JsonDictionary { ["tnmt_srl"] = Context.TournamentSerial }, (url, json) =>
        {
            Reporting.Log($"{url} {json}");
            if (Json.Deserialize(json)?.GetDictionaryOrDefault("value")?.GetListOrDefault("tnmt_ranking_info") is not { } ranking)
                return;
            // Read once, so that the snapshot and the effect go together. The snapshot must
            // precede the parsing, which brings in the new ranks it is to be compared with.
            var atTable = MavuSceneManager.Instance.IsInGame();
            if (atTable)
                InGameTournamentEffectLayer.Instance?.SnapshotRankForRankChangeEffect();
            Context.ParsingRankingDetail(ranking);
            if (_currentTab == TAB.RANK)
                _tabRanking.ForceUpdate();
            if (atTable)
            {
                TournamentLayer.Instance?.UpdateRankUI();
                InGameTournamentEffectLayer.Instance?.TryShowRankChangeEffect();
            }
        }, showLoading: false);
    }

    IEnumerable<Wait> UpdateRoundTimer()
    {
        while (true)
        {
            var left = Context.RemainTimeSec;
            if (left <= 0)
            {
                _roundNTime.Text = string.Format(CultureInfo.InvariantCulture, RoundLine, Context.roundInedx, "00:00");
                yield break;
            }
            // Rounded up, so 00:00 appears when time has run out and not during the last second:
            // 61.2 seconds left show as 01:02. Whole minutes don't roll into hours: 3700 seconds
            // show as 61:40.
            var shown = TimeSpan.FromSeconds(Math.Ceiling(left));
            _roundNTime.Text = string.Format(CultureInfo.InvariantCulture, RoundLine, Context.roundInedx, $"{(int)shown.TotalMinutes:00}:{shown.Seconds:00}");
            yield return Wait.NextFrame;
        }
    }

    public void OnClose()
    {
        CleanUp();
        OverlayKit.PlayClick();
        _onClose?.Invoke();
    }

    public void CleanUp()
    {
        _tabRound.CleanUp();
        _tabRanking.CleanUp();
    }
}
