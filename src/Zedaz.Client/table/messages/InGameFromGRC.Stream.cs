namespace Zedaz.Client.Table;

// What outlasts a single move stream, and the pacing of one.
public sealed partial class InGameFromGRC
{
    bool endOfAnimation;

    /// <summary>My place in the order of play of the hand on the table.</summary>
    int myPlace;

    /// <summary>The deal under way is a toong deal.</summary>
    internal bool isToong { get; set; }

    /// <summary>Lets a stream that waits for a card go on. A signal given before it began to wait is lost.</summary>
    public void SetEndofAnimation(float delay)
    {
        if (delay > 0)
            After(delay, () => endOfAnimation = true);
        else
            endOfAnimation = true;
    }

    internal void ReMapDeck() => myPlace = Math.Max(0, (int)UserInfoLayer.Current.GetUserInfo(eDISPLAY_TYPE.MY)!.sunType);

    /// <summary>The server numbers the seats' piles from the first player, the screen from me.</summary>
    internal eDECK_ID LocalPile(eDECK_ID pile)
    {
        var seatPiles = Scene.Table.Seats.Count * PileKinds.PilesPerSeat;
        var offset = pile - eDECK_ID.SUNHAND;
        if (offset < 0 || offset >= seatPiles)
            return pile;
        return eDECK_ID.SUNHAND + (offset + seatPiles - myPlace * PileKinds.PilesPerSeat) % seatPiles;
    }

    IEnumerable<Wait> RaceStreamProcess(SC_Request request)
    {
        var player = new RaceStreamPlayer(this, request.Racestream ?? new());
        while (!player.IsOver && TryPlay(player.Step, eRESYNC_REASON.MSG_PROCESS_RACESTREAM) is { } seconds)
        {
            if (seconds > 0)
            {
                yield return Wait.Seconds(seconds);
            }
            else if (seconds < 0)
            {
                endOfAnimation = false;
                yield return Wait.Until(() => endOfAnimation);
            }
        }
    }
}
