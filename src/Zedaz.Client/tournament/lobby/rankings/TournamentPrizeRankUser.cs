/*
 * Shows one ranked player in either of two shapes, a podium place or a row. BuildPodium and
 * BuildRow create the widget and bind its labels, and only the parts that a shape has are set.
 * SetUserUI then fills it and ResetUserUI empties it, both skipping the missing parts.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>One ranked player, on the podium, in the list or in the player's own line.</summary>
public sealed class TournamentPrizeRankUser : ZKWTableViewItem
{
    /// <summary>
    /// Set only by BuildPodium. A reset therefore hides a podium place, while a row stays visible
    /// with blank texts.
    /// </summary>
    Node? rootObj;
    PlayerPortrait portrait = null!;
    Label nickNameText = null!;
    /// <summary>
    /// Null on the podium, where the medal stands for the rank.
    /// </summary>
    Label? rankText;
    Label prizeText = null!;

    /// <summary>
    /// The label's current text: possibly the name made by NameFromId, and empty after a reset.
    /// </summary>
    public string Nickname => nickNameText.Text;

    /// <param name="medal">The podium's medal; none for a row, which shows its rank in figures.</param>
    public static Node BuildPodium(string name, string medal, float portraitSize)
    {
        var user = new TournamentPrizeRankUser();
        return Kit.Column(
                Kit.Icon(medal, 56),
                PlayerPortrait.Build(portraitSize).Bind(out user.portrait),
                Kit.Text("", TextLook.Body, 24).OneLine().Literal().Sized(200, 32).Bind(out user.nickNameText),
                Kit.Money("", 24).Bind(out user.prizeText))
            .Named(name).Gap(4).With(user).Do(node => user.rootObj = node);
    }

    /// <summary>
    /// The portrait is 16 smaller than the row, so a height of 96 gives 80. The spring takes the
    /// spare width and pushes the prize to the right end.
    /// </summary>
    public static Node BuildRow(string name, float width, float height)
    {
        var user = new TournamentPrizeRankUser();
        return Kit.Row(
                Kit.Text("", TextLook.Money, 28).OneLine().Sized(80, 40).Bind(out user.rankText),
                PlayerPortrait.Build(height - 16).Bind(out user.portrait),
                Kit.Text("", TextLook.Light, 24).OneLine().Literal().Justified(Align.Left).Sized(300, 32).Bind(out user.nickNameText),
                Kit.Spring(),
                Kit.Money("", 24).Bind(out user.prizeText))
            .Named(name).Gap(14).Pad((16, 0, 24, 0)).Sized(width, height).On("plate").With(user);
    }

    public void SetUserUI(TournamentPrizeRankUserInfo userInfo)
    {
        // Clears the former player first, then the root is shown again, since the reset hides it.
        ResetUserUI();
        rootObj?.SetActive(true);
        var profile = userInfo.userProfileInfo;
        portrait.Show(profile);
        if (string.IsNullOrEmpty(profile.Nickname))
            nickNameText.Text = NameFromId(userInfo.USER_GSN);
        else
            UIUtil.LimitTextWidth(nickNameText, profile.NicknameFull, 0);
        // Rank 0 means unranked, as in the player's default line, and shows a dash.
        rankText?.Text = userInfo.USER_RANK == 0 ? "-" : $"{userInfo.USER_RANK}";
        prizeText.Text = DivMoney.GetDivMoneyString(userInfo.USER_PRIZE);
    }

    /// <summary>A player whose nickname is unknown goes by the start of their account number.</summary>
    public static string NameFromId(long gsn)
    {
        var id = $"{gsn}";
        // 123456789 becomes "12345유저"; a number of five digits or fewer is used whole, so 42
        // becomes "42유저".
        return (id.Length > 5 ? id[..5] : id is "" ? "unknown" : id) + "유저";
    }

    public void ResetUserUI()
    {
        rootObj?.SetActive(false);
        portrait.Clear();
        nickNameText.Text = "";
        rankText?.Text = "";
        prizeText.Text = "";
    }
}
