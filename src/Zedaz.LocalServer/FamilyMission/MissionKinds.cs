using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.FamilyMission;

/// <summary>What a mission counts from a player's finished hand.</summary>
public enum MissionKind { Hands, Wins, MoneyWon, Jjok, Goes }

/// <summary>One of the missions that every family is given each day.</summary>
/// <param name="OpensAt">The time of day from which it can be started.</param>
/// <param name="DueMinutes">How long a member has, from the start, to reach the target.</param>
public sealed record MissionOffer(
    int Serial, MissionKind Kind, string Title, string Image, string Unit, long Target, int DueMinutes, long Score, long Clover,
    TimeSpan OpensAt)
{
    public long CountOf(HandSettled settled) => Kind switch
    {
        MissionKind.Hands => 1,
        MissionKind.Wins => settled.Seat.Won ? 1 : 0,
        MissionKind.MoneyWon => Math.Max(0, settled.Seat.MoneyChange),
        MissionKind.Jjok => settled.Seat.Plays.GetValueOrDefault(eRACESTREAM_EFFECT.JJOCK),
        MissionKind.Goes => settled.Seat.Won ? settled.Seat.Result.D_go : 0,
        _ => 0,
    };
}

/// <summary>The day's missions. The day turns two seconds after midnight, when the tries come back.</summary>
public static class MissionOffers
{
    public const int DailyTries = 3;

    public static readonly MissionOffer[] All =
    [
        new(101, MissionKind.Hands, "맞고 5판 플레이하기", "Mission_Play", "판", 5, 60, 30, 10, TimeSpan.Zero),
        new(102, MissionKind.Wins, "3판 승리하기", "Mission_Win", "승", 3, 120, 50, 20, TimeSpan.Zero),
        new(103, MissionKind.MoneyWon, "10만냥 따기", "Mission_Money", "냥", 100_000, 120, 60, 30, TimeSpan.Zero),
        new(104, MissionKind.Jjok, "쪽 2번 하기", "Mission_Jjok", "회", 2, 90, 40, 15, TimeSpan.Zero),
        new(105, MissionKind.Goes, "고 3번 외치고 이기기", "Mission_Go", "회", 3, 180, 80, 40, TimeSpan.FromHours(12)),
        new(106, MissionKind.Wins, "저녁 특별 미션: 5판 승리", "Mission_Special", "승", 5, 180, 100, 50, TimeSpan.FromHours(18)),
    ];

    public static MissionOffer? Find(int serial) => Array.Find(All, offer => offer.Serial == serial);

    public static DateTimeOffset OpeningOn(DateOnly day, MissionOffer offer, TimeSpan offset) =>
        new DateTimeOffset(day.ToDateTime(TimeOnly.MinValue), offset) + (offer.OpensAt == TimeSpan.Zero ? FamilyDay.ResetAfterMidnight : offer.OpensAt);
}
