namespace Zedaz.Client.Tests;

/// <summary>The family's message popup and its join-rule and tag widgets.</summary>
public sealed class FamilyWidgetTests : ClientTest
{
    [Fact]
    public void The_message_popup_shows_only_the_lines_and_buttons_it_is_given()
    {
        var popup = Templates.Instantiate<FamilyBasicPopup>(FamilyBasicPopup.Key, Scenes.Root);
        popup.DefaultOneButton("제목", "본문", "둘째", "셋째", "확인", null);
        Assert.Equal(["제목", "본문", "둘째", "셋째", "확인"], Shown(popup.Node));

        popup.DefaultTwoButton("제목", "본문", "취소", null, "탈퇴", null);
        Assert.Equal(["제목", "본문", "취소", "탈퇴"], Shown(popup.Node));
        Assert.Equal(FamilyBasicPopupType.TwoButton, popup.popupType);

        popup.DefaultOneButton("제목", "본문", "안내", "", null);
        Assert.Equal(["제목", "본문", "안내"], Shown(popup.Node));
    }

    [Fact]
    public void The_filter_reads_both_rules_as_all_and_none_as_no_filter_while_one_choice_keeps_one()
    {
        var group = Show(FamilyJoinTypeGroup.Build(out var selector));
        selector.Initialize(FamilyJoinType.None, oneChoice: false);
        Assert.Equal(FamilyJoinType.None, selector.JoinTypes);
        selector.SetJoinTypes(FamilyJoinType.Auto, FamilyJoinType.Approve);
        Assert.Equal(FamilyJoinType.ALL, selector.JoinTypes);
        selector.SetTypes(FamilyJoinType.Auto, false);
        Assert.Equal(FamilyJoinType.Approve, selector.JoinTypes);

        selector.Initialize(FamilyJoinType.Auto);
        Run(0.1f);
        Click(group.FindDeep("JoinTypeApprove")!.FindDeep("Off")!);
        Assert.Equal(FamilyJoinType.Approve, selector.JoinType);
        Assert.False(group.FindDeep("JoinTypeAuto")!.FindDeep("On")!.IsActive);
    }

    static List<string> Shown(Node root) =>
        [.. root.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInScene && label.Text != "").Select(label => label.Text)];
}

public sealed class FamilyNoticeTests : ClientTest
{
    [Fact]
    public void A_long_notice_starts_closed_and_opens_to_all_its_lines()
    {
        Show(FamilyNoticeAnimator.Build(out var notice, 500));
        notice.Initialize("짧은 공지");
        Assert.Equal(1, notice.Line);
        notice.Initialize(string.Concat(Enumerable.Repeat("매일 한 판씩 함께해요! ", 6)));
        Run(0.1f);
        Assert.True(notice.Line > 1, $"{notice.Line}");
        Assert.False(notice.IsExtended);
        notice.OnClickNoticeToggle();
        Assert.True(notice.IsExtended);
        Assert.Equal(notice.Line * 30 + 16, notice.Node.Height);
    }
}

public sealed class FamilyJoinPopupTests : ClientTest
{
    [Fact]
    public void The_join_popup_is_due_once_a_family_joined_and_never_to_its_leader()
    {
        var context = new FamilyContext();
        bool Due(int grade, string joined)
        {
            context.ParsingMyFamily(Json.Deserialize($$"""
                { "family_own_info": {}, "family_member_info": { "grade": {{grade}}, "reg_date": "{{joined}}" } }
                """)!);
            return context.IsFirstJoinPopup();
        }

        Assert.Equal([true, false, true, false], new[] { Due(0, "20250101000000"), Due(0, "20250101000000"), Due(1, "20250202000000"), Due(2, "20250303000000") });
        Assert.False(Due(0, "20250303000000"));
    }
}
