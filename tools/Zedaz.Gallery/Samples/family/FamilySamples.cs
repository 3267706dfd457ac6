/*
 * Stages the family scene and its popups for gallery shots, using made-up families and members
 * instead of a server. The scene samples start with Enter, which loads the scene, fills the lobby
 * data, sets the player's id and parses the family config. They then hand dictionaries built by
 * Family, Member and OwnInfo to the scene's context and views, and take shots between changes. The
 * two ranking samples also share OpenRanking, which switches tab, and ShowRankingRows, which fills
 * the list afterwards. The popup, slot and message samples need no scene and open their piece
 * directly.
 */
namespace Zedaz.Gallery;

static class FamilySamples
{
    /// <summary>
    /// Enter stores this as the player's gsn and Member gives it to index 0, so the first member of
    /// OwnInfo is the player. The other members get 100 plus their index, which stays clear of it
    /// for the counts used here.
    /// </summary>
    const long Me = 9_001;

    /// <summary>
    /// The position decides the identity: index i becomes family serial i + 1, and also its rank in
    /// ShowRankingRows. Reordering the names moves them to other marks, tags and scores.
    /// </summary>
    static readonly string[] Names = ["달빛화투", "청단홍단", "새벽반모임", "벚꽃엔딩", "초보환영방", "고스톱명가"];
    static readonly string[] Nicknames = ["든든한모란", "느긋한멧돼지", "꿈꾸는국화", "통큰두루미", "빛나는나비", "용감한꾀꼬리", "날쌘사슴"];

    [Sample(SceneNames.Family)]
    static void Join(Stage stage)
    {
        var scene = Enter(stage);
        var context = scene.Context;
        context.ParsingRecommends(Value(new JsonDictionary { ["recommend_families"] = new JsonList(Names.Select((name, i) => (object?)Family(i + 1, name))) }));
        scene.SetLayer(FamilyLayerType.Join);
        scene.LayerJoin.JoinView.UpdateInfo(context.FamilyRecommendList);
        stage.Shot();
        // The first visit's welcome would cover the wide list and its empty state.
        FamilyPopupList.Instance?.ClosePopupAll();
        stage.Advance(0.5f);
        stage.Resize(1680, 720);
        stage.Shot("wide");
        // An empty list is passed to the same view that just showed six families, so this shot
        // also shows that the old rows go away.
        scene.LayerJoin.JoinView.UpdateInfo([]);
        stage.Shot("empty");
    }

    [Sample(SceneNames.Family)]
    static void Mine(Stage stage)
    {
        var scene = Enter(stage);
        scene.SetLayer(FamilyLayerType.My);
        var view = scene.LayerMy.MyFamilyView.MemberView;
        // Seven members reach index 6, the one to whom Member gives an empty nickname, so this
        // list includes a nameless member.
        view.ApplyMyInfo(OwnInfo(members: 7, warning: true));
        stage.Shot();
        // The warning's popups would cover the menu, which opens beside a slot of the top row.
        FamilyPopupList.Instance?.ClosePopupAll();
        stage.Advance(0.5f);
        stage.Click(view.Slots[1].Background);
        stage.Shot("menu");
        stage.Resize(1680, 720);
        // Thirty members replace the seven in the same view. The warning is off this time, so its
        // popups do not come back over the list.
        view.ApplyMyInfo(OwnInfo(members: 30, warning: false));
        stage.Shot("wide_full");
    }

    [Sample(SceneNames.Family)]
    static void Ranking(Stage stage)
    {
        // The welcome that a first visit shows would cover the list.
        UserDefault.SetBool(eKEY_BOOL.IS_FAMILY_WELCOME, true);
        var scene = Enter(stage);
        scene.SetLayer(FamilyLayerType.Join);
        OpenRanking(stage, scene);
        // Before any list, or when the first page fails: the join layer's panel, and no rows.
        stage.Shot("no_list");
        ShowRankingRows(scene);
        stage.Shot(after: 0.3f);
    }

