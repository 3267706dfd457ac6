/*
 * Covers the popup manager's stacking, back key, answers, closing and sizing. Most tests open
 * confirm boxes through Ask, press back or click a button, run a short time for the closing to
 * finish, and then read the stack or the answers heard. A receiver's return value steers this:
 * true closes the popup, false keeps it open for a further press. Failures the code reports are
 * read with TakeFailure.
 */
namespace Zedaz.Client.Tests;

public sealed class PopupManagerTests : PopupTest
{
    /// <summary>
    /// Child order is drawing order, so PopupBG stands just before the popup it dims the rest
    /// behind. The other names are the messages, which Ask gives to the nodes.
    /// </summary>
    static string Stack => string.Join(' ', Manager.PopupsRoot.Children.Where(node => node.IsActive).Select(node => node.Name));

    [Fact]
    public void Five_popups_show_four_and_escape_closes_them_in_turn()
    {
        foreach (var name in "abcde")
            Ask($"{name}");

        // Popup a is inactive while five are open and comes back once e has closed, as at most
        // four are shown.
        foreach (var expected in (string[])["b c d PopupBG e", "a b c PopupBG d", "a b PopupBG c", "a PopupBG b", "PopupBG a"])
        {
            Assert.Equal(expected, Stack);
            PressBack();
            Run(0.2f);
        }
        Assert.Equal("", Stack);
        Assert.False(PopupManager.hasPopup);
    }

    [Fact]
    public void A_higher_layer_stays_on_top_and_takes_the_back_key_unless_loading()
    {
        List<POPUP_BUTTON_TYPE> heard = [];
        Ask("global", ePOPUP_TYPE.GLOBAL_NORMAL, (type, _) =>
        {
            heard.Add(type);
            return false;
        });
        // Both are opened after the global popup and still end up beneath it, giving the order
        // scene, local, global.
        Ask("local");
        Ask("scene", ePOPUP_TYPE.LOCAL_SCENE);

        Loading.ShowLoading(this);
        // This press comes while a request is loading and must be swallowed; only the second one
        // is heard.
        PressBack();
        Loading.HideLoading(this);
        PressBack();
        Run(0.2f);

        Assert.Equal([POPUP_BUTTON_TYPE.CANCEL], heard);
        Assert.Equal("scene local PopupBG global", Stack);
    }

    [Fact]
    public void Without_its_close_button_a_form_answers_the_back_key_with_cancel_before_ok()
    {
        List<POPUP_BUTTON_TYPE> heard = [];
        var popup = Ask("question", receiver: (type, _) =>
        {
            heard.Add(type);
            // Returning false keeps the popup open, so the same one can be asked again with other
            // buttons.
            return false;
        });
        popup.ChangeButtonType(POPUP_BUTTON_TYPE.CLOSE, POPUP_BUTTON_TYPE.OK);
        PressBack();
        popup.ChangeButtonType(POPUP_BUTTON_TYPE.CANCEL, POPUP_BUTTON_TYPE.NONE);
        PressBack();

        Assert.Equal([POPUP_BUTTON_TYPE.OK, POPUP_BUTTON_TYPE.CANCEL], heard);
    }

    [Fact]
    public void A_popup_takes_one_answer_however_often_it_is_pressed_while_closing()
    {
        var answers = 0;
        // The receiver returns true, so the first click starts the closing; the second click and
        // the back key arrive during it and must not count.
        Ask("buy", receiver: (_, _) => ++answers > 0);
        Run(0.3f);

        Click(ButtonSaying("확인"));
        Click(ButtonSaying("확인"));
        PressBack();
        Run(0.2f);

        Assert.Equal(1, answers);
        Assert.Empty(OpenKeys);
    }

    [Fact]
    public void Neither_a_receiver_that_throws_nor_a_destroyed_popup_leaves_the_screen_dimmed()
    {
        // Destroying the node goes round the normal closing, so the manager has to notice by
        // itself that the popup is gone.
        Ask("destroyed").Node.Destroy();
        Ask("throws", receiver: (_, _) => throw new InvalidOperationException("broken"));
        Run(0.3f);

        Click(ButtonSaying("확인"));
        Run(1.2f);

        Assert.Contains("broken", TakeFailure());
        Assert.False(PopupManager.hasPopup || PopupManager.bgVisible);
    }

