/*
 * Builds and fills one column of the ranking banner. Build binds the portrait and labels, so it
 * has to run before SetUserProfile writes a leader's data into them.
 */
namespace Zedaz.Client.Lobby;

/// <summary>One group's leader on the ranking banner.</summary>
sealed class NewsPopupBannerSeasonRaceRankUserProfile
{
    /// <summary>
    /// Upper limits for display: a leader with 1,250,000 points is shown with 999,999, while
    /// smaller values pass unchanged.
    /// </summary>
    const long MostPoints = 999_999, MostHands = 99_999;

    readonly Definition.UserProfileInfo userProfileInfo = new();
    PlayerPortrait portrait = null!;
    Label level = null!;
    Label nickNamge = null!;
    Label seasonItemCnt = null!;
    Label playCnt = null!;

    public Node Build(string group) => Kit.Column(
        Kit.Row(Kit.Icon("crown", 34), Kit.Text($"{group} 그룹", TextLook.Heading, 26)).Gap(6),
        Kit.Group(PlayerPortrait.Build(110).Bind(out portrait)).Sized(140),
        Kit.Text("", TextLook.Note).Tall(26).Bind(out level),
        Kit.Text("", size: 24).Literal().Sized(200, 32).Bind(out nickNamge),
        Kit.Entry("포인트", out seasonItemCnt, TextLook.Note),
        Kit.Entry("판 수", out playCnt, TextLook.Note)).Gap(4).Pad(20).Wide(240).On("card_gold");

    public void SetUserProfile(JsonDictionary leader)
    {
        // The profile is parsed before the portrait and nickname are set, since both read it from
        // the shared userProfileInfo; level, points and hands come from the leader's own entry.
        userProfileInfo.Parse(leader.GetDictionaryOrDefault("profile"));
        portrait.Show(userProfileInfo);
        level.Text = $"LV.{leader.GetLongOrDefault("lev")}";
        nickNamge.Text = userProfileInfo.NicknameFull;
        seasonItemCnt.Text = DivMoney.GetNumberSeparator(Math.Min(leader.GetLongOrDefault("rank_point"), MostPoints));
        playCnt.Text = DivMoney.GetNumberSeparator(Math.Min(leader.GetLongOrDefault("play_cnt"), MostHands));
    }
}