    [Sample(SceneNames.Family)]
    static void MyRanking(Stage stage)
    {
        // Set before Enter loads the scene, as in Ranking, so that the first visit's welcome stays
        // out of the shots.
        UserDefault.SetBool(eKEY_BOOL.IS_FAMILY_WELCOME, true);
        var scene = Enter(stage);
        scene.SetLayer(FamilyLayerType.My);
        scene.LayerMy.MyFamilyView.MemberView.ApplyMyInfo(OwnInfo(members: 7, warning: false));
        FamilyPopupList.Instance?.ClosePopupAll();
        OpenRanking(stage, scene);
        // Before any list, or when the first page fails: my family's rank as its own record gives it, and no shortcut.
        stage.Shot("no_list");
        ShowRankingRows(scene);
        // My family's row, in view: its own way back to the top, and the panel's.
        scene.RankingContents.View.List.ArrageListBySelectedIndex(2);
        stage.Shot(after: 0.3f);
    }

    /// <summary>
    /// Goes through the tab bar's own click handler, with the tab item found on the ranking
    /// contents' node, so the panel opens as it would for a player. No rows are supplied here,
    /// which is what lets callers shoot the state without a list first.
    /// </summary>
    static void OpenRanking(Stage stage, FamilyScene scene)
    {
        scene.LeftTabs.OnClickTabItem(scene.RankingContents.Node.Get<ZKWTabContents>()!.tabItem!);
        stage.Advance(0.1f);
    }

    /// <summary>
    /// Parses a ranking answer into the context, has the context update its list, then refreshes
    /// the view; the view comes last because it can only show what the context already holds.
    /// Scores use the same formula as Family, so a row agrees with its family's own record: rank 1
    /// has 18,700 and rank 6 has 12,200.
    /// </summary>
    static void ShowRankingRows(FamilyScene scene)
    {
        var context = scene.Context;
        var rows = Names.Select((name, i) => (object?)new JsonDictionary
        {
            ["family"] = Family(i + 1, name),
            ["ranking"] = (long)(i + 1),
            ["activity_score"] = 20_000L - (i + 1) * 1_300,
        });
        context.ParsingRankingList(Value(new JsonDictionary
        {
            ["family_ranking_info"] = new JsonDictionary { ["result"] = 1L, ["rankings"] = new JsonList(rows), ["before_count"] = 0L, ["after_count"] = 0L },
        }));
        context.UpdateRankingList();
        scene.RankingContents.View.UpdateInfo();
    }

    /// <summary>
    /// The first popup is closed before the second opens, as both are of the same type and the
    /// second shot is meant to show only the two-button form.
    /// </summary>
    [Sample(FamilyBasicPopup.Key)]
    static void Basic(Stage stage)
    {
        var first = stage.OpenPopup<FamilyBasicPopup>();
        first.DefaultOneButton("가입 불가", "패밀리를 탈퇴한 후에는\n바로 가입할 수 없어요.", "재가입 가능 시간: 23시간 59분", "확인", null);
        stage.Shot();
        first.ClosePopup();
        stage.OpenPopup<FamilyBasicPopup>().DefaultTwoButton("패밀리 탈퇴", "정말 패밀리를 떠나시겠어요?", "취소", null, "탈퇴", null);
        stage.Shot("two_buttons");
    }

    [Sample("Family/MemberSlot")]
    static void Slot(Stage stage)
    {
        var slot = stage.Open<FamilyMemberSlot>();
        var member = new FamilyMemberInfo();
        // Index 1, grade 2 and a weekly score of 3,780, from which Member derives a total score of
        // 18,900.
        member.Parsing(Member(1, 2, 3_780));
        slot.SetRanking(1).ShowType(FamilyMemberShowType.WeeklyActiveScore).SetInfo(member, FamilyMemberScrollFlag.RootObject);
    }

    [Sample(FamilySystemMessage.Key)]
    static void Message(Stage stage)
    {
        var message = stage.Open<FamilySystemMessage>();
        // The message is set to last 3 while the shot comes after 0.5, so it is taken well before
        // the message's time is up.
        message.SetMessage("부대장 임명이 성공적으로 완료되었습니다.").SetDuration(3).Play();
        stage.Shot(after: 0.5f);
    }

