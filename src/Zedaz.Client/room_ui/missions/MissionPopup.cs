/*
 * Takes the server's mission info and updates for one hand and turns them into a panel, clips,
 * sounds, arrows and a money notice. RecvMissionInfo picks the panel for the mission's type and
 * either announces it or settles it at once. While an announcement runs, isMoving makes
 * RecvMissionUpdate keep the update back, and OBB_OnMoveToEnd replays it once the panel rests.
 * Each update shown becomes missionUpdate, the state against which the next one is compared to
 * find newly taken cards. Reset returns it all to the state before a mission, so it belongs
 * between two hands.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Announces the hand's mission, follows its progress and shows how it ends.</summary>
public sealed partial class MissionPopup : Component
{
    const int BigMissionMulti = 6;
    const float ThreeSeatSettleDelay = 0.3f;
    const float QueueRestartDelay = 1;

    readonly HashSet<int> missionCard = [];
    SC_MissionInfo missionInfo = new();
    /// <summary>
    /// The last update shown, not the last received: NewlyTaken compares with it, so a held update
    /// must not be stored here before its replay.
    /// </summary>
    SC_MissionUpdate missionUpdate = Untouched();
    /// <summary>
    /// Null when panels has no entry for the type, as with KungJjak, which is drawn by
    /// kungjjakComponent instead.
    /// </summary>
    MissionResult? resultComponent;

    /// <summary>The last update that came while the mission was being announced.</summary>
    SC_MissionUpdate? updateRequest;

    /// <summary>
    /// True from Announce until Settle. While it is set, updates are held rather than shown.
    /// </summary>
    bool isMoving;

    static InGameScene Scene => InGameScene.Current;
    static UserInfoLayer Seats => UserInfoLayer.Current;

    public bool IsMissionCardLocal(tHWATU_ID id) => missionCard.Contains(id.id);

    public void RecvMissionInfo(SC_MissionInfo info)
    {
        resultComponent = panels.GetValueOrDefault(info.Type);
        GlobalPopup.AssertToChannel(
            resultComponent is not null || info.Type == MissionType.KungJjak, "MIS001", $"정의되지 않은 미션 정보 : {info.Type}");
        (missionInfo, updateRequest) = (info, null);
        missionBack.SetActive(true);
        // The sponsor's picture lies where the mission rests, and waits beneath it until the hand is over.
        SponsorShipInGameLayer.Instance?.SetInGameMissionAreaActive(false);
        normalTitleContainer.SetActive(!IsKungjjak());
        kungjjakComponent.Node.SetActive(IsKungjjak());
        if (info.Justshow)
            SettleAtOnce();
        else
            Announce();

        if (resultComponent is null)
            OpenKungjjak();
        else
            Describe(resultComponent, info);
        MissionClips.Show(resultComponent?.Node ?? kungjjakComponent.Node, OpeningClipOf(info.Type), info.Justshow);
        DealerCtrlLayer.Current.SetSubMission();
    }

    /// <summary>Returns the seconds of the money notice that the update brings, if any.</summary>
    public float RecvMissionUpdate(SC_MissionUpdate update)
    {
        if (isMoving)
        {
            Hold(update);
            return 0;
        }

        // Must come before missionUpdate is replaced, since NewlyTaken looks for differences
        // between the two; the other way round no card would count as newly taken.
        var cardNoticeTime = ShowProgress(update);
        missionUpdate = update;
        // A time above zero means JudgeCards has already shown the money for a card, so going on
        // would show a second notice for the same update.
        if (cardNoticeTime > 0 || update.State != MissionState.Success)
            return cardNoticeTime;
        // Set even for a Justshow update, which restores the state but brings no money notice.
        Seats.GetUserInfo(update.Success_gsn)?.missionSuccess = true;
        if (update.Justshow)
            return 0;
        // Undoes the stop made by Hold, after a pause of QueueRestartDelay. It runs for an update
        // that was not held as well.
        Scene.fromGRC.EnableMsgQueue(true, QueueRestartDelay);
        return ShowMoney(update, isMine: Seats.GetDisplayType(update.Success_gsn) == eDISPLAY_TYPE.MY);
    }

    public void Reset()
    {
        // Comes first because the three-seat delay may still be pending; its OBB_OnMoveToEnd would
        // otherwise run in the middle of the next mission and end that announcement early.
        CancelDelayedCalls();
        missionBack.SetActive(false);
        foreach (var panel in panels.Values)
            panel.Reset();
        kungjjakComponent.Reset();
        missionCard.Clear();
        missionInfo = new();
        missionUpdate = Untouched();
        resultComponent = null;
        updateRequest = null;
        isKungjjakAppear = isMoving = false;
        SponsorShipInGameLayer.Instance?.SetInGameMissionAreaActive(true);
    }

    /// <summary>
    /// The starting point for comparisons before any update has come, with the three multipliers at
    /// 1 rather than the number's default of 0.
    /// </summary>
    static SC_MissionUpdate Untouched() => new() { Sun_multi = 1, Sunnext_multi = 1, Sunother_multi = 1 };

    /// <summary>
    /// Maps a place in the panel's card list to the update's field: 0 is Card1, 1 is Card2 and 2 is
    /// Card3. The order must match that of Id1 to Id3 in Describe, or arrows would land on the
    /// wrong cards.
    /// </summary>
    static MissionCardState CardState(SC_MissionUpdate update, int index)
    {
        GlobalPopup.AssertToChannel(index < 3, "MIS004", "등록되지 않은 카드 컨트롤 정보");
        return index == 0 ? update.Card1 : index == 1 ? update.Card2 : update.Card3;
    }

    /// <summary>
    /// The winner sees update.Money. Anyone else sees the own entry in LoseMoneyList, or 0 if the
    /// list has none for this seat; without a list, update.Money serves for both. Overflow is
    /// passed on for the winner alone. The result is the notice's time, which travels back through
    /// RecvMissionUpdate.
    /// </summary>
    static float ShowMoney(SC_MissionUpdate update, bool isMine)
    {
        var amount = isMine || update.LoseMoneyList is not { } losses
            ? update.Money
            : losses.LastOrDefault(loss => Seats.GetDisplayType(loss.Gsn) == eDISPLAY_TYPE.MY)?.Money ?? 0;
        return NotiPopupLayer.Current.ShowRaceNotiy(eRACESTREAM_NOTIFY.MISSION_SUCCESS, amount, isMine, isMine && update.Overflow);
    }

    void Announce()
    {
        // Set before the clip starts, so that an update arriving during it is held.
        isMoving = true;
        MissionLayer.Current.LieOn(eINGAME_LAYER.EFFECTS);
        MissionClips.Show(Node, MissionClips.Oriented("Mission_Open"), justShow: false);
        // OneByOne gets the ordinary sound whatever its multiplier. A KungJjak at 6 gets the big
        // one, but at 4 it gets the ordinary sound only if background music is switched off.
        if (missionInfo.Type != MissionType.OneByOne && missionInfo.Multi >= BigMissionMulti)
            SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxNotifyBigMission);
        else if (!IsKungjjak() || !UserDefault.GetBool(eKEY_BOOL.BGM))
            SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxNotifyMission);
    }

    /// <summary>Leaves the clip as its last frame has it, without its events; the name gets the table's orientation if asked.</summary>
    public void StopAnimation(Animator? animation, string name, bool isLandScapeAni) =>
        InGameAnimationHandler.Stop(animation, isLandScapeAni ? MissionClips.Oriented(name) : name);

    void Settle()
    {
        isMoving = false;
        MissionLayer.Current.LieOn(eINGAME_LAYER.USERINFO);
    }

    /// <summary>The three-seat panel has no move: its announcement ends where it rests.</summary>
    void SettleAtOnce()
    {
        Settle();
        // Jumps to the end of the move that an announced panel would have flown, so both ways
        // leave it in the same place.
        if (!Scene.Table.HasThreeSeats)
            StopAnimation(Node.Get<Animator>(), "Mission_Move", isLandScapeAni: true);
    }

    void Describe(MissionResult panel, SC_MissionInfo info)
    {
        // A panel with two cards takes Id1 and Id2 and leaves Id3 alone; one without cards, such
        // as FirstCome, adds nothing to missionCard.
        int[] cards = [info.Id1, info.Id2, info.Id3];
        // Only the cards that the mission names: an id that was not sent reads as January's bright.
        foreach (var (index, id) in cards.Take(panel.GetCardList().Count).Index())
        {
            missionCard.Add(id);
            panel.SetCardImage(index, (byte)id);
        }
        if (info is { Type: MissionType.FirstCome, Firstcome: { } race })
            panel.SetFirstCome(race.Count, race.Type);
        panel.SetMultiImage(info.Multi);
    }

    /// <summary>A won mission pays at once, so the table waits until it can be shown.</summary>
    void Hold(SC_MissionUpdate update)
    {
        // A later update replaces an earlier held one. The replay compares with the last update
        // shown, so cards whose state changed in between are still found.
        updateRequest = update;
        // These types are won as a whole by one update. OneByOne and KungJjak leave the queue
        // running while their update is held.
        var isJudgedWhole = missionInfo.Type is MissionType.Two or MissionType.Three or MissionType.FirstCome;
        if (isJudgedWhole && update is { Justshow: false, State: MissionState.Success })
            Scene.fromGRC.EnableMsgQueue(false);
    }

    /// <summary>
    /// Returns a time above zero only by way of OneByOne, whose cards pay one by one; the other
    /// types return 0 and leave payment to RecvMissionUpdate.
    /// </summary>
    float ShowProgress(SC_MissionUpdate update)
    {
        switch (missionInfo.Type)
        {
            case MissionType.Two or MissionType.Three or MissionType.FirstCome:
                UpdateArrow(update);
                if (update.State != MissionState.Going)
                    resultComponent!.SetMissionResult(update.State == MissionState.Success, update.Success_gsn, update.Justshow);
                break;
            case MissionType.OneByOne:
                return JudgeCards(update);
            case MissionType.KungJjak when update.Justshow:
                RestoreKungjjak(update);
                break;
            default:
                // A KungJjak update that is not Justshow also arrives here and passes the check
                // with nothing drawn.
                GlobalPopup.AssertToChannel(
                    missionInfo.Type is MissionType.NoDoubt or MissionType.KungJjak, "MIS003", "정의되지 않은 미션 업데이트 정보");
                break;
        }
        return 0;
    }

    /// <summary>
    /// Yields the cards that are taken now and whose state differs from the last update shown. If
    /// Card1 was taken before and Card2 is taken now, it yields Card2 alone, so arrows and sounds
    /// are not repeated.
    /// </summary>
    IEnumerable<(CardControl Card, eSUN_TYPE Taker)> NewlyTaken(SC_MissionUpdate update) =>
        from entry in resultComponent!.GetCardList().Index()
        let state = CardState(update, entry.Index)
        where state != MissionCardState.Free && state != CardState(missionUpdate, entry.Index)
        select (entry.Item, state.Taker());

    void UpdateArrow(SC_MissionUpdate update)
    {
        foreach (var (card, taker) in NewlyTaken(update))
            card.SetArrowImage(Seats.GetDisplayType(taker), update.Justshow);
    }

    /// <summary>Each card is a mission of its own, won by whoever takes it.</summary>
    float JudgeCards(SC_MissionUpdate update)
    {
        // Stays null if no card was newly taken, which means no sound and no money. If several
        // were, the last in list order decides whose notice is shown: Card1 to another player and
        // Card3 to me gives mine.
        bool? wasLastMine = null;
        foreach (var (card, taker) in NewlyTaken(update))
        {
            // Without my user info the comparison is false, so the card counts as another
            // player's.
            wasLastMine = taker == Seats.myUserInfo?.sunType;
            card.Judge(wasLastMine.Value, update.Justshow);
            Seats.GetUserInfo(taker)?.missionSuccess = true;
        }
        if (wasLastMine is not { } isMine || update.Justshow)
            return 0;
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxMissionComplete);
        return ShowMoney(update, isMine);
    }

    /// <summary>
    /// Second step of the announcement, after Mission_Open. Both branches leave isMoving set, and
    /// the hold on updates ends when OBB_OnMoveToEnd runs.
    /// </summary>
    void OBB_OnMissionAppearanceEnd()
    {
        // At three seats the panel flies home within its announcement, and the table goes on after a fixed time.
        if (Scene.Table.HasThreeSeats)
            After(ThreeSeatSettleDelay, OBB_OnMoveToEnd);
        else
            MissionClips.Show(Node, MissionClips.Oriented("Mission_Move"), justShow: false);
    }

    void OBB_OnMoveToEnd()
    {
        // Settle has to clear isMoving before the replay, or RecvMissionUpdate would hold the same
        // update again and the stopped queue would stay stopped.
        Settle();
        if (updateRequest is not { } held)
            return;
        updateRequest = null;
        RecvMissionUpdate(held);
    }
}
