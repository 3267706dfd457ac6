using Zedaz.Client.DevTools;

namespace Zedaz.Client.Families;

/// <summary>
/// The family's notice: one line at first when it is longer, opened to all its lines by a press. Its lines are counted at the width
/// it is laid out at, again whenever that changes.
/// </summary>
public sealed class FamilyNoticeAnimator : GameBehaviour
{
    const float LineHeight = 30, Padding = 16;

    Label notice = null!;
    Node box = null!, toggle = null!;
    bool flagExtends;
    float countedWidth;
    int lines = 1;

    /// <summary>A notice of a fixed width, whose text keeps its width whether or not the toggle shows.</summary>
    public static Node Build(out FamilyNoticeAnimator animator, float width) =>
        Build(out animator, Kit.Text("", TextLook.Body, Theme.Small).Literal().Justified(Align.Left).Wide(width - 130), (14, 8)).Wide(width);

    /// <summary>A notice to let grow in a row: its text takes what the icon and toggle leave.</summary>
    public static Node Build(out FamilyNoticeAnimator animator) =>
        Build(out animator, Kit.Text("", TextLook.Body, Theme.Small).Literal().Justified(Align.Left).Growing(), (20, 8));

    static Node Build(out FamilyNoticeAnimator animator, Node text, Insets padding)
    {
        var a = animator = new FamilyNoticeAnimator();
        return Kit.Group(
                Kit.Row(
                        Kit.Icon("notice", 30),
                        text.Bind(out a.notice),
                        Kit.IconButton("arrow_down", a.OnClickNoticeToggle, 40).Named("NoticeToggle").Bind(out a.toggle))
                    .Gap(10).Pad(padding).Stretch()
                    .With(new Box { Color = Theme.Cream, CornerRadius = 12, RimWidth = 2, RimColor = Theme.FadedInk }))
            .Named("Notice").Tall(LineHeight + Padding).Masked(12).Bind(out a.box).With(a);
    }

    float TextWidth
    {
        get
        {
            if (notice.Node.Width <= 0)
                Layout.Refresh();
            return notice.Node.Width;
        }
    }

    public string Notice
    {
        get => notice.Text;
        set => notice.Text = value;
    }

    public string NoticeText => notice.Text;

    public void Clear() => Notice = "";

    /// <summary>How many lines the text takes now; one for an empty text.</summary>
    public int Line
    {
        get
        {
            if (notice.Text == "")
                return 1;
            var wraps = notice.Wrap;
            notice.Wrap = true;
            var oneLine = notice.PreferredHeightAt(float.PositiveInfinity) / notice.Text.Split('\n').Length;
            var lines = oneLine <= 0 ? 1 : Math.Max(1, (int)MathF.Round(notice.PreferredHeightAt(TextWidth) / oneLine));
            notice.Wrap = wraps;
            return lines;
        }
    }

    public bool IsExtended => flagExtends;

    public void Initialize(string text)
    {
        Notice = text;
        CountLines();
        // A one-line notice is shown whole; a longer one starts closed, and the next press flips whatever state it held.
        Resize(1);
    }

    void CountLines()
    {
        lines = Line;
        countedWidth = notice.Node.Width;
        toggle.SetActive(lines > 1);
    }

    /// <summary>A window made wider or narrower lays the notice out again, and an open notice keeps all its lines in view.</summary>
    protected override void OnLateUpdate()
    {
        if (notice.Text == "" || notice.Node.Width <= 0 || MathF.Abs(notice.Node.Width - countedWidth) < 0.5f)
            return;
        CountLines();
        if (flagExtends)
            Resize(lines);
    }

    public void ShowAnimation(bool expand)
    {
        flagExtends = expand;
        Resize(expand ? Line : 1);
    }

    public void OnClickNoticeToggle()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ShowAnimation(!flagExtends);
    }

    // Sample notices of one, two and three lines, from the developer console while a notice is shown.
    [Command("Family/Notice/Line1")]
    public void Line1() => Initialize("이번 주도 다 함께 미션에 도전해요!");

    [Command("Family/Notice/Line2")]
    public void Line2() => Initialize("이번 주도 다 함께 미션에 도전해요!\n퍼즐 조각을 모으면 협동 보상을 받을 수 있어요.");

    [Command("Family/Notice/Line3")]
    public void Line3() => Initialize(
        "이번 주도 다 함께 미션에 도전해요!\n퍼즐 조각을 모으면 협동 보상을 받을 수 있어요.\n월요일 정산 시간에는 미션을 진행할 수 없어요.");

    void Resize(int shownLines)
    {
        box.Height = shownLines * LineHeight + Padding;
        // Closed, the notice keeps to its first line and ends in an ellipsis.
        notice.Wrap = shownLines > 1;
        toggle.Angle = flagExtends && shownLines > 1 ? 180 : 0;
    }
}
