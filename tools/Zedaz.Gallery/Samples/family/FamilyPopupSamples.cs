/*
 * Stages the family popups one by one with invented families, members and server replies. Many
 * samples first call Configure, which loads the rules, tags and marks into FamilyDefine, and then
 * open the popup and hand it its data. Member, Family, Applicant and Week build that data, so
 * related popups show the same people and families. Popups that need no data are opened through
 * the plain Popup type, with several keys sharing one method.
 */
namespace Zedaz.Gallery;

/// <summary>The family's popups, over a family with a leader, a sub-leader and members, and the rules the server sends.</summary>
static class FamilyPopupSamples
{
    /// <summary>The rules, tags and marks that the intro data would carry.</summary>
    internal static void Configure()
    {
        // Tags are numbered from 1 in the order of FamilyLimits.Tags. Each n from 1 to 8 gives two
        // marks, a symbol of type 0 and a background of type 1, so there are 16 entries; n = 3
        // gives family_mark_symbol_003 and family_mark_bg_003. Names are pasted in unescaped, so a
        // tag must not hold a quote or a backslash.
        var config = Json.Deserialize($$"""
            {"family_conf": {"rejoin_time": 86400, "deny_rejoin_time": 86400, "expel_rejoin_time": 259200, "min_level": 10,
              "min_money": 10000000, "user_join_limit": 10, "family_join_limit": 50, "min_reward_score": 1000},
             "family_tags": [{{string.Join(",", FamilyLimits.Tags.Select((tag, k) => $$"""{"no": {{k + 1}}, "name": "{{tag}}"}"""))}}],
             "family_marks": [{{string.Join(",", Enumerable.Range(1, 8).SelectMany(n => new[]
                 { $$"""{"type": 0, "mark_srl": {{n}}, "preview_url": "family_mark_symbol_{{n:D3}}"}""",
                   $$"""{"type": 1, "mark_srl": {{n}}, "preview_url": "family_mark_bg_{{n:D3}}"}""" }))}}]}
            """)!;
        // The call is static, so the rules belong to no single popup; samples that depend on them
        // load them before opening theirs.
        FamilyDefine.ParsingConfig(config);
    }

    /// <summary>
    /// The id is 7001 for each member built here, so tell them apart by name and grade.
    /// </summary>
    internal static FamilyMemberInfo Member(string name, FamilyMemberType grade = FamilyMemberType.Normal)
    {
        var member = new FamilyMemberInfo(7001) { MemberType = grade };
        member.Profile.NicknameFull = name;
        return member;
    }

    [Sample(FamilyKickApplyPopup.Key)]
    static void Kick(Stage stage)
    {
        Configure();
        stage.OpenPopup<FamilyKickApplyPopup>().SetKickMember(Member("달빛고수"));
    }

    [Sample(FamilyLeaderApplyPopup.Key)]
    static void Leader(Stage stage) => stage.OpenPopup<FamilyLeaderApplyPopup>().SetChangeFamilyLeader(Member("달빛고수"));

    /// <summary>
    /// Passes a bare member with only an id, unlike the leader sample, so the popup is shown
    /// without a nickname having been set.
    /// </summary>
    [Sample(FamilySubLeaderApplyPopup.Key)]
    static void SubLeader(Stage stage) => stage.OpenPopup<FamilySubLeaderApplyPopup>().SetChangeFamilySubLeader(new FamilyMemberInfo(7002));

    [Sample(FamilySubLeaderRemovePopup.Key)]
    static void SubLeaderRemove(Stage stage) => stage.OpenPopup<FamilySubLeaderRemovePopup>().SetMember(Member("꽃놀이패", FamilyMemberType.SubLeader));

    /// <summary>
    /// One method serves four keys. No key is passed and Popup names no particular one, so the
    /// stage has to take it from the sample being run.
    /// </summary>
    [Sample(FamilyLeaderChangeAlarmPopup.Key), Sample(FamilySubLeaderChangeAlarmPopup.Key), Sample(FamilyBreakWarningPopup.Key)]
    [Sample(FamilyExitConfirmPopup.Key)]
    static void Notice(Stage stage) => stage.OpenPopup<Popup>();

