namespace Zedaz.Client.Families;

/// <summary>The family's notice: one line at first when it is longer, opened to all its lines by a press.</summary>
public sealed class FamilyNoticeAnimator : Component
{
    const float LineHeight = 30, Padding = 16;

    Label notice = null!;
    Node box = null!, toggle = null!;
    bool flagExtends;
    float textWidth;
    int lines = 1;

    public static Node Build(out FamilyNoticeAnimator animator, float width)
    {
        var a = animator = new FamilyNoticeAnimator { textWidth = width - 130 };
        return Kit.Group(
                Kit.Row(
                        Kit.Icon("notice", 30),
                        Kit.Text("", TextLook.Body, Theme.Small).Literal().Justified(Align.Left).Wide(a.textWidth).Bind(out a.notice),
                        Kit.IconButton("arrow_down", a.OnClickNoticeToggle, 40).Named("NoticeToggle").Bind(out a.toggle))
                    .Gap(10).Pad((14, 8)).Stretch()
                    .With(new Box { Color = Theme.Cream, CornerRadius = 12, RimWidth = 2, RimColor = Theme.FadedInk }))
            .Named("Notice").Sized(width, LineHeight + Padding).Masked(12).Bind(out a.box).With(a);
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
            var lines = oneLine <= 0 ? 1 : Math.Max(1, (int)MathF.Round(notice.PreferredHeightAt(textWidth) / oneLine));
            notice.Wrap = wraps;
            return lines;
        }
    }

    public bool IsExtended => flagExtends;

    public void Initialize(string text)
    {
        Notice = text;
        lines = Line;
        toggle.SetActive(lines > 1);
        // A one-line notice is shown whole; a longer one starts closed, and the next press flips whatever state it held.
        Resize(1);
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

    void Resize(int shownLines)
    {
        box.Height = shownLines * LineHeight + Padding;
        // Closed, the notice keeps to its first line and ends in an ellipsis.
        notice.Wrap = shownLines > 1;
        toggle.Angle = flagExtends && shownLines > 1 ? 180 : 0;
    }
}