    /// <summary>
    /// Loads the scene first and lets it run briefly, so that FamilyScene.Current can be returned
    /// at the end. The gsn is set after Fill so that nothing Fill parses can replace it, and the
    /// tag numbers 1 to 6 are the range from which Family picks.
    /// </summary>
    static FamilyScene Enter(Stage stage)
    {
        stage.LoadScene(SceneNames.Family);
        stage.Advance(0.1f);
        SampleLobby.Fill();
        GameData.userInfo.gsn = Me;
        FamilyDefine.ParsingConfig(Value(new JsonDictionary
        {
            ["family_conf"] = new JsonDictionary { ["join_min_grade"] = 1L },
            ["family_tags"] = new JsonList(new[] { "20대", "30대", "40대", "친목", "수다", "초보환영" }.Select((tag, i) => (object?)new JsonDictionary { ["no"] = (long)(i + 1), ["name"] = tag })),
            ["family_marks"] = new JsonList(),
        }));
        return FamilyScene.Current;
    }

    /// <summary>
    /// Hands back the same instance, without a copy.
    /// </summary>
    static JsonDictionary Value(JsonDictionary value) => value;

    /// <summary>
    /// Derives a family from its serial, so the same serial gives the same family each time. Serial
    /// 3 gets symbol 4, background 2, tags 4 and 6, join type 1, 7 members and a score of 16,100.
    /// The two tags are 2 apart modulo 6 and so never equal. Serial 2 gets a long master nickname
    /// to try the layout. Whole numbers are boxed as long, and a boxed int cannot be unboxed
    /// directly to long, so keep the casts.
    /// </summary>
    static JsonDictionary Family(int serial, string name) => new()
    {
        ["family_srl"] = (long)serial,
        ["family_name"] = name,
        ["family_mark"] = new JsonDictionary { ["symbol_srl"] = (long)(1 + serial % 8), ["background_srl"] = (long)(1 + serial * 3 % 8) },
        ["tags"] = new JsonList { (long)(1 + serial % 6), (long)(1 + (serial + 2) % 6) },
        ["join_type"] = (long)(serial % 2),
        ["notice"] = "매일 한 판씩 함께해요! 주간 랭킹 10위에 도전합니다. 매너 있게 즐겨요.",
        ["member_count"] = (long)(4 + serial),
        ["master_nickname"] = serial == 2 ? "아주긴닉네임의대장님" : Nicknames[serial % Nicknames.Length],
        ["ranking"] = new JsonDictionary { ["rank"] = (long)serial, ["activity_score"] = 20_000L - serial * 1_300 },
    };

    /// <summary>
    /// The index picks the gsn, help count and nickname. Nicknames repeat after seven, so indexes 0
    /// and 7 share one, while index 6 has an empty name. The total score is five times the weekly
    /// one.
    /// </summary>
    static JsonDictionary Member(int index, int grade, long weekly) => new()
    {
        ["gsn"] = index == 0 ? Me : 100L + index,
        ["grade"] = (long)grade,
        ["total_score"] = weekly * 5,
        ["weekly_score"] = weekly,
        ["help_count"] = (long)index,
        ["reg_date"] = "20250101120000",
        ["profile"] = new JsonDictionary
        {
            ["member"] = new JsonDictionary { ["nickname"] = index == 6 ? "" : Nicknames[index % Nicknames.Length], ["image_url"] = "" },
        },
    };

    /// <summary>
    /// Builds the answer for the player's own family. Serial 3 puts it at rank 3, which is row
    /// index 2 in the ranking list that MyRanking scrolls to. Family's own member count is
    /// overwritten so that it matches the list.
    /// </summary>
    static JsonDictionary OwnInfo(int members, bool warning)
    {
        var own = Family(3, "청단홍단");
        own["is_warning"] = warning;
        own["member_count"] = (long)members;
        // Index 0, the player, has grade 2, the same as in family_member_info; index 2 has grade 1
        // and the rest 0. Weekly scores fall by 130 per member, from 4,000 to 230 at the
        // thirtieth, and would turn negative from index 31.
        return new()
        {
            ["family_own_info"] = own,
            ["family_members"] = new JsonList(Enumerable.Range(0, members).Select(i => (object?)Member(i, i == 0 ? 2 : i == 2 ? 1 : 0, 4_000 - i * 130))),
            ["family_member_info"] = new JsonDictionary { ["need_popup"] = false, ["grade"] = 2L, ["reg_date"] = "20250101120000" },
        };
    }
}
