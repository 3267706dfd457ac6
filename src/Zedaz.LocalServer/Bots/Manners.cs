/*
 * Gives a bot its occasional small talk: an emoticon for what just happened in a hand, or a remark
 * on how one ended. Both come from fixed pools through the caller's random source, and a bot with
 * something to say still keeps quiet about two times in three.
 */
using Zedaz.LocalServer.Rules;
using static Zedaz.Protocol.eRACESTREAM_EFFECT;

namespace Zedaz.LocalServer.Bots;

/// <summary>The emoticons and remarks that make a bot feel like company.</summary>
static class Manners
{
    static readonly int[] Gloating = [3, 8, 16];
    static readonly int[] Admiring = [6, 11, 22];
    static readonly int[] Worried = [10, 14, 15];

    static readonly string[] AfterWin = ["운이 좋았네요^^", "잘 쳤습니다!", "오늘 패가 잘 붙네요~"];
    static readonly string[] AfterLoss = ["잘 치시네요!", "아깝다~ 한 판 더 해요!", "다음 판은 안 봐드려요!"];
    static readonly string[] AfterDraw = ["팽팽하네요!", "다음 판이 진짜 승부!"];

    /// <summary>The emoticon, if any, with which the bot whose turn has come answers what an opponent just did.</summary>
    public static int? ReactTo(Step last, Random whim)
    {
        // With no question open this is null, which differs from every seat, so events of any seat
        // can then stir a mood.
        var bot = last.State.Question?.Seat;
        // The latest event with a mood decides: a go followed by a set gives Admiring, not
        // Worried.
        var mood = last.Events.Select(happened => MoodAfter(happened, bot)).LastOrDefault(mood => mood is not null);
        return mood is not null && whim.Next(3) == 0 ? mood[whim.Next(mood.Length)] : null;
    }

    public static string? RemarkOn(Outcome outcome, bool won, Random whim)
    {
        var lines = outcome.IsDraw ? AfterDraw : won ? AfterWin : AfterLoss;
        return whim.Next(3) == 0 ? lines[whim.Next(lines.Length)] : null;
    }

    static int[]? MoodAfter(HandEvent happened, int? bot) => happened switch
    {
        HandEvent.PpeokMade ppeok when ppeok.Seat != bot => Gloating,
        HandEvent.WentGo go when go.Seat != bot => Worried,
        HandEvent.SetMade set when set.Seat != bot => Admiring,
        HandEvent.PlayMade { Play: BOMB2 or BOMB3 or EAT_ALL or DDADAK } made when made.Seat != bot => Worried,
        _ => null,
    };
}
