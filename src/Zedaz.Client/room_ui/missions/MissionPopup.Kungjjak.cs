/*
 * Keeps the score of a kungjjak mission and drives its board. The counts live in missionUpdate by
 * order of play, while the board goes by display seat, so MultiOf and SetKungjjakMulti translate
 * between the two. UpdateKungjjak moves a single seat's count, OpenKungjjak shows the rule at the
 * start, and RestoreKungjjak redraws the board from a given update.
 */
namespace Zedaz.Client.RoomUI;

// Kungjjak: each jjak raises its seat's multiplier and a ppeok takes it back to 1. The client keeps count between updates.
public sealed partial class MissionPopup
{
    const int HighestKungjjak = 8;

    bool isKungjjakAppear;

    public bool IsKungjjak() => missionInfo.Type == MissionType.KungJjak;

    public int GetKungjjakMulti(eDISPLAY_TYPE displayType) => MultiOf(missionUpdate, Seats.GetUserInfo(displayType));

    public void UpdateKungjjak(eDISPLAY_TYPE displayType, bool isSuccess)
    {
        if (!IsKungjjak())
            return;
        var multi = GetKungjjakMulti(displayType);
        if (isSuccess)
            ShowKungjjakBoard();
        // Nothing is left to change at either end: a success at 8 or a miss at 1 stops here,
        // without clip or sound. A success from 7 still goes on and gives 8.
        if (isSuccess ? multi >= HighestKungjjak : multi == 1)
            return;
        SetKungjjakMulti(displayType, isSuccess ? multi + 1 : 1);
        if (!isSuccess)
            CheckAllKungjjakFail();
        SoundManager.Instance.PlaySfx(isSuccess ? ZedazAudioClips.SfxKungjjakSuccess : ZedazAudioClips.SfxKungjjakFail);
    }

    /// <summary>
    /// An empty seat, or one without a place in the order, counts as 1, the same as a seat that has
    /// not scored.
    /// </summary>
    static int MultiOf(SC_MissionUpdate update, UserInfo? seat) => seat?.sunType switch
    {
        eSUN_TYPE.SUN => update.Sun_multi,
        eSUN_TYPE.NEXT => update.Sunnext_multi,
        eSUN_TYPE.OTHER => update.Sunother_multi,
        _ => 1,
    };

    void OpenKungjjak()
    {
        kungjjakComponent.SetNotiKungjjak(true);
        // The flag limits the sound to the first opening. RestoreKungjjak sets it too, so a
        // restored mission does not announce itself again.
        if (!isKungjjakAppear)
            SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxKungjjakAppear);
        isKungjjakAppear = true;
        SoundManager.Instance.PlayBGM(ZedazAudioClips.BgmKungjjakBGM1, loop: true);
    }

    void RestoreKungjjak(SC_MissionUpdate update)
    {
        isKungjjakAppear = true;
        // All zeros means that there are no counts to draw, so the badges stay hidden.
        if (Seats.Panels.All(seat => MultiOf(update, seat) == 0))
            return;
        ShowKungjjakBoard();
        Seats.UserList(seat => kungjjakComponent.SetUserKJ(seat.displayType, MultiOf(update, seat)));
    }

    void ShowKungjjakBoard()
    {
        kungjjakComponent.SetNotiKungjjak(false);
        kungjjakComponent.SetKungjjakIng(true);
    }

    void SetKungjjakMulti(eDISPLAY_TYPE displayType, int multi)
    {
        // Written back into missionUpdate, because the next call reads its starting value from
        // there.
        switch (Seats.GetUserInfo(displayType)?.sunType)
        {
            case eSUN_TYPE.SUN:
                missionUpdate.Sun_multi = multi;
                break;
            case eSUN_TYPE.NEXT:
                missionUpdate.Sunnext_multi = multi;
                break;
            case eSUN_TYPE.OTHER:
                missionUpdate.Sunother_multi = multi;
                break;
        }
        kungjjakComponent.SetUserKJ(displayType, multi);
    }

    void CheckAllKungjjakFail()
    {
        // The rule returns only when the last raised seat has fallen. At 3, 1, 1 the badges stay;
        // once the 3 drops to 1 they give way.
        if (Seats.Panels.Any(seat => MultiOf(missionUpdate, seat) != 1))
            return;
        kungjjakComponent.Reset();
        // Must follow Reset, which hides the notice as well.
        kungjjakComponent.SetNotiKungjjak(true);
    }
}
