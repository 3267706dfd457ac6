namespace Zedaz.Client.Startup;

/// <summary>The line that names the current step, and the bar under it.</summary>
public sealed class IntroProgress : Component
{
    Label label = null!;
    Slider slider = null!;

    public static Node Build()
    {
        var progress = new IntroProgress();
        return Kit.Group(
            Kit.Text("", TextLook.Outlined, 28).OneLine().Named("Step").At(0, 40).Pulsing(1.03f, 1.4f).Bind(out progress.label),
            Kit.Gauge(720, 24).Hidden().Bind(out progress.slider)).Named("Progress").With(progress);
    }

    public void Set(string msg)
    {
        label.Node.SetActive(msg != "");
        if (msg == "")
            return;
        label.Text = msg;
        SetRate(0);
    }

    public void SetRate(float rate)
    {
        slider.Node.SetActive(rate > 0);
        if (rate > 0)
            slider.Value = Math.Min(rate, 1);
    }

    public void Hide() => label.Node.SetActive(false);
}
