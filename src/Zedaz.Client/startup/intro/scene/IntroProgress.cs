namespace Zedaz.Client.Startup;

/// <summary>
/// The line that names the current step, and the bar under it. Neither shows while a screen of the platform's own, such as the
/// portal's login form, waits for the player over them: "로그인 중..." beneath a form that asks for a login reads as a contradiction.
/// </summary>
public sealed class IntroProgress : Component
{
    Label label = null!;
    Slider slider = null!;
    bool isLabelShown, isSliderShown;

    public static Node Build()
    {
        var progress = new IntroProgress();
        return Kit.Group(
            Kit.Text("", TextLook.Outlined, 28).OneLine().Named("Step").At(0, 40).Pulsing(1.03f, 1.4f).Bind(out progress.label),
            Kit.Gauge(720, 24).Hidden().Bind(out progress.slider)).Named("Progress").With(progress);
    }

    public void Set(string msg)
    {
        ShowLabel(msg != "");
        if (msg == "")
            return;
        label.Text = msg;
        SetRate(0);
    }

    public void SetRate(float rate)
    {
        isSliderShown = rate > 0;
        Show();
        if (rate > 0)
            slider.Value = Math.Min(rate, 1);
    }

    public void Hide() => ShowLabel(false);

    protected override void OnUpdate() => Show();

    void ShowLabel(bool shown)
    {
        isLabelShown = shown;
        Show();
    }

    void Show()
    {
        var isCovered = Loading.IsCoveredByPlatform;
        label.Node.SetActive(isLabelShown && !isCovered);
        slider.Node.SetActive(isSliderShown && !isCovered);
    }
}