    [Sample(FamilyLeaveConfirmPopup.Key)]
    static void Leave(Stage stage)
    {
        Configure();
        stage.OpenPopup<FamilyLeaveConfirmPopup>();
    }

    [Sample(FamilyCreatePopup.Key)]
    static void Create(Stage stage)
    {
        Configure();
        // Half of the 10,000,000 min_money that Configure sets, so the popup opens for a player
        // who cannot afford a family. Set it before opening.
        GameData.assetInfo.currMoney = 5_000_000;
        stage.OpenPopup<FamilyCreatePopup>();
    }

    [Sample(FamilyCreateConfirmPopup.Key)]
    static void CreateConfirm(Stage stage) => stage.OpenPopup<FamilyCreateConfirmPopup>().SetFamilyName("고스톱명가").SetMoney(10_000_000);

    [Sample(FamilyCreateCompletePopup.Key)]
    static void CreateComplete(Stage stage) => stage.OpenPopup<FamilyCreateCompletePopup>().SetFamilyName("고스톱명가");

    [Sample(FamilyManageMarkPopup.Key)]
    static void Mark(Stage stage)
    {
        Configure();
        // Both mark numbers must lie within the 1 to 8 that Configure defines.
        stage.OpenPopup<FamilyManageMarkPopup>().Initalize().SetMarkInfo(new FamilyMarkInfo(3, 5));
    }

    /// <summary>
    /// Marks are derived from the serial, so that families look different yet stay within the
    /// configured eight: serial 7 gives 8 and 3, serial 20 gives 5 and 1. This holds for serials of
    /// zero or more. Tags are padded with -1 and cut to exactly three: 7, 12 becomes 7, 12, -1, and
    /// no tags become three times -1.
    /// </summary>
    static FamilyInfo Family(string name, long serial, FamilyJoinType joinType, params int[] tags) => new()
    {
        Title = name,
        FamilySRL = serial,
        JoinType = joinType,
        MarkInfo = new FamilyMarkInfo((int)(serial % 8) + 1, (int)(serial % 5) + 1),
        Tags = [.. tags.Concat(Enumerable.Repeat(-1, 3)).Take(3)],
        LeaderNameFull = "꽃놀이패",
        MemeberCount = 12,
        ActivePoint = 17_550,
        Ranking = (int)serial,
    };

    [Sample(FamilyJoinConfirmPopup.Key)]
    static void JoinConfirm(Stage stage)
    {
        Configure();
        var popup = stage.OpenPopup<FamilyJoinConfirmPopup>().SetFamilyInfo(Family("쓸고가요", 7, FamilyJoinType.Approve));
        stage.Shot();
        // The same popup is filled again with a family that takes members automatically, so this
        // also checks that the approval state is fully replaced.
        popup.SetFamilyInfo(Family("모두환영", 8, FamilyJoinType.Auto));
        stage.Shot("free");
    }

    [Sample(FamilyJoinCompletePopup.Key)]
    static void JoinComplete(Stage stage) => stage.OpenPopup<FamilyJoinCompletePopup>().SetFamilyName("쓸고가요");

    [Sample(FamilyFilterPopup.Key)]
    static void Filter(Stage stage)
    {
        Configure();
        var filter = new FamilyJoinFilterInfo();
        // The tags are given as comma-separated numbers in one string, next to a join type that
        // covers all.
        filter.SetFilter(FamilyJoinType.ALL, "2,7");
        stage.OpenPopup<FamilyFilterPopup>().Initialize(filter);
    }

    [Sample(FamilyGuidePopup.Key)]
    static void Guide(Stage stage) => stage.OpenPopup<FamilyGuidePopup>();

