using System.Text;

namespace Zedaz.Client.RoomUI;

/// <summary>Words how a hand's winnings came about, as I see them.</summary>
/// <param name="Loser">The other record of a two-seat hand; null at three seats, where each loser has penalties of their own.</param>
public sealed record ScoreBreakdown(thResultData Mine, thResultData Winner, thResultData? Loser)
{
    /// <summary>The winner's multiplier already holds every penalty at two seats, but only the animals' at three.</summary>
    public string ScoreLine
    {
        get
        {
            var multi = (long)Winner.Multi * (MyPenalties is { D_bak_cap: true } ? 2 : 1) * (MyPenalties is { D_bak_pee: true } ? 2 : 1);
            return $"{Winner.Score}점X{multi}배=<color=#ffc700>{Winner.Score * multi}점</color>";
        }
    }

    public string Points => string.Join(" + ", ThoseThatApply(
        (Winner.D_cap > 0, $"광{Winner.D_cap}점"),
        (Winner.D_ten > 0, $"열{Winner.D_ten}점"),
        (Winner.D_tte > 0, $"띠{Winner.D_tte}점"),
        (Winner.D_pee > 0, $"피{Winner.D_pee}점"),
        (Winner.D_godori, "고도리5점"),
        (Winner.D_chungdan, "청단3점"),
        (Winner.D_hongdan, "홍단3점"),
        (Winner.D_chodan, "초단3점"),
        (Winner is { D_daebak_mode: false, D_go: > 0 }, $"고{Winner.D_go}점"),
        (Winner.D_superDeal_pig > 0, $"돼지잡기 {Winner.D_superDeal_pig}점")));

    /// <summary>
    /// The factors, each counted one after the first preceded by " x ". The jackpot mark, the shake and the lone loser's "독박"
    /// are written as they stand and not counted; the shake still makes the next factor follow on with " x ".
    /// </summary>
    public string Multipliers
    {
        get
        {
            var text = new StringBuilder();
            var counted = 0;
            void Factor(bool applies, string part)
            {
                if (applies)
                    text.Append(counted++ == 0 ? part : $" x {part}");
            }

            if (Winner.D_daebak_mode)
                text.Append("[대박모드]");
            if (Winner.D_shake > 1)
            {
                text.Append($"흔들기{Winner.D_shake}배");
                counted = 1;
            }
            if (Loser is null)
            {
                if (MyPenalties is { } mine)
                {
                    Factor(mine.D_bak_pee, "피박2배");
                    Factor(mine.D_bak_cap, "광박2배");
                    Factor(mine.D_bak_ten, "멍박2배");
                    if (mine.D_bak_dok)
                        text.Append("독박");
                }
            }
            else
            {
                Factor(Loser.D_bak_pee, "피박2배");
                Factor(Loser.D_bak_cap, "광박2배");
                Factor(Loser.D_bak_ten, "멍박2배");
                Factor(Loser.D_bak_go, "고박2배");
            }
            Factor(Winner.D_go_multi > 1, $"{Winner.D_go}고{Winner.D_go_multi}배");
            Factor(Winner.D_mission > 1, $"미션{Winner.D_mission}배");
            Factor(Winner.D_nagari > 1, $"나가리{Winner.D_nagari}배");
            Factor(Winner.D_superDeal_multi > 1, $"슈퍼딜{Winner.D_superDeal_multi}배");
            return text.ToString();
        }
    }

    thResultData? MyPenalties => Loser is null && Mine.Gsn != Winner.Gsn ? Mine : null;

    static IEnumerable<string> ThoseThatApply(params (bool Applies, string Text)[] parts) =>
        parts.Where(part => part.Applies).Select(part => part.Text);
}
