/*
 * Draws one row of the ranking list, either a player's or an empty place waiting for one. The list
 * reuses its rows, so each filling starts from CleanUp, directly or through SetUserData. SetPrize
 * and SetRank have to come after that, because CleanUp resets both the prize and the rank.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>One place of the ranking: medal or number, the player, their coins and the prize of the place.</summary>
public sealed class TournamentInfoRankingListItem : Component
{
    const float NicknameWidth = 260;
    static readonly Color NameColor = new(0.478f, 0.333f, 0.184f);
    static readonly string[] Medals = ["icons/medal_gold", "icons/medal_silver", "icons/medal_bronze"];

    Image _medal = null!;
    Label _rankOthersLabel = null!, _nickname = null!, _coin = null!, _goldReward = null!;
    PlayerPortrait _portrait = null!;
    /// <summary>
    /// The player this row stands for now, or null for an empty place; a late profile is checked
    /// against it.
    /// </summary>
    TournamentUserData? shown;

    public static Node Build(float width)
    {
        var item = new TournamentInfoRankingListItem();
        return Kit.Picture("kit/card").Sized(width, 60).Named("RankingRow").With(item).With(
            Kit.Picture().Sized(44).Dock(Align.Left, 14).Bind(out item._medal),
            Kit.Text("", TextLook.Body, 24).OneLine().Sized(60, 40).Dock(Align.Left, 6).Bind(out item._rankOthersLabel),
            PlayerPortrait.Build(44).Dock(Align.Left, 76).Bind(out item._portrait),
            Kit.Text("", TextLook.Body, 22).Literal().OneLine().Justified(Align.Left).Sized(NicknameWidth, 40).Dock(Align.Left, 134).Bind(out item._nickname),
            Kit.Row(Kit.Icon("tournament_coin", 26), Kit.Text("", TextLook.Body, 22).OneLine().Bind(out item._coin)).Gap(4).Dock(Align.Left, 420),
            Kit.Money(size: 22).Dock(Align.Right, -18).Bind(out item._goldReward));
    }

    public void SetUserData(TournamentUserData user)
    {
        CleanUp();
        shown = user;
        // The name already known stands until the profile arrives, and stays if none that is valid
        // does.
        _nickname.Text = user.Nickname;
        _nickname.Color = NameColor;
        _coin.Text = DivMoney.GetDivMoneyString(user.coin, 2, true, MONEY_TYPE.NONE);
        user.GetUserProfileInfo(profile =>
        {
            // The row may show another player by the time the profile arrives.
            if (profile is null || !profile.IsValid() || !this.IsAlive() || shown != user)
                return;
            UIUtil.LimitTextWidth(_nickname, profile.Nickname, NicknameWidth);
            _portrait.Show(profile);
        });
    }

    public void CleanUp()
    {
        shown = null;
        _portrait.Clear();
        SetRank(-1);
        _nickname.Text = "참가 대기 중";
        _nickname.Color = NameColor.WithAlpha(0.47f);
        (_coin.Text, _goldReward.Text) = ("0", "-");
    }

    public void SetPrize(long prize) => _goldReward.Text = TournamentInfoRankingTab.Gold(prize);

    public void SetRank(int rank)
    {
        // An index out of range gives null, which means no medal. Rank 1 reads index 0, the gold
        // one; rank 4 reads index 3, past the end, and shows the number 4; CleanUp's -1 reads
        // index -2 and shows a dash.
        var medalKey = Medals.ElementAtOrDefault(rank - 1);
        _medal.Node.SetActive(medalKey is not null);
        _medal.Show(medalKey);
        _rankOthersLabel.Node.SetActive(medalKey is null);
        _rankOthersLabel.Text = rank == -1 ? "-" : $"{rank}";
    }
}
