/*
 * Shows a text field with a cancel and a confirm button over a dimmed screen. Open builds it from
 * the template, fills in the text and takes the focus. Submitting, either button and the back key
 * all end in Close, which records the outcome and destroys the node.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The input bar that a phone shows above its on-screen keyboard. Here the keys are the desktop's own.</summary>
public sealed class TouchScreenKeyboard : Component
{
    public enum Status { Visible, Done, Canceled }

    const string TemplateKey = "Shell/TouchScreenKeyboard";

    TextField input = null!;

    /// <summary>
    /// Starts as Visible because that is the enum's zero value, so Visible must stay first.
    /// </summary>
    public Status status { get; private set; }
    public string text => input.Text;

    public static TouchScreenKeyboard Open(string text)
    {
        var keyboard = Templates.Instantiate<TouchScreenKeyboard>(TemplateKey);
        keyboard.input.Text = text;
        keyboard.input.Focus();
        return keyboard;
    }

    /// <summary>
    /// ZKWTouchScreenKeyboard polls status and reads text only after this call, so both must stay
    /// readable once the node is destroyed.
    /// </summary>
    public void Close(Status outcome)
    {
        status = outcome;
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        input.Submitted += _ => Close(Status.Done);
        Input.CatchBack(Node, () => Close(Status.Canceled));
    }

    [Template(TemplateKey)]
    static Node Build(TouchScreenKeyboard keyboard) =>
        Kit.Layer(
            Kit.Dimmer(),
            Kit.Row(
                    Kit.Field().Growing().Bind(out keyboard.input),
                    Kit.SmallButton("취소", () => keyboard.Close(Status.Canceled), ButtonTone.Tan),
                    Kit.SmallButton("완료", () => keyboard.Close(Status.Done)))
                .Pad(Theme.Padding).On("panel_dark").Dock(Align.Bottom, 0, 16).StretchX(24, 24)).Sorted(Theme.LoadingOrder - 1);
}
