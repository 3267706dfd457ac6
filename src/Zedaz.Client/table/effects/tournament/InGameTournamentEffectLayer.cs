/*
 * Shows two passing banners over the table, one for a change of my rank and one for the end of a
 * round. For the rank, SnapshotRankForRankChangeEffect runs before a new ranking is applied and
 * TryShowRankChangeEffect after it; a short delay then gathers quick changes into one before
 * DecideRankChange picks the banner. Both banners open through OpenFor, which drops a request
 * while the same one is showing and sets the time of its closing.
 */
using static Zedaz.Client.Table.InGameTournamentEffectRankChange;

namespace Zedaz.Client.Table;

/// <summary>Tells a tournament player, in passing, of a change of rank and of a round's last minute.</summary>
public sealed class InGameTournamentEffectLayer : InGameLayer<InGameTournamentEffectLayer>
{
    const float RANK_CHANGE_EFFECT_TIME = 3;
    const float ROUND_TIMER_EFFECT_TIME = 3;

    /// <summary>Rankings that arrive within this time count as one change.</summary>
    const float MergeSeconds = 0.1f;

    readonly InGamePopupPrefab _rankChangeEffect = new(InGameTournamentEffectRankChange.Build);
    readonly InGamePopupPrefab _roundTimerEffect = new(InGameTournamentEffectRoundTimer.Build);
    /// <summary>
    /// The pending timed close of each popup, kept so that reopening the popup can stop the old
    /// one.
    /// </summary>
    readonly Dictionary<InGamePopupPrefab, Routine> closings = [];
    Node _effectContainer = null!;
    int _snapshotRank;
    int? _cachedFromRank;
    int _cachedToRank;

    static TournamentContext Context => GameData.tournamentInfo.context;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.TOURNAMENT_EFFECTCS;

    /// <summary>Call before a new ranking is applied, and <see cref="TryShowRankChangeEffect"/> after.</summary>
    public void SnapshotRankForRankChangeEffect()
    {
        if (Context.FindMyUserData() is { } me)
            _snapshotRank = me.ranking;
    }

    public void TryShowRankChangeEffect()
    {
        if (Context.FindMyUserData() is not { } me)
            return;
        _cachedToRank = me.ranking;
        // A value here means that a decision is already pending: the target rank above is renewed,
        // but the starting rank stays that of the first change. Going 12 to 9 and then 9 to 5
        // within 0.1 seconds is shown as one rise of 7 places.
        if (_cachedFromRank is not null)
            return;
        _cachedFromRank = _snapshotRank;
        After(MergeSeconds, DecideRankChange);
    }

    /// <summary>Shows the last-minute warning, once in a round however often it is asked for.</summary>
    public void TryShowRoundTimerEffect()
    {
        if (Context.timerEffectRound == Context.roundInedx)
            return;
        // Marked before showing, so a repeated request in the same round stops at the check above.
        Context.UpdateTimerEffectRound();
        ShowRoundTimerEffect(minutes: 1);
    }

    public void ShowRankChangeEffect(int places, EFFECT effect) =>
        OpenFor<InGameTournamentEffectRankChange>(_rankChangeEffect, RANK_CHANGE_EFFECT_TIME)
            ?.Show(places, effect, () => ClosePrefab(_rankChangeEffect));

    public void ShowRoundTimerEffect(int minutes) =>
        OpenFor<InGameTournamentEffectRoundTimer>(_roundTimerEffect, ROUND_TIMER_EFFECT_TIME)?.Show(minutes);

    /// <summary>
    /// With three seats there is no node to build, so the effects have no container there.
    /// </summary>
    [TableLayout]
    static Node? Build(InGameTournamentEffectLayer layer, TableGeometry table) =>
        table.HasThreeSeats ? null : Kit.Layer(Kit.Group().At(table.Floor.Center).Bind(out layer._effectContainer));

    void DecideRankChange()
    {
        var from = _cachedFromRank ?? 0;
        _cachedFromRank = null;
        // A smaller rank is better, so a positive difference is a rise: 12 to 7 gives 5 and
        // RANK_UP_MID. A fall shows from 10 places on: 3 to 13 does, 3 to 12 does not. A rank
        // below 1 on either side shows nothing.
        EFFECT? effect = (from - _cachedToRank) switch
        {
            _ when from < 1 || _cachedToRank < 1 => null,
            >= 10 => EFFECT.RANK_UP_HIGH,
            >= 5 => EFFECT.RANK_UP_MID,
            >= 1 => EFFECT.RANK_UP_LOW,
            <= -10 => EFFECT.RANK_DOWN,
            _ => null,
        };
        if (effect is not null)
            ShowRankChangeEffect(Math.Abs(from - _cachedToRank), effect.Value);
    }

    /// <summary>Null while the effect is still on show: a second request is dropped.</summary>
    T? OpenFor<T>(InGamePopupPrefab popup, float seconds) where T : Component
    {
        if (popup.isOpen)
            return null;
        var effect = Open<T>(popup);
        effect.Node.SetParent(_effectContainer);
        effect.Node.BringToFront();
        // The rank banner also closes itself when its clip ends, at 2.4 seconds. Were it reopened
        // at 2.7, the first opening's 3-second close would shut it after 0.3 seconds unless
        // stopped here.
        closings.GetValueOrDefault(popup)?.Stop();
        closings[popup] = After(seconds, () => ClosePrefab(popup));
        return effect;
    }
}
