using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>The rules of play as a function: a state and a move give the next state and what happened.</summary>
public static class Referee
{
    /// <summary>Whether a move comes from the player who was asked, fits the question, and names a card that they hold.</summary>
    public static bool Allows(HandState state, Move move) => state.Question is { } question && question.Seat == move.Seat && move switch
    {
        Move.Play play => question.Kind == QuestionKind.Card && state.Hand(move.Seat).Any(card => card.Index == play.CardIndex),
        _ => question.Kind != QuestionKind.Card,
    };

    /// <exception cref="ArgumentException">The move is not allowed.</exception>
    public static Step Apply(HandState state, Move move)
    {
        if (!Allows(state, move))
            throw new ArgumentException($"{move} does not answer {state.Question}.", nameof(move));

        var hand = new HandEditor(state);
        if (move is Move.Play play)
            new Turn(hand).Play(state.Hand(move.Seat).First(card => card.Index == play.CardIndex));
        else
            Answer(hand, state.Question!, ((Move.Answer)move).Yes);
        return hand.ToStep();
    }

    static void Answer(HandEditor hand, Question question, bool yes)
    {
        switch (question.Kind)
        {
            case QuestionKind.Chongtong when yes:
                hand.Tell(new HandEvent.Stopped(question.Seat));
                hand.End(eGAME_RESULT.CHONGTONG, question.Seat);
                break;
            case QuestionKind.Chongtong:
                hand.Ask(QuestionKind.Card, hand.State.Turn, []);
                break;
            case QuestionKind.Shake:
                new Turn(hand).AnswerShake(yes, question.Cards);
                break;
            case QuestionKind.Choice:
                new Turn(hand).Choose(question.Cards[yes ? 0 : 1]);
                break;
            case QuestionKind.Gukjin:
                new Turn(hand).AnswerGukjin(yes, question.Cards[0]);
                break;
            case QuestionKind.GoOrStop when yes:
                new Turn(hand).Go();
                break;
            case QuestionKind.GoOrStop:
                new Turn(hand).Stop();
                break;
        }
    }
}
