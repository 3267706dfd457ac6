using Zedaz.LocalServer.Accounts;

namespace Zedaz.Journeys;

/// <summary>A run of hands for money, in which every result is checked against what the account gains or loses.</summary>
sealed class Sitting(Game game, eGAME_TYPE type = eGAME_TYPE.VELOMAR, eLABEL_TYPE grade = eLABEL_TYPE.NORMAL)
{
    public Spectator Spectator { get; } = new(game);

    public static InGameScene Table => InGameScene.Current;

    public long AccountMoney => game.AccountMoney;

    /// <summary>The value of a point as the table shows it, which in these channels is under or a multiple of ten thousand.</summary>
    public long Stake => long.Parse(game.TextOf("#PointValue").Trim('점', '냥').Replace("만", "0000"));

    public static IReadOnlyList<byte> Pile(eDECK_ID pile) => Table.Piles()[pile];

    /// <summary>Asks for the next hand, from the lobby or an open result, with a named rig or a stacked deck.</summary>
    public void Deal(string rig)
    {
        // A failure's report then tells which of a journey's hands it was.
        System.Console.Error.WriteLine($"Dealing {rig}");
        if (!game.IsAtTable)
            game.GoToLobby();
        game.Switch(rig.Contains('=') ? $"deck {rig}" : $"rig {rig}");
        GoOn();
    }

    /// <summary>Plays on from an open result; whoever may not do so sits down again with fresh money.</summary>
    public void GoOn()
    {
        if (game.IsAtTable)
        {
            game.Advance(0.5f);
            if (game.Sees("#ResultConfirm"))
                PlayOnAtTheSameStake();
            else
                Leave();
        }

        if (!game.IsAtTable)
            game.GoToTable(type, grade);
        Spectator.Forget();
    }

    /// <summary>Plays until that call has been on screen.</summary>
    public void PlayTo(string call)
    {
        game.PlayUntil(() => Saw(call) || game.ShowsResult);
        game.WaitUntil(() => Saw(call), 2, $"the call {call}");
    }

    /// <summary>Plays until that is on screen, which must be before the result.</summary>
    public void PlayToSee(string target)
    {
        game.PlayUntil(() => game.Sees(target) || game.ShowsResult);
        game.WaitFor(target, 0);
    }

    /// <summary>Lets the cards of this turn land.</summary>
    public void FinishTurn() =>
        game.PlayUntil(() => (Table.IsAtRest && game.ServerTable?.Question?.Gsn != GameData.userInfo.gsn) || game.ShowsResult);

    /// <summary>Plays the hand out. Null for an ending that has no score.</summary>
    public ResultSheet? Finish()
    {
        game.PlayHand();
        game.Advance(1);
        Assert.Equal(AccountMoney, GameData.assetInfo.currMoney);
        var table = game.ServerTable!;
        if (table.Outcome!.Ending != eGAME_RESULT.NORMAL)
        {
            Spectator.HandOver();
            return null;
        }

        var sheet = ResultSheet.Read(game);
        var hasWon = game.Sees("#ResultPopup/Win") || game.Sees("#ResultPopup/WinStreak");
        sheet.CheckArithmetic();

        // The sheet's figure is all that the hand moved, what it paid on the spot too, as the money and the seat's tally show.
        var moved = sheet.Amount.Any(figure => figure is >= '1' and <= '9') ? Spectator.Moved : 0;
        Spectator.HandOver();
        Assert.Equal(Table.GetMoneyString(moved, plusSign: true).Replace(" ", "").TrimStart('+'), sheet.Amount.TrimStart('+'));
        if (moved != Spectator.LastPayment)
            return sheet;

        // Paid only at the end, it follows from the score line. Nobody pays more than they have, and at three seats the sheet
        // shows only one loser's multiplier.
        var paid = moved;
        Assert.Equal(hasWon, paid > 0);
        if (table.Players is [{ Balance: > 0 }, { Balance: > 0 }] && !table.Outcome.WasLimited)
            Assert.Equal(hasWon ? sheet.Winnings(sheet.Total * Stake) : -sheet.Total * Stake, paid);
        return sheet;
    }

    public void Leave()
    {
        game.LeaveTable();
        game.GoToLobby();
        game.Switch($"money {AccountBook.StartingMoney}");
        game.ReloadLobby();
    }

    public bool Saw(string call) => Spectator.Pictures.Contains($"calls/{call}");

    void PlayOnAtTheSameStake()
    {
        game.PlayOn();
        game.WaitUntil(() => !game.TryClick("#DoubleUpNo") && Pile(eDECK_ID.MAIN).All(face => face == tHWATU_ID.BACK) && !HasCaptures());

        static bool HasCaptures() => Pile(eDECK_ID.SUNGROUP_PEE).Count + Pile(eDECK_ID.NEXTGROUP_PEE).Count > 0;
    }
}
