using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>Offers two players to double the stake for as long as they stay together. It takes a yes from both.</summary>
sealed class DoubleUpPhase(Table table, Match match) : Phase(table)
{
    const int HandsBetweenOffers = 3;
    const int HighestMulti = 4;

    /// <summary>The offer is made only to players who could both lose this many points at the new stake.</summary>
    const int PointsToAfford = 100;

    readonly Dictionary<Member, bool> choices = [];
    readonly int multi = match.DoubleUpMulti * 2;
    int serial;

    public override eSTEP Step => eSTEP.DoubleUp;

    public static Phase OrNextHand(Table table, Match match) =>
        IsDue(table, match) ? new DoubleUpPhase(table, match) : new HandPhase(table, match);

    public override void Begin()
    {
        serial = Post.NextSerial();

        // Nothing but a clean-up closes a super deal's popup.
        Post.ToAll(Messages.CleanUp());
        Post.ToAll(Messages.Step(Step));
        Post.ToAll(Offer());
        foreach (var player in match.Players)
            Ask(player, serial, match.Players, () => Choose(player, !player.IsUser && BotAgrees()), pace: 2);
    }

    public override void Receive(Member user, CS_Answer answer)
    {
        if (answer is not { Type: eCS_TYPE.DoubleUpChance, Doubleupchance: { } choice } || !IsAsked(user, answer.Serial))
            return;
        Close(user);
        Choose(user, choice.Isup);
    }

    public override void ShowTo(Member user)
    {
        Post.To(user, Offer());
        foreach (var player in choices.Keys)
            Post.To(user, Update(player));
    }

    static bool IsDue(Table table, Match match)
    {
        if (!match.IsDuel)
            return false;
        var needed = match.Rules.Stake * 2 * PointsToAfford;
        var affordable = match.Players.All(player => table.Bulletin.BalanceOf(player) >= needed);
        return match.Rig is { } rig
            ? rig.Sequel == Sequel.DoubleUp
            : match.HandsDealt % HandsBetweenOffers == 0 && match.DoubleUpMulti < HighestMulti && affordable;
    }

    bool BotAgrees() => match.Rig is not null || Table.Whim.Next(3) > 0;

    void Choose(Member player, bool doubles)
    {
        choices[player] = doubles;
        Post.ToAll(Update(player));
        if (choices.Count < match.Players.Count)
            return;

        var agreed = !choices.ContainsValue(false);
        if (agreed)
            match.DoubleUpMulti = multi;
        Post.ToAll(Message(new() { State = eDOUBLEUP_CHANCE_STATE.RESULT, Isup = agreed, Multi = match.DoubleUpMulti }));
        Table.Enter(new HandPhase(Table, match));
    }

    SC_Request Offer() => Message(new() { State = eDOUBLEUP_CHANCE_STATE.READY, Multi = multi, Timer = TurnLimits.UsualSeconds });

    SC_Request Update(Member player) =>
        Message(new() { State = eDOUBLEUP_CHANCE_STATE.UPDATE, Chooser = player.Gsn, Isup = choices[player] });

    /// <summary>The client answers with the serial of the latest of these, so they all carry the offer's.</summary>
    SC_Request Message(SC_DoubleUpChance chance) => new() { Type = eSC_TYPE.DoubleUpChance, Serial = serial, Doubleupchance = chance };
}
