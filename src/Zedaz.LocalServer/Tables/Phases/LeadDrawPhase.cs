/*
 * Runs the draw for the first lead. Begin fixes the faces and asks all players at once; an answer
 * or a time-out then leads to Pick, which shows the choice to the table. A taken or invalid
 * position makes the player choose again under a new serial. Once the last player has picked, all
 * faces are revealed, the lead is handed to the match and the first hand begins.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>Each player picks one of five cards, all of different months, and the latest month leads the first hand.</summary>
sealed class LeadDrawPhase(Table table, Match match) : Phase(table)
{
    const int Positions = 5;

    /// <summary>
    /// Holds one entry for each player who is done, so its count also tells when the draw is over.
    /// </summary>
    readonly List<(Member Player, int Position)> picks = [];
    /// <summary>
    /// The serial of each player's latest request. They differ once someone is asked again, and
    /// ShowTo must repeat the right one for the answer to match.
    /// </summary>
    readonly Dictionary<Member, int> serials = [];

    /// <summary>Which card a player gets is settled beforehand, the players' first; a pick only says where it lies.</summary>
    short[] faces = [];

    public override eSTEP Step => eSTEP.SelectSUN;

    /// <summary>
    /// Worked out afresh from the picks on each use, so it reflects the latest choice.
    /// </summary>
    IEnumerable<int> FreePositions => Enumerable.Range(0, Positions).Except(picks.Select(pick => pick.Position));

    public override void Begin()
    {
        // The faces must be set before anyone is asked, since every update shows those of the
        // players who have picked.
        faces = DrawFaces();
        var serial = Post.NextSerial();
        Post.ToAll(Messages.Step(Step));
        Post.ToAll(Message(new() { Command = eSUNGAME_COMMAND.READY }, serial));
        foreach (var player in match.Players)
            AskToPick(player, serial);
    }

    public override void Receive(Member user, CS_Answer answer)
    {
        if (answer is not { Type: eCS_TYPE.SunGame, Sungame: { } pick } || !IsAsked(user, answer.Serial))
            return;
        Close(user);
        if (pick.Timeouted)
            PickAny(user);
        else if (FreePositions.Contains(pick.Select))
            Pick(user, pick.Select);
        else
            AskAgain(user);
    }

    public override void ShowTo(Member user)
    {
        Post.To(user, Message(new() { Command = eSUNGAME_COMMAND.READY }, serials[user]));
        foreach (var (player, position) in picks)
            Post.To(user, Update(player, position));
    }

    static SC_Request Message(SC_SunGame draw, int serial = 0) => new() { Type = eSC_TYPE.SunGame, Serial = serial, Sungame = draw };

    short[] DrawFaces()
    {
        var random = Table.Switches.Cards;
        int[] months = [.. Enumerable.Range(0, Faces.Months)];
        random.Shuffle(months);
        // Each month owns four consecutive faces, so month 2 gives 8 to 11. As the months are
        // distinct, comparing faces also compares months and cannot tie.
        short[] drawn = [.. months.Take(Positions).Select(month => (short)(month * 4 + random.Next(4)))];

        // A rigged hand is led by the boss, who is first in the line-up.
        return Table.Switches.HasRig ? [.. drawn.OrderDescending()] : drawn;
    }

    void AskToPick(Member player, int serial)
    {
        serials[player] = serial;
        Ask(player, serial, match.Players, () => PickAny(player), pace: 1.5);
    }

    void AskAgain(Member user)
    {
        var serial = Post.NextSerial();
        Post.To(user, Message(new() { Command = eSUNGAME_COMMAND.RESELECT }, serial));
        AskToPick(user, serial);
        Acknowledge(user, serial);
    }

    /// <summary>
    /// The random bound equals the number of free positions: after two picks, an index from 0 to 2
    /// chooses among the three left.
    /// </summary>
    void PickAny(Member player) => Pick(player, FreePositions.ElementAt(Table.Whim.Next(Positions - picks.Count)));

    void Pick(Member player, int position)
    {
        picks.Add((player, position));
        Post.ToAll(Update(player, position));
        if (picks.Count < match.Players.Count)
            return;

        var lead = match.Players.MaxBy(FaceOf)!;
        // Everyone has picked by now, so skipping that many faces leaves those that belong to
        // nobody. With three players two remain, one for each position still free, and Row uses up
        // the queue exactly.
        var unpicked = new Queue<short>(faces.Skip(picks.Count));
        Post.ToAll(Message(new() { Command = eSUNGAME_COMMAND.RESULT, WinGsn = lead.Gsn, CardList = Row(unpicked.Dequeue) }));
        match.GiveLeadTo(lead);
        Table.Enter(new HandPhase(Table, match));
    }

    SC_Request Update(Member player, int position) =>
        Message(new() { Command = eSUNGAME_COMMAND.UPDATE, Gsn = player.Gsn, Index = position, CardList = Row(() => Faces.Back) });

    /// <summary>
    /// Find gives a null Player for a position nobody took, and only then is the callback run, from
    /// left to right.
    /// </summary>
    List<short> Row(Func<short> unpickedFace) =>
    [
        .. Enumerable.Range(0, Positions)
            .Select(position => picks.Find(pick => pick.Position == position).Player is { } player ? FaceOf(player) : unpickedFace()),
    ];

    /// <summary>
    /// The face goes by the player's seat, whatever position they chose.
    /// </summary>
    short FaceOf(Member player) => faces[match.SeatOf(player)!.Value];
}