    [Fact]
    public void A_message_is_filled_in_order_keeps_its_receiver_and_fits_an_upright_screen()
    {
        Screen.Orientation = Orientation.Portrait;
        var popup = Ask("short", receiver: (_, _) => true);
        Assert.Equal(new Vector2(740, 450), popup.Node.Size);

        // Texts are put in one after another: {1} inside the first text is filled by the second,
        // while {2} has no text and stays as written. DontUpdate keeps the receiver set by Ask.
        popup.SetPopup(Popup.DontUpdate, "{1} {2}", new string('가', 30));
        Run(0.3f);

        Assert.Contains(new string('가', 30) + " {2}", Texts());
        Assert.False(popup.IsOnClickNull());
        Assert.Equal(popup.msgLabelList[0].PreferredWidth + 200, popup.Node.Width);
        Assert.InRange(popup.Node.WorldRect.Width, 600, Screen.Size.X);
    }

    [Fact]
    public void The_centre_notice_ignores_escape_and_closes_at_its_openers_time()
    {
        GlobalPopup.CenterNotify(CenterNotifyIconType.Check, "저장", seconds: 4);
        PressBack();
        // 3.8 seconds is just short of the requested four, and the 0.6 that follow bring it to
        // 4.4.
        Run(3.8f);
        Assert.Contains("저장", Texts());

        Run(0.6f);
        Assert.Empty(OpenKeys);
    }

    [Fact]
    public void A_table_shows_only_the_rows_that_have_a_text_and_no_line_under_the_last()
    {
        var popup = Manager.OpenPopupTemplate(new PopupTemplate(TablePopup.FrameKey))!.Get<TablePopup>()!;
        popup.SetForm(new TablePopupForm { tableLine_2nd = "머니 {0}", tableLine_3rd = "구슬" });
        popup.SetPopup(null, "5냥");

        var rows = popup.tableObjList.Where(row => row.IsActive)
            .Select(row => (row.GetInChildren<Label>()!.Text, row.Find("RowLine")!.IsActive));
        // Only the second and third lines were given, so the first row is hidden, and the row line
        // is off for the last row that shows.
        Assert.Equal([("머니 5냥", true), ("구슬", false)], rows);
    }

    [Fact]
    public void Escape_on_a_popup_without_a_receiver_clicks_once()
    {
        Ask("plain");
        Run(0.3f);
        var click = SFXPlayer.ClipNames[SFX_OUTGAME.BUTTON];
        var clicks = 0;
        // The clip's name may carry a folder in front, so only its end is compared.
        void Hear(AudioClip clip, AudioChannel _) => clicks += clip.Name.EndsWith(click, StringComparison.Ordinal) ? 1 : 0;
        Mixer.Started += Hear;
        try
        {
            PressBack();
            Run(0.2f);
        }
        finally
        {
            // Unsubscribing in a finally block keeps the handler from staying attached when the
            // steps above throw.
            Mixer.Started -= Hear;
        }

        Assert.Equal(1, clicks);
        Assert.Empty(OpenKeys);
    }

    [Fact]
    public void A_form_whose_frame_is_missing_opens_nothing_and_leaves_nothing_behind()
    {
        Templates.Register(typeof(PopupManagerTests).Assembly);

        Assert.Null(Manager.OpenPopupTemplate(new PopupTemplate(FramelessKey)));

        Assert.Contains("Missing template: Test/NoSuchFrame", TakeFailure());
        Assert.Empty(OpenKeys);
        Assert.False(PopupManager.bgVisible);
        // The half-built form must be removed as well, not just kept out of the list of open
        // popups.
        Assert.Empty(Manager.PopupsRoot.Children);
    }

    const string FramelessKey = "Test/FramelessForm";

    public sealed class FramelessForm : BasePopupForm
    {
        public override string GetFrameTemplate() => "Test/NoSuchFrame";

        [Template(FramelessKey)]
        static Node Build() => Kit.Form(new FramelessForm());
    }
}