    [Sample(FamilyApplyJoinListPopup.Key)]
    static void Applications(Stage stage)
    {
        Configure();
        // Created before the popup opens, so that it is there when the list is made.
        WJTManager.SafeCreate();
        var popup = stage.OpenPopup<FamilyApplyJoinListPopup>();
        popup.MakeList([Family("쓸고가요", 7, FamilyJoinType.Approve, 7, 12), Family("벚꽃엔딩", 20, FamilyJoinType.Approve, 2, 8, 3)]);
        stage.Shot();
        // Fills the popup that just held two families with none, so the old rows have to
        // disappear.
        popup.MakeList([]);
        stage.Shot("empty");
    }

    [Sample(FamilyJoinWaitListPopup.Key)]
    static void Applicants(Stage stage)
    {
        Configure();
        WJTManager.SafeCreate();
        var popup = stage.OpenPopup<FamilyJoinWaitListPopup>();
        popup.MakeList([Applicant("달빛고수", 23, 152_000_000), Applicant("", 11, 8_400_000)]);
    }

    /// <summary>
    /// The id is 9000 plus the level, so level 23 gives 9023; applicants in one list need different
    /// levels to have different ids. Both nickname fields are set, as a popup may read either.
    /// </summary>
    static FamilyJoinWaitMemberInfo Applicant(string name, int level, long money)
    {
        var applicant = new FamilyJoinWaitMemberInfo { Gsn = 9000 + level, Level = level, Money = money };
        applicant.Profile.NicknameFull = applicant.Profile.Nickname = name;
        return applicant;
    }

    [Sample(FamilySettingPopup.Key)]
    static void Setting(Stage stage)
    {
        Configure();
        stage.OpenPopup<FamilySettingPopup>();
    }

    /// <summary>
    /// Only the rewards differ between the two cases: three entries or an empty array. The ranking
    /// and scores stay the same, so the reward and no-reward popups describe the same week.
    /// </summary>
    static FamilyRankingRewardResultInfo Week(bool rewarded)
    {
        var week = new FamilyRankingRewardResultInfo();
        week.Parsing(Json.Deserialize($$"""
            {"last_ranking": 3, "last_activity_score": 17550, "last_member_activity_score": 2340, "ranking_start_day": "20250512",
             "rewards": {{(rewarded ? """[{"goods_name": "g", "icon_descr": "1000만냥", "icon_type": 0}, {"goods_name": "d", "icon_descr": "다이아 30개", "icon_type": 1}, {"goods_name": "l", "icon_descr": "대박복권", "icon_type": 3}]""" : "[]")}}}
            """)!);
        return week;
    }

    [Sample(FamilyRankingRewardResultPoup.Key)]
    static void RankingReward(Stage stage)
    {
        Configure();
        stage.OpenPopup<FamilyRankingRewardResultPoup>().SetRewardInfoList(Week(rewarded: true));
    }

    [Sample(FamilyRankingRewardNoneResultPoup.Key)]
    static void RankingNoReward(Stage stage)
    {
        Configure();
        stage.OpenPopup<FamilyRankingRewardNoneResultPoup>().SetRewardInfoList(Week(rewarded: false));
    }

    [Sample(FamilyVisitPopup.Key)]
    static void Visit(Stage stage)
    {
        Configure();
        // Members are listed by grade and not by weekly score: 5200, 8800, 300, 1200. Any ordering
        // by score in the picture is therefore the popup's own work.
        var members = new[] { ("꽃놀이패", FamilyMemberType.Leader, 5200), ("달빛고수", FamilyMemberType.SubLeader, 8800), ("", FamilyMemberType.Normal, 300), ("쓸고가요", FamilyMemberType.Normal, 1200) }
            .Select(m =>
            {
                var member = Member(m.Item1, m.Item2);
                member.WeeklyActiveScore = m.Item3;
                return member;
            }).ToList();
        var family = Family("쓸고가요", 7, FamilyJoinType.Auto, 5, 6);
        // Family has no parameter for a notice, so it is added before the popup reads the family.
        family.Notice = "매일 저녁 9시에 모여서 한 판씩 해요!";
        // The key is passed explicitly because the console notice sample also calls this method,
        // and it runs under a key of its own that is not this popup's.
        stage.OpenPopup<FamilyVisitPopup>(FamilyVisitPopup.Key).SetFamilyInfos(family, members);
    }

