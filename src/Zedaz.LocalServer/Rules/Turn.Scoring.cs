/*
 * Ends a turn: settles the open choices, captures the loot, collects junk from opponents and
 * decides whether the hand goes on. AskOrCapture asks about one pair at a time, and each answer
 * comes back through Choose until none is left. Finish then clears the progress, counts the turn
 * and passes on, stops, or asks for go or stop, which Go and Stop answer.
 */
using Zedaz.Protocol;
using static Zedaz.Protocol.eRACESTREAM_EFFECT;

namespace Zedaz.LocalServer.Rules;

sealed partial class Turn
{
    public void Choose(Card card)
    {
        // The pair just answered is the first in the list, as AskOrCapture asks in that order.
        Progress = Progress with { Loot = Progress.Loot.Add(card), Choices = Progress.Choices.RemoveAt(0) };
        AskOrCapture();
    }

    public void AnswerGukjin(bool asJunk, Card gukjin)
    {
        if (asJunk)
            hand.Move(gukjin, Pile.Captured(seat, CardKind.Junk));
        hand.State = State with { GukjinLocked = true };
        hand.Tell(new HandEvent.GukjinLocked());
        Finish();
    }

    public void Go()
    {
        var points = Score.Of(State, seat).Total;
        // Finish compares later scores with PointsAtGo, so the player must gain points before
        // being asked again.
        hand.Change(seat, player => player with { Goes = player.Goes + 1, PointsAtGo = points });
        hand.State = State with { GoCalls = State.GoCalls.Add(seat) };
        hand.Tell(new HandEvent.WentGo(seat, Player.Goes));
        hand.Tell(new HandEvent.ScoresChanged());
        PassOn();
    }

    public void Stop()
    {
        hand.Tell(new HandEvent.Stopped(seat));
        hand.End(eGAME_RESULT.NORMAL, seat);
    }

    void AskOrCapture()
    {
        if (Progress.Choices is [var pair, ..])
        {
            hand.Ask(QuestionKind.Choice, seat, pair);
            return;
        }

        // Kept in a local because Finish replaces Progress. The loot stays on the floor until
        // here, so an unanswered choice leaves nothing half captured.
        var loot = Progress.Loot;
        if (!loot.IsEmpty)
            Capture();
        RemarkOn(loot.Count);

        // The pattern matches exactly one such card; the turn then waits for AnswerGukjin, which
        // calls Finish itself.
        if (loot.FindAll(card => card.Face == Faces.Gukjin) is [var gukjin])
            hand.Ask(QuestionKind.Gukjin, seat, [gukjin]);
        else
            Finish();
    }

    void Capture()
    {
        // Taken before the capture, so that only sets completed by this turn are announced.
        var setsBefore = Score.Of(State, seat).Sets;
        hand.Capture(seat, Progress.Loot);
        // A sweep must be rewarded before TakeJunk, because Reward adds to the junk owed.
        if (!State.Floor.Any())
            Reward(EAT_ALL);
        TakeJunk(Progress.JunkOwed);
        foreach (var set in Score.Of(State, seat).Sets.Except(setsBefore))
            hand.Tell(new HandEvent.SetMade(seat, set));
    }

    /// <summary>The table cheers a rich opening, and pities an empty one or an empty turn after a go.</summary>
    void RemarkOn(int cardsTaken)
    {
        if (Player.TurnsPlayed == 0 && cardsTaken >= 4)
        {
            Announce(GOOD_START);
        }
        else if (Player.TurnsPlayed == 0 && cardsTaken == 0)
        {
            Announce(BAD_START);
            Announce(TEAR_NOSOUND);
        }
        else if (Player.Goes > 0 && cardsTaken == 0)
        {
            Announce(TEAR);
        }
    }

    /// <summary>Opponents pay with their cheapest cards, and get no change when only a double is left.</summary>
    void TakeJunk(int owed)
    {
        foreach (var opponent in State.Opponents(seat))
        {
            for (var left = owed; left > 0 && State.Captured(opponent, CardKind.Junk) is [_, ..] junk;)
            {
                // A card worth exactly what is left gets key 0 and goes first: owing 2 with cards
                // of 1, 1 and 2, the opponent gives the 2. Owing 1 with only a 2, the opponent
                // gives it and left falls to -1, which ends the loop. Reversing makes ties fall on
                // the card nearest the pile's end.
                var card = junk.Reverse().MinBy(card => card.JunkValue == left ? 0 : card.JunkValue);
                hand.Move(card, Pile.Captured(seat, CardKind.Junk));
                left -= card.JunkValue;
            }
        }
    }

    void UpdateScores()
    {
        MissionJudge.Review(hand, seat);
        hand.Tell(new HandEvent.ScoresChanged());
    }

    void Finish()
    {
        Progress = new();
        hand.Change(seat, player => player with { TurnsPlayed = player.TurnsPlayed + 1 });
        UpdateScores();

        var points = Score.Of(State, seat).Total;
        // The third ppeok wins whatever the score. Otherwise a player who went go at 8 points
        // passes on at 8 and is asked, or stopped on the last turn, only from 9.
        if (Player.Ppeoks == PpeoksThatWin)
            hand.End(eGAME_RESULT.BBUCK3, seat);
        else if (points < State.Rules.StoppingScore || points <= Player.PointsAtGo)
            PassOn();
        else if (IsLastTurn)
            Stop();
        else
            hand.Ask(QuestionKind.GoOrStop, seat, []);
    }

    void PassOn()
    {
        var next = State.Opponents(seat).First();
        // The next player has nothing to play, so the hand ends undecided. Settlement gives this
        // ending 0 points, so the winner passed here earns nothing.
        if (State.Hand(next).IsEmpty)
        {
            hand.End(eGAME_RESULT.NAGARI, winner: 0);
            return;
        }
        hand.State = State with { Turn = next };
        hand.Ask(QuestionKind.Card, next, []);
    }
}
