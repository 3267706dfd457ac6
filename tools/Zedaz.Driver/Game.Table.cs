using Zedaz.LocalServer.Tables;
using Reply = Zedaz.LocalServer.Rules.Move;

namespace Zedaz.Driver;

// Playing and leaving. While these steps play, a table at rest must agree with the server's or they fail.
public sealed partial class Game
{
    /// <summary>Longer than the slowest hand, in which every turn runs out.</summary>
    const float LongestHand = 600;

    /// <summary>How much the client had heard when the table was last compared in this rest; null if it has not been.</summary>
    long? checkedAt;

    /// <summary>Set it to choose among the legal answers at random. Without it the server's hints are followed, as rigs need.</summary>
    public Random? Chance { get; set; }

    public bool IsAtTable => Scene is SceneNames.InGame or SceneNames.InGameV or SceneNames.Dozuro && InGameScene.Instance is not null;

    public bool ShowsResult => IsAtTable && ResultLayer.Current.IsActive;

    /// <summary>The table waits for a card from the player's hand.</summary>
    public bool IsMyTurn => IsAtTable && MyHandLayer.Current.hasSemiAutoEvent && InGameScene.Current.IsAtRest;

    /// <summary>The player's table as the server has it; null without a seat.</summary>
    public TableSnapshot? ServerTable => Server.Run(world => world.Get<TableSwitches>().SnapshotFor(GameData.userInfo.gsn));

    /// <summary>How often the screen has been compared with the server's table.</summary>
    public int TableChecks { get; set; }

    /// <summary>Answers whatever the table asks, except a result, until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = LongestHand, string what = "the hand to get that far") => WaitUntil(
        () =>
        {
            CheckTableAtRest();
            return condition() || (AnswerTable() && condition());
        },
        seconds,
        what);

    /// <summary>Plays until a text, or a node given as #Name, is on screen.</summary>
    public void PlayUntilSeen(string target) => PlayUntil(() => Sees(target), what: $"\"{target}\"");

    /// <summary>Plays until the result is open.</summary>
    public void PlayHand() => PlayUntil(() => ShowsResult, what: "the result");

    /// <summary>Plays so many cards, and stops when the next is asked for or the hand is over.</summary>
    public void PlayTurns(int count)
    {
        PlayUntil(() => IsMyTurn || ShowsResult);
        for (; count > 0 && !ShowsResult; count--)
        {
            PlayUntil(() => !IsMyTurn);
            PlayUntil(() => IsMyTurn || ShowsResult);
        }
    }

    /// <summary>Asks at the open result for another hand.</summary>
    public void PlayOn()
    {
        Click("#ResultConfirm");
        WaitUntil(() => !ShowsResult, what: "the result to close");
    }

    /// <summary>
    /// Goes back to the lobby, after playing out a hand that holds the seat. A popup over the table, such as the news of a
    /// lost line, is put away first; popups of the lobby are left open. The news of a lost line leads through the intro, and
    /// back to the seat while a hand holds it, where the way out is asked for again.
    /// </summary>
    public void LeaveTable()
    {
        PlayUntil(() => IsInLobby || StepOut(), what: "the way out of the room");
        WaitUntil(() => IsInLobby, what: "the lobby");
    }

    /// <summary>Clicks one answer to what the table asks right now, if it asks anything other than at a result.</summary>
    public bool AnswerTable()
    {
        var answers = IsAtTable ? TableQuestions.Answers() : [];
        if (answers.Count == 0)
            return false;

        var answer = Chance is null ? HintedAmong(answers) : answers[Chance.Next(answers.Count)];
        if (Sight.ClickPoint(answer) is null)
            return false;

        Click(answer);
        return true;
    }

    /// <summary>Compares every pile, score and balance on screen with the server's. The table must be at rest.</summary>
    /// <exception cref="DriveException">They differ.</exception>
    public void CheckTable()
    {
        TableChecks++;
        var expected = ServerTable ?? throw new DriveException("The server has the player at no table.", DriveFailure.Mismatch);
        if (TableAudit.Differences(expected).ToList() is { Count: > 0 } differences)
        {
            differences.Insert(0, $"The screen differs from the server's table at {expected.Step}. {expected.Question}");
            throw new DriveException(string.Join('\n', differences), DriveFailure.Mismatch);
        }
    }

    /// <summary>
    /// Checks the table when it comes to rest with nothing on its way to it, and again after each message that leaves it so.
    /// </summary>
    public void CheckTableAtRest()
    {
        if (!IsAtTable || !InGameScene.Current.IsAtRest || InGameScene.Current.fromGRC.isSilentMode)
        {
            checkedAt = null;
        }
        else if (checkedAt != Wire.FramesHeard && HasHeardEverything() && ServerTable is not null)
        {
            checkedAt = Wire.FramesHeard;
            CheckTable();
        }
    }

    /// <summary>Takes a step out of the room, and says whether the server has let the player go.</summary>
    bool StepOut()
    {
        if (IsAtTable)
            return PopupManager.hasPopup ? BackOut() : AskToLeave();
        AnswerStartUpQuestion();
        return false;
    }

    bool AskToLeave() => ShowsResult ? TryClick("#ResultExit") : InGameScene.Current.exitAllow && TryClick("#Exit") && WasLetGo();

    bool BackOut()
    {
        TryBackOut();
        return false;
    }

    bool WasLetGo()
    {
        Step();
        return ServerTable is null;
    }

    bool HasHeardEverything()
    {
        Settle();
        return wire.IsDrained();
    }

    Node HintedAmong(IReadOnlyList<Node> answers) => ServerTable?.Question?.Hint switch
    {
        Reply.Play play => answers.FirstOrDefault(slot => slot.Get<CardEvent>()?.eventCard?.index.index == play.CardIndex) ?? answers[0],
        Reply.Answer answer when answers[0].GetInParents<NotiPopup_Eat>() is { isSwap: true } => answers[answer.Yes ? ^1 : 0],
        Reply.Answer { Yes: false } => answers[^1],
        _ => answers[0],
    };
}
