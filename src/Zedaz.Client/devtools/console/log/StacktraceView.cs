/*
 * Lays one captured message over the log page, as a window above a dimmer. Build makes both
 * hidden, Open fills the labels and shows them, and Close hides them again without clearing the
 * text. The text of the _stackTrace label is what Details returns and Copy puts on the clipboard,
 * so both give the last message opened.
 */
namespace Zedaz.Client.DevTools;

/// <summary>One message whole, with its stack trace, over the log page; the developer can copy it.</summary>
public sealed class StacktraceView : Component
{
    Node _dimmed = null!, _window = null!;
    Image _infoImage = null!;
    Label _condition = null!, _stackTrace = null!;
    LogData? _logData;

    public string Details => _stackTrace.Text;

    public void Open(LogData? logData)
    {
        _logData = logData;
        // A null leaves the labels and the visibility untouched, so a window already open stays
        // open with its old text.
        if (logData is null)
            return;
        Console.Theme.GetActiveLogIcon(logData.LogType).ApplyTo(_infoImage);
        _condition.Text = logData.Line;
        // Repeats the heading because the _condition label cuts a long one short with an ellipsis,
        // and because Copy takes this label alone.
        _stackTrace.Text = $"{logData.Line}\n{logData.StackTrace}";
        _dimmed.SetActive(true);
        _window.SetActive(true);
    }

    public void Copy()
    {
        AppWindow.Current.Clipboard = _stackTrace.Text;
        Console.PlayButtonSound();
    }

    public void Close()
    {
        _dimmed.SetActive(false);
        _window.SetActive(false);
        Console.PlayButtonSound();
    }

    public static Node Build(float width, float height)
    {
        // Made before the tree, since the Bind calls write into its fields and the buttons take
        // its methods as handlers.
        var view = new StacktraceView();
        return new Node("Stacktrace").Stretch().With(view).With(
            Kit.Dimmer().Hidden().Bind(out view._dimmed),
            Kit.DarkPanel(
                    Kit.Column(
                        Kit.Row(
                                Kit.Picture().Sized(36).Bind(out view._infoImage),
                                Kit.Text("", TextLook.Light, 22).Literal().Justified(Align.Left).Growing()
                                    .Set<Label>(label => label.Overflow = TextOverflow.Ellipsis).Tall(56).Bind(out view._condition))
                            .Gap(10).Wide(width - 60),
                        Kit.ScrollList(
                            width - 60,
                            height - 170,
                            out _,
                            Kit.Text("", TextLook.LightNote, 18).Literal().Justified(Align.Left).Filling().Bind(out view._stackTrace)),
                        Kit.Row(
                            Kit.SmallButton("복사", view.Copy, ButtonTone.Blue, "copy").Named("Copy"),
                            Kit.SmallButton("닫기", view.Close, ButtonTone.Tan).Named("CloseDetails")))
                    .Gap(10).Pad((20, 16)))
                .Sized(width - 20, height - 20)
                .Hidden()
                .Bind(out view._window));
    }
}
