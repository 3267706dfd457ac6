/*
 * Drives the family screens' message popup, join-rule selector, system message, notice and
 * first-join check as a player would meet them. Each test builds a widget from a template or
 * builder, feeds it through its public methods, and reads the result back from the node tree or
 * the widget's properties. Time moves only through Run, so layout and animation are checked at
 * chosen moments after the call that starts them. Most tests reuse one widget or context for
 * several calls in a row, so the order of the calls is part of what is checked.
 */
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

        // The same popup is reused, so the second and third lines of the first call must vanish
        // here and not linger.
        popup.DefaultTwoButton("제목", "본문", "취소", null, "탈퇴", null);
        Assert.Equal(["제목", "본문", "취소", "탈퇴"], Shown(popup.Node));
        Assert.Equal(FamilyBasicPopupType.TwoButton, popup.popupType);

        popup.DefaultOneButton("제목", "본문", "안내", "", null);
        Assert.Equal(["제목", "본문", "안내"], Shown(popup.Node));
    }

    [Fact]
    public void The_filter_reads_both_rules_as_all_and_none_as_no_filter_while_one_choice_keeps_one()
    {
        // Build returns the node tree and hands out the selector that drives it; both are needed,
        // one for clicks and one for values.
        var group = Show(FamilyJoinTypeGroup.Build(out var selector));
        selector.Initialize(FamilyJoinType.None, oneChoice: false);
        Assert.Equal(FamilyJoinType.None, selector.JoinTypes);
        selector.SetJoinTypes(FamilyJoinType.Auto, FamilyJoinType.Approve);
        Assert.Equal(FamilyJoinType.ALL, selector.JoinTypes);
        // Taking Auto out of ALL leaves Approve alone, so the rules combine and separate like a
        // set.
        selector.SetTypes(FamilyJoinType.Auto, false);
        Assert.Equal(FamilyJoinType.Approve, selector.JoinTypes);

        // Without oneChoice: false the selector works as a single choice, so clicking Approve must
        // also switch Auto off.
        selector.Initialize(FamilyJoinType.Auto);
        Run(0.1f);
        Click(group.FindDeep("JoinTypeApprove")!.FindDeep("Off")!);
        Assert.Equal(FamilyJoinType.Approve, selector.JoinType);
        Assert.False(group.FindDeep("JoinTypeAuto")!.FindDeep("On")!.IsActive);
    }

    /// <summary>
    /// The duration is cut to whole seconds and the growing and shrinking add between 0.55 and 0.7
    /// seconds: 2.9 holds for 2, so it shows at 2.55 and is gone by 2.7, while 0.5 holds for 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.55f, 1.7f)]
    [InlineData(2.9f, 2.55f, 2.7f)]
    [InlineData(0.5f, 0.55f, 0.7f)]
    public void A_system_message_grows_holds_whole_seconds_and_shrinks_then_ends(float duration, float stillShown, float gone)
    {
        var message = Templates.Instantiate<FamilySystemMessage>(FamilySystemMessage.Key, Scenes.Root);
        var ended = 0;
        message.SetMessage("멤버 추방이 완료되었습니다.").SetDuration(duration).SetEndAction(() => ended++).Play();
        Run(0.2f);
        Assert.True(message.Node.Scale.X > 1, "the growth overshoots before it settles");
        Run(stillShown - 0.2f);
        Assert.True(message.Node.IsActive);
        Assert.Equal(0, ended);
        // Runs only the remaining gap, 0.15 seconds, so the end is pinned between the two times
        // and the end action must have fired exactly once.
        Run(gone - stillShown);
        Assert.False(message.Node.IsActive);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_system_message_box_is_its_text_with_a_margin()
    {
        var message = Templates.Instantiate<FamilySystemMessage>(FamilySystemMessage.Key, Scenes.Root);
        var label = message.Node.GetAllInChildren<Label>().Single();
        foreach (var text in new[] { "짧음", "현재까지 설정한 내용들로 변경하였습니다. 아주 긴 안내 문구입니다." })
        {
            message.SetMessage(text);
            // The size is read straight after SetMessage with no Run between, so the box must be
            // resized within that call.
            Assert.Equal(label.PreferredWidth + 224, message.Node.SizeDelta.X, 1);
            Assert.Equal(label.PreferredHeight + 10, message.Node.SizeDelta.Y, 1);
        }
    }

    /// <summary>
    /// Collects the texts in tree order, leaving out labels that are blank or sit under an inactive
    /// node, so a hidden button's label does not count.
    /// </summary>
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
        // Height is 30 per line plus 16, so an opened notice of three lines is 106 high.
        Assert.Equal(notice.Line * 30 + 16, notice.Node.Height);
    }

    [Fact]
    public void The_consoles_samples_fill_the_notice_with_one_two_and_three_lines()
    {
        Show(FamilyNoticeAnimator.Build(out var notice, 1020));
        // Finds the sample methods by their console command attributes and keys them by path, so
        // renaming a method does not matter but changing its path does.
        var samples = GameBehaviour.GetMethodEnumerator(typeof(FamilyNoticeAnimator))
            .ToDictionary(entry => entry.Command.GetPath(typeof(FamilyNoticeAnimator), entry.Method), entry => entry.Method);
        Assert.Equal(["Family/Notice/Line1", "Family/Notice/Line2", "Family/Notice/Line3"], samples.Keys.Order());
        foreach (var (path, lines) in new[] { ("Family/Notice/Line1", 1), ("Family/Notice/Line2", 2), ("Family/Notice/Line3", 3) })
        {
            samples[path].Invoke(notice, null);
            Assert.Equal(lines, notice.Line);
            notice.ShowAnimation(true);
            Assert.Equal(lines * 30 + 16, notice.Node.Height);
            // Closes the notice again so that the next sample starts from the same state.
            notice.ShowAnimation(false);
        }
    }

    [Fact]
    public void A_notice_that_grows_with_its_row_counts_its_lines_again_when_the_row_widens()
    {
        var box = Show(FamilyNoticeAnimator.Build(out var notice).Wide(600));
        notice.Initialize(string.Concat(Enumerable.Repeat("매일 한 판씩 함께해요! ", 4)));
        notice.OnClickNoticeToggle();
        var toggle = box.FindDeep("NoticeToggle")!;
        Assert.True(notice.Line > 1 && toggle.IsActive);

        // The text needs several lines at 600 wide but fits one at 1400. Nothing sets the text
        // again, so the notice must notice the new width itself, hide its toggle and shrink to 46.
        box.Width = 1400;
        Run(0.1f);
        Assert.Equal(1, notice.Line);
        Assert.False(toggle.IsActive);
        Assert.Equal(30 + 16, box.Height);
    }
}

public sealed class FamilyJoinPopupTests : ClientTest
{
    [Fact]
    public void The_join_popup_is_due_once_a_family_joined_and_never_to_its_leader()
    {
        var context = new FamilyContext();
        // Parses a fresh server answer into the same context and then asks, so what one call
        // remembers affects the next.
        bool Due(int grade, string joined)
        {
            context.ParsingMyFamily(Json.Deserialize($$"""
                { "family_own_info": {}, "family_member_info": { "grade": {{grade}}, "reg_date": "{{joined}}" } }
                """)!);
            return context.IsFirstJoinPopup();
        }

        // The calls run left to right: a new join date is due once, its repeat is not, a later
        // date is due again, and grade 2, the leader, is refused.
        Assert.Equal([true, false, true, false], new[] { Due(0, "20250101000000"), Due(0, "20250101000000"), Due(1, "20250202000000"), Due(2, "20250303000000") });
        // The date last seen as leader stays not due even when the grade drops to 0.
        Assert.False(Due(0, "20250303000000"));
    }
}
