/*
 * Keeps two notices beside each seat but the first: one for entering or leaving, one for a
 * newcomer who is still reading the rules. Build creates them and fills seats; UserEnter and
 * UserExit replace what a seat shows and play a sound. UserWaitComplete takes the second notice
 * away before its time is up.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Announces the other players as they sit down and leave. At each seat the latest news replaces the rest.</summary>
public sealed class UserNotiLayer : InGameLayer<UserNotiLayer>
{
    const float SHOW_TIME = 2;
    const float WAIT_TIME = 5;

    readonly Dictionary<eDISPLAY_TYPE, (UserNoti EnterExit, UserNoti PlayOn)> seats = [];

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.USERNOTI;

    /// <param name="isPlayOnSelect">The newcomer has yet to agree to the room's rules.</param>
    public void UserEnter(string name, eDISPLAY_TYPE seat, bool isPlayOnSelect)
    {
        ShowUserEnterExit(isEnter: true, name, seat, isPlayOnSelect);
        TableSound.Effect(ZedazAudioClips.SfxRoomJoin);
    }

    public void UserExit(string name, eDISPLAY_TYPE seat)
    {
        ShowUserEnterExit(isEnter: false, name, seat, isPlayOnSelect: false);
        TableSound.Effect(ZedazAudioClips.SfxRoomExit);
    }

    public void UserWaitComplete(eDISPLAY_TYPE seat)
    {
        if (seats.TryGetValue(seat, out var notices))
            notices.PlayOn.Hide();
    }

    /// <summary>
    /// A seat without an entry shows nothing, though the callers still play their sound.
    /// </summary>
    void ShowUserEnterExit(bool isEnter, string name, eDISPLAY_TYPE seat, bool isPlayOnSelect)
    {
        if (!seats.TryGetValue(seat, out var notices))
            return;
        // Both are hidden first, so a player who leaves while still choosing does not leave the
        // waiting line behind.
        notices.EnterExit.Hide();
        notices.PlayOn.Hide();
        // Leaving with an empty name clears the old notices but shows no new one; entering is
        // shown even then.
        if (isEnter || name != "")
            notices.EnterExit.Show(isEnter ? UserNoti.eNOTI_TYPE.ENTER : UserNoti.eNOTI_TYPE.EXIT, name, SHOW_TIME);
        if (isPlayOnSelect)
            notices.PlayOn.Show(UserNoti.eNOTI_TYPE.WAIT_PLAYON, name, WAIT_TIME);
    }

    [TableLayout]
    static Node Build(UserNotiLayer layer, TableGeometry table)
    {
        var root = Kit.Layer();
        // The first place gets no entry, so lookups for it fail and its notices are skipped.
        foreach (var place in table.Seats.Skip(1))
        {
            var (enterExit, playOn) = layer.seats[place.Seat] = (UserNoti.Build(), UserNoti.Build());
            root.With(enterExit.Node.Beside(place, Align.Top), playOn.Node.Beside(place, Align.Top, -104));
        }
        return root;
    }
}
