/*
 * Defines the two interstitial occasions, their names for the server and for tracking, and the
 * Info that decides whether one is due. InterstitialManager passes each fact of a hand to both
 * Infos, and each Info's Event keeps only the facts that concern it. At an occasion, Info.IsReady
 * needs a unit, no hold from the server's last answer, and the facts. The manager clears the facts
 * after asking, whatever the result.
 */
namespace Zedaz.Client.AdsAnalytics;

// The occasions for an interstitial, the facts that make one due, and each occasion's record of its last permission.
public sealed partial class InterstitialManager
{
    public enum Type { Unkown = 0, LeaveRoom = 1, FreeRefill = 2 }

    public enum EventType { Winner, AllIn, LeaveRoomFromResultPopup }

    /// <summary>The server's words for the occasions.</summary>
    public static class Web
    {
        public const string VIEW_API = "content/api/interstital/view";
        public const string VIEW_API_KEY = "RES_INTERSTITIAL";
        /// <summary>
        /// Matched exactly: "E" reads as LeaveRoom and "R" as FreeRefill, while any other text, "e"
        /// included, gives Unkown.
        /// </summary>
        public const string LEAVE_ROOM = "E";
        public const string FREE_REFILL = "R";

        public static string TypeToString(Type type) => NameOf(type, LEAVE_ROOM, FREE_REFILL);

        public static Type StringToType(string text) => TypeOf(text, LEAVE_ROOM, FREE_REFILL);
    }

    /// <summary>The words that tracking uses for the occasions.</summary>
    public static class Tracking
    {
        public const string LEAVE_ROOM = "out";
        public const string FREE_REFILL = "refill";

        public static string TypeToString(Type type) => NameOf(type, LEAVE_ROOM, FREE_REFILL);

        public static Type StringToType(string text) => TypeOf(text, LEAVE_ROOM, FREE_REFILL);
    }

    static string NameOf(Type type, string leaveRoom, string freeRefill) => type switch
    {
        Type.LeaveRoom => leaveRoom,
        Type.FreeRefill => freeRefill,
        _ => "",
    };

    static Type TypeOf(string name, string leaveRoom, string freeRefill) =>
        name == freeRefill ? Type.FreeRefill : name == leaveRoom ? Type.LeaveRoom : Type.Unkown;

    /// <summary>What of the last hand makes an occasion due.</summary>
    public abstract class Event
    {
        /// <summary>
        /// Gets facts of every kind, so an implementation must ignore those that are not its own.
        /// </summary>
        public abstract void SetEvent(EventType eventType, bool value);

        public abstract void Reset();

        public abstract bool IsReady();
    }

    /// <summary>Due after a hand that the player won and left through the result popup.</summary>
    public sealed class LeaveRoomEvent : Event
    {
        bool _isWinner;
        bool _isLeaveRoomFromResultPopup;

        public override void SetEvent(EventType eventType, bool value)
        {
            if (eventType == EventType.Winner)
                _isWinner = value;
            else if (eventType == EventType.LeaveRoomFromResultPopup)
                _isLeaveRoomFromResultPopup = value;
        }

        public override void Reset() => (_isWinner, _isLeaveRoomFromResultPopup) = (false, false);

        /// <summary>
        /// Both facts must hold together, in whichever order they came: a win left by another way
        /// is not enough.
        /// </summary>
        public override bool IsReady() => _isWinner && _isLeaveRoomFromResultPopup;
    }

    /// <summary>Due after a hand in which the player went all in.</summary>
    public sealed class FreeRefillEvent : Event
    {
        bool _isAllIn;

        public override void SetEvent(EventType eventType, bool value)
        {
            if (eventType == EventType.AllIn)
                _isAllIn = value;
        }

        public override void Reset() => _isAllIn = false;

        public override bool IsReady() => _isAllIn;
    }

    /// <summary>One occasion: its unit, its facts, and how long the server's last answer holds it back.</summary>
    public sealed class Info(Type type)
    {
        /// <summary>
        /// An instant long past, so that no wait counted in seconds from it holds back an occasion
        /// the server has not answered for yet.
        /// </summary>
        static readonly DateTime NeverShown = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        /// <summary>
        /// Unkown gets no condition, so IsEventReady answers false for it and such an occasion
        /// never comes due.
        /// </summary>
        readonly Event? _condition = type switch
        {
            Type.LeaveRoom => new LeaveRoomEvent(),
            Type.FreeRefill => new FreeRefillEvent(),
            _ => null,
        };

        string _unitId = "";
        float _remainTimeSecond;
        /// <summary>
        /// Only 0 holds the occasion back; -1 stands until the server has given a count.
        /// </summary>
        int _remainCount = -1;
        /// <summary>
        /// The time of the server's last answer that set a wait or a count, refusals included, and
        /// not the time an ad was on screen.
        /// </summary>
        DateTime _showTime = NeverShown;

        public Type InfoType => type;
        public string UnitId { get => _unitId; set => _unitId = value; }
        public float RemainTimeSecond { get => _remainTimeSecond; set => _remainTimeSecond = value; }
        public int RemainCount { get => _remainCount; set => _remainCount = value; }

        /// <summary>
        /// Empties the unit only: the wait, the count and the facts outlast a new reading of the
        /// start-up data.
        /// </summary>
        public void Init() => _unitId = "";

        public bool IsReady()
        {
            if (_unitId == "")
                return false;
            var elapsed = Time.UtcNow - _showTime;
            // The wait runs from the last answer. With 600 seconds given at 12:00:00, 12:09:59 is
            // still held back and 12:10:00 passes.
            if (elapsed.TotalSeconds < _remainTimeSecond)
                return false;
            // A count of 0 holds for a day from that answer, even when the wait is over: with 600
            // seconds and a count of 0, the occasion stays closed after ten minutes. After 24
            // hours it passes with the count still 0, and the server is asked anew.
            if (_remainCount == 0 && elapsed.Duration() < TimeSpan.FromDays(1))
                return false;
            return IsEventReady();
        }

        public bool IsEventReady() => _condition?.IsReady() ?? false;

        public void SetEvent(EventType eventType, bool value) => _condition?.SetEvent(eventType, value);

        public void ResetEvents() => _condition?.Reset();

        /// <summary>
        /// Restarts both the wait and the one-day hold, since both are measured from this instant.
        /// </summary>
        public void ResetShowTime() => _showTime = Time.UtcNow;
    }
}