    [Sample("Popup/Family/Visit/ConsoleNotice")]
    static void VisitWithTheConsolesLongestNotice(Stage stage)
    {
        Visit(stage);
        // Single throws unless exactly one animator exists, so Visit must have opened its popup
        // first and no other notice may be in the scene.
        var notice = Scenes.FindAll<FamilyNoticeAnimator>().Single();
        // Puts the three-line text in place of the family's own notice before the animation
        // starts.
        notice.Line3();
        notice.ShowAnimation(true);
    }

    [Sample(FamilyUserProfilePopup.Key)]
    static void Profile(Stage stage)
    {
        // The profile is filled from two separate replies, one for the family and game record and
        // one for gender and region, and each has its own parser.
        var member = new FamilyUserProfilePopupMemeberInfo();
        member.Parsing(Json.Deserialize("""
            {"family_member_profile": {"is_my_profile": true, "family": {"member_grade": 1, "weekly_score": 1250, "total_score": 48300,
               "help_count": 17, "reg_date": "20260214093000"}},
             "member_stat_info": {"member_stats": {"3": {"total_play_count": 7, "total_win_count": 3, "total_lose_count": 4,
               "max_win_money": 123400000, "max_win_point": 27, "max_continuous_win_count": 5}}},
             "user_profile_info": {"member": {"nickname": "달빛고수"}},
             "user_introduce_info": {"lev": 7, "introduce": "매일 저녁 한 판씩 즐겨요."}}
            """)!);
        var portal = new FamilyUserProfileTambloPlusInfo();
        portal.Parsing(Json.Deserialize("""{"gender": "F", "district_name": "서울", "county_name": "마포구"}""")!);
        stage.OpenPopup<FamilyUserProfilePopup>().Show(member, portal);
    }

    [Sample(FamilyRankRewardInfoPopup.Key)]
    static void RankingTiers(Stage stage)
    {
        Configure();
        // The tiers cover rank 1, ranks 2 to 3 and ranks 4 to 10 without gaps, and the last has
        // one reward where the others have two. ToList makes the parsing happen here, before the
        // popup opens.
        var tiers = Json.Deserialize("""
            {"tiers": [{"start_rank": 1, "end_rank": 1, "rewards": [{"icon_type": 1, "icon_descr": "다이아 50개"}, {"icon_type": 0, "icon_descr": "1억냥"}]},
              {"start_rank": 2, "end_rank": 3, "rewards": [{"icon_type": 1, "icon_descr": "다이아 30개"}, {"icon_type": 0, "icon_descr": "5000만냥"}]},
              {"start_rank": 4, "end_rank": 10, "rewards": [{"icon_type": 1, "icon_descr": "다이아 10개"}]}]}
            """)!.ObjectsOf("tiers").Select(json =>
        {
            var tier = new FamilyRankingRewardInfo();
            tier.Parsing(json);
            return tier;
        }).ToList();
        // The three arguments are hours, minutes and seconds, so the time shown is 1 hour, 42
        // minutes and 7 seconds.
        stage.OpenPopup<FamilyRankRewardInfoPopup>().SetRewardInfoList(tiers).SetTimeSpand(new TimeSpan(1, 42, 7));
    }

    /// <summary>
    /// These three open as they are, with no data or rules loaded; the running sample's key decides
    /// which one appears.
    /// </summary>
    [Sample(FamilySearchPopup.Key), Sample(FamilyTutorialWelcome.Key), Sample(FamilyRankingSearchPopup.Key)]
    static void Plain(Stage stage) => stage.OpenPopup<Popup>();
}
