/*
 * Exercises the loading overlay with its time-outs, and the big and small toasts that share the
 * same static Loading state. Requests are keyed by an owner object: ShowLoading adds one, and
 * HideLoading with the same object ends it. Game time is run to just before and just after a limit
 * to pin down when something happens. Where a time-out is meant to fail, the test reads the
 * failure with TakeFailure and then looks for the code on screen.
 */
using static Zedaz.Client.UI.Loading;

namespace Zedaz.Client.Tests;

public sealed class LoadingTests : PopupTest
{
    static float SmallToastY => Root!.FindDeep("SmallToast")!.LocalPosition.Y;

    [Fact]
    public void An_unanswered_request_ends_in_LO01_after_ten_seconds()
    {
        Connect();
        using var handle = new WJTHandle();
        handle.ReqLogout(_ => { });
        // 9.8 and then 0.4 seconds more make 10.2, so the two checks stand on either side of the
        // ten-second limit.
        Run(9.8f);
        Assert.True(IsLoading());

        Run(0.4f);

        Assert.Contains("AssertIntro", TakeFailure());
        Assert.Contains("Code : LO01", Texts());
        Assert.False(IsLoading() || WJTHandle.IsConnected);
    }

    [Fact]
    public void The_overlay_is_up_for_visible_requests_only_but_every_time_out_runs()
    {
        var (patient, quiet) = (new object(), new object());
        ShowLoading(patient, timeout: 1);
        ShowLoading(patient, timeout: 0);
        ShowLoading(quiet, onlyTimer: true, timeout: 3);
        // Two seconds outlast the first limit of one second, yet the overlay is still up: the
        // second call for the same owner, with 0, has taken its place.
        Run(2);
        Assert.True(bgVisible);

        HideLoading(patient);
        Run(0.4f);
        Assert.False(bgVisible);

        // The total is now 2 + 0.4 + 0.8 = 3.2 seconds, past the quiet request's limit of three,
        // although it never held the overlay up.
        Run(0.8f);
        Assert.Contains("AssertIntro", TakeFailure());
        Assert.Contains("Code : LO02", Texts());
        // Without this the runtime may collect the owner after its last use, before its time-out
        // has run.
        GC.KeepAlive(quiet);
    }

    [Fact]
    public void A_request_of_a_screen_that_is_gone_lapses_with_it_instead_of_ending_in_the_intro()
    {
        var pane = Show(new Node("Pane")).With(new Pane());
        ShowLoading(pane.Get<Pane>()!);
        pane.Destroy();
        Run(1);
        Assert.True(bgVisible);

        var next = new object();
        ShowLoading(next);
        HideLoading(next);
        // Twelve seconds outrun the ten-second limit, so a request left over from the destroyed
        // pane would show up as a failure.
        Run(12);

        Assert.Empty(Failures);
        Assert.False(bgVisible || HasRequests);
    }

    [Fact]
    public void Small_toasts_take_turns_and_make_room_for_the_big_one()
    {
        SmallToastItemNotice.Push("first", delay: 2);
        SmallToastItemNotice.Push("second", delay: 2);
        ShowBigToast("big", 1);
        // The small toast sits at -270 while the big one is up and at -150 once it has gone. At 4
        // seconds in all only the second text is left, and at 5 seconds nothing.
        Run(0.8f);
        Assert.Equal(-270, SmallToastY);
        Assert.DoesNotContain("second", Texts());

        Run(1);
        Assert.Equal(-150, SmallToastY);
        Run(2.2f);
        Assert.Equal(["second"], Texts());
        Run(1);
        Assert.False(IsShowToast());
    }

    [Fact]
    public void A_notice_that_arrives_during_a_slide_out_stays_up()
    {
        ShowBigToast("old", 0);
        SmallToastItemNotice.Push("old");
        CloseBigToast();
        CloseSmallToast(SmallToastCloseType.NONE);
        // Both toasts are shown again before any time has passed, so the slide-out of the old ones
        // is still pending and must not take the new ones down.
        ShowBigToast("new big", 0);
        SmallToastItemNotice.Push("new small");
        Run(1);
        Assert.Equal(["new small", "new big"], Texts());
    }

    [Fact]
    public void A_late_click_cannot_answer_an_unseen_invitation_whose_name_is_shown_literally()
    {
        List<SmallToastCloseType> answers = [];
        SmallToastItemNotice.Push("notice");
        Assert.True(SmallToastItemFriend.Push("맞고", 1, "", "<b>타짜", "친구대전", answers.Add));
        Assert.False(SmallToastItemFriend.Push("맞고", 2, "", "다른이", "친구대전", answers.Add));

        CloseSmallToast(SmallToastCloseType.NONE);
        // The invitation is still waiting behind the notice that is sliding out, so this OK must
        // not reach its callback.
        CloseSmallToast(SmallToastCloseType.OK);
        Run(1);
        Assert.Empty(answers);
        Assert.Contains(Texts(), text => text.StartsWith("<b>타짜님의"));

        Click(ButtonSaying("거절"));
        Assert.Equal([SmallToastCloseType.CANCEL], answers);
    }

    [Fact]
    public void A_withdrawn_invitation_is_skipped_without_its_callback()
    {
        SmallToastItemNotice.Push("notice", delay: 1);
        SmallToastItemFriend.Push("맞고", 1, "", "타짜", "친구대전", _ => Assert.Fail("answered"));
        SmallToastItemFriend.RemoveFriendToast();
        Run(1.6f);
        Assert.False(IsShowToast());
    }

    sealed class Pane : Component;
}
