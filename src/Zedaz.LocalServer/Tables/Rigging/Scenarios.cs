/*
 * Defines the catalogue of scenarios, each a name, a limit on the user's turns and a test that
 * recognises the wanted step. Scenario.Deal shuffles and plays deals forward, calling the test on
 * each step until one passes. The small predicates here look at a step's state or its events, and
 * Punishing and Missions use them to build pairs, one told for the user's success and one for the
 * user's loss.
 */
using System.Text.Json;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;
using static Zedaz.Protocol.eRACESTREAM_EFFECT;

namespace Zedaz.LocalServer.Tables;

/// <summary>The named rigs. Each is told from the side of the user, who sits in seat 0.</summary>
public static class Scenarios
{
    const int WholeHand = 10;

    static readonly MissionType[] Contested = [MissionType.Two, MissionType.Three, MissionType.OneByOne, MissionType.FirstCome];

    /// <summary>
    /// The number is how many turns the user may have played when asked for a card. With 0, as for
    /// "chongtong", the goal must show before the user plays any; with 1, a deal is given up at the
    /// user's second card. Rare goals get a head start or a seed, since the number of attempts is
    /// limited.
    /// </summary>
    public static IReadOnlyList<Scenario> All { get; } =
    [
        new("shake", 1, Asked(QuestionKind.Shake)),
        new("choice", 1, Asked(QuestionKind.Choice)),
        new("gukjin", 1, Asked(QuestionKind.Gukjin)),
        new("chongtong", 0, Asked(QuestionKind.Chongtong)),
        new("go-stop", 4, Asked(QuestionKind.GoOrStop)),
        new("rival-go-stop", 5, step => step.State.Question is { Kind: QuestionKind.GoOrStop, Seat: not 0 }),
        new("misdeal", 0, step => step.Events.Any(happened => happened is HandEvent.Misdealt)),
        new("bonus", 1, step => Asked(QuestionKind.Card)(step) && step.State.Hand(0).Any(card => card.IsBonus)),
        new("bomb", 1, Made(BOMB3)),
        new("ppeok", 1, Made(CONT_BBUCK1)),
        new("take-ppeok", 2, step => Made(BBUCK_EAT)(step) && step.State.Seats.Any(seat => seat.Ppeoks > 0)),
        new("take-own-ppeok", 2, Made(SELFBBUCK_EAT)) { HeadStart = new([[0, 1]], [2], [3]) },
        new("jjok", 2, Made(JJOCK)),
        new("ddadak", 1, Made(DDADAK)),
        new("sweep", 5, Made(EAT_ALL)),
        new("win", 4, Won),
        new("lose", 5, Lost),
        new("three-go", WholeHand, step => Won(step) && step.State.Seats[0].Goes == 3) { Goes = 3 },
        new("nagari", WholeHand, step => step.State.Outcome is { IsDraw: true }) { RivalsAlwaysGo = true, LuckySeed = 133756 },
        new("three-ppeok", WholeHand, step => step.State.Outcome is { Ending: eGAME_RESULT.BBUCK3, Winner: 0 }),
        .. Punishing("pi-bak", Penalties.Junk),
        .. Punishing("gwang-bak", Penalties.Bright),
        .. Punishing("meong-bak", Penalties.Animal, winnersHand: [4, 12, 16, 20, 24, 36, 45]),
        .. Punishing("go-bak", Penalties.Go | Penalties.Dok),
        .. Contested.SelectMany(type => Missions(type, step => MissionPaid(step, toUser: true), step => MissionPaid(step, toUser: false))),
        .. Missions(MissionType.NoDoubt, Won, Lost),
        .. Missions(MissionType.KungJjak, step => step.State.Seats[0].Chain == 3, ChainBroke),
        new("super-deal", 4, Won) { Sequel = Sequel.SuperDeal },
        new("double-up", 4, Won) { Sequel = Sequel.DoubleUp },
        new("toong", 5, Lost),
        new("all-in", 5, step => Lost(step) && step.State.Seats[0].Balance == 0) { ForEverything = true },
        new("rival-all-in", 4, Won) { ForEverything = true },
    ];

    public static Scenario? Named(string name) => All.FirstOrDefault(scenario => scenario.Name == name);

    static Func<Step, bool> Asked(QuestionKind kind) => step => step.State.Question is { Seat: 0 } question && question.Kind == kind;

    /// <summary>
    /// Looks at the events of this one step, so it holds just when seat 0 makes the play and not
    /// afterwards.
    /// </summary>
    static Func<Step, bool> Made(eRACESTREAM_EFFECT play) => step => step.Events.Contains(new HandEvent.PlayMade(0, play));

    /// <summary>
    /// Requires a NORMAL ending, so a win by three ppeoks does not count.
    /// </summary>
    static bool Won(Step step) => step.State.Outcome is { Ending: eGAME_RESULT.NORMAL, Winner: 0 };

    static bool Lost(Step step) => step.State.Outcome is { Ending: eGAME_RESULT.NORMAL, Winner: not 0 };

    /// <summary>
    /// A mission that moved without payments is passed over. Comparing the two truth values lets
    /// toUser: false match any seat but 0.
    /// </summary>
    static bool MissionPaid(Step step, bool toUser) =>
        step.Events.Any(happened => happened is HandEvent.MissionMoved { Payments.IsEmpty: false } moved && (moved.Seat == 0) == toUser);

    /// <summary>A ppeok on the second turn, after a first turn that took two pairs.</summary>
    static bool ChainBroke(Step step)
    {
        // Counts months, not cards: captures of months 1, 1, 4, 4 and 7 give 2. Cards with a
        // negative month are left out.
        var pairsTaken = step.State.Captured(0).CountBy(card => card.Month).Count(month => month is { Key: >= 0, Value: > 1 });
        return Made(BBUCK)(step) && step.State.Seats[0].TurnsPlayed == 2 && pairsTaken == 2;
    }

    /// <summary>
    /// Sharing any one of the given penalties is enough, so "go-bak" accepts either Go or Dok. The
    /// chosen cards go to seat 0 for the won version and to seat 1 for the lost one.
    /// </summary>
    static IEnumerable<Scenario> Punishing(string name, Penalties penalties, byte[]? winnersHand = null) =>
    [
        new(name, WholeHand, step => Won(step) && step.State.Outcome!.Payments.Any(payment => (payment.Penalties & penalties) != 0))
        {
            HeadStart = winnersHand is null ? null : new([winnersHand], [], []),
        },
        new($"{name}-lost", WholeHand, step => Lost(step) && (step.State.Outcome!.PaymentOf(0).Penalties & penalties) != 0)
        {
            // The user can only be punished for a go after calling one, so the autopilot is told
            // to call it once.
            Goes = penalties.HasFlag(Penalties.Go) ? 1 : 0,
            HeadStart = winnersHand is null ? null : new([[], winnersHand], [], []),
        },
    ];

    static IEnumerable<Scenario> Missions(MissionType type, Func<Step, bool> won, Func<Step, bool> lost)
    {
        // OneByOne, for example, becomes "mission-one-by-one", and its counterpart adds "-lost".
        var name = $"mission-{JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString())}";
        return [new(name, 5, won) { Mission = type }, new($"{name}-lost", 5, lost) { Mission = type }];
    }
}
