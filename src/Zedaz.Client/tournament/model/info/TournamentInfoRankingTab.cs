/*
 * Fills the ranking tab from the shared tournament context: my own line, four totals, then the
 * list of all places. ForceUpdate redraws everything and runs again after each new ranking, so it
 * may be called repeatedly. My name and portrait are completed by a callback once the profile is
 * there. CleanUp resets my line and the list but leaves the totals standing until the next
 * ForceUpdate.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>My own line and the tournament's totals above the whole ranking.</summary>
public sealed class TournamentInfoRankingTab : Component
{
    const float NicknameWidth = 200;

    Label _myRank = null!, _myNickname = null!, _myCoin = null!, _myGoldReward = null!;
    Label _totalReward = null!, _totalRank = null!, _nextRoundUserCount = null!, _perCoin = null!;
    PlayerPortrait _myPortrait = null!;
    TournamentInfoRankingList _rankingList = null!;

    static TournamentContext Context => GameData.tournamentInfo.context;

    public static Node Build(float width, float height)
    {
        var tab = new TournamentInfoRankingTab();
        var mine = Kit.Row(
            Kit.Text("", TextLook.Money, 30).OneLine().Wide(70).Bind(out tab._myRank),
            PlayerPortrait.Build(56).Bind(out tab._myPortrait),
            Kit.Text("", TextLook.Body, 22).Literal().OneLine().Justified(Align.Left).Wide(NicknameWidth).Bind(out tab._myNickname),
            Kit.Row(Kit.Icon("tournament_coin", 28), Kit.Text("", TextLook.Body, 22).OneLine().Bind(out tab._myCoin)).Gap(4).Wide(170),
            Kit.Money(size: 22).Wide(170).Bind(out tab._myGoldReward)).Gap(12).Named("MyRank");
        var totals = Kit.Row(
            Fact("총 상금", out tab._totalReward), Fact("내 순위", out tab._totalRank),
            Fact("다음 라운드", out tab._nextRoundUserCount), Fact("점당", out tab._perCoin)).Gap(18);
        // The list gets what the rest leaves: of the 140 taken off, 74 go to my line and 16 to the
        // two gaps, so 50 remain for the totals. At a height of 380 the list is 240 tall.
        return Kit.Column(
                Kit.Picture("kit/card_gold").Named("MineGround").Sized(width, 74).With(mine.Dock(Align.Center)),
                totals,
                TournamentInfoRankingList.Build(width, height - 140).Bind(out tab._rankingList))
            .Gap(8).Sized(width, height).Named("RankingTab").With(tab);
    }

    static Node Fact(string caption, out Label value) => Kit.Row(
        Kit.Text(caption, TextLook.LightNote, 20).OneLine(),
        Kit.Text("", TextLook.Outlined, 22).OneLine().Bind(out value)).Gap(6);

    public void ForceUpdate()
    {
        // First place and its prize are what my line shows while the state is Wait; in other
        // states the block below overwrites all three texts with my ranking.
        var prizes = Context.prizeList;
        (_myRank.Text, _myGoldReward.Text) = ("1", Gold(prizes.GetPrize(1)));
        _totalRank.Text = $"1/{Context.maxUserCount}";
        var me = Context.GetMyUserData();
        _myNickname.Text = me.Nickname;
        me.GetUserProfileInfo(profile =>
        {
            // The profile may come after the tab is gone, so the labels are touched only while it
            // is alive; until then the name set above stands.
            if (profile is null || !profile.IsValid() || !this.IsAlive())
                return;
            UIUtil.LimitTextWidth(_myNickname, profile.Nickname, NicknameWidth);
            _myPortrait.Show(profile);
        });
        _myCoin.Text = DivMoney.GetDivMoneyString(me.coin, 2, true, MONEY_TYPE.NONE);
        if (Context.state != TnmtState.Wait)
        {
            _myRank.Text = $"{me.ranking}";
            _myGoldReward.Text = Gold(prizes.GetPrize(me.ranking));
            _totalRank.Text = $"{me.ranking}/{Context.maxUserCount}";
        }
        _totalReward.Text = Gold(Context.totalPrize);
        // Without a current round, the coins and the number going on both show as 0; a negative
        // number is also raised to 0.
        var round = Context.GetCurrentRoundData();
        _perCoin.Text = $"{DivMoney.GetDivMoneyString(round?.coin ?? 0, 2, false, MONEY_TYPE.NONE)}코인";
        _nextRoundUserCount.Text = $"{Math.Max(0, round?.nextRoundUserCount ?? 0)}명";
        _rankingList.ForceUpdate();
    }

    public void CleanUp()
    {
        _myPortrait.Clear();
        (_myRank.Text, _myNickname.Text, _myCoin.Text, _myGoldReward.Text) = ("-위", "?", "-", "-");
        _rankingList.CleanUp();
    }

    /// <summary>
    /// Shared with the list's rows, so that my prize and the same prize in the list read alike.
    /// </summary>
    internal static string Gold(long amount) => DivMoney.GetDivMoneyString(amount, 2, true, MONEY_TYPE.GOLD);
}
