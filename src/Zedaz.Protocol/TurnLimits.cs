namespace Zedaz.Protocol;

/// <summary>
/// How long a seated player has to play a card or to answer the table. The client counts it down and then answers by itself; the
/// server names it in its requests and waits a little longer before it decides for a client that never answers.
/// </summary>
public static class TurnLimits
{
    /// <summary>The seconds of a turn, of a question at the table and of a hand's result, before a fast room or a tournament cuts them.</summary>
    public const int UsualSeconds = 10;
}
