/*
 * Wraps a small button so that one switch sets both its response and its fade, with Build
 * attaching the wrapper to the button's node and OnCreate finding the parts there.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>A button of the bag that fades to half when it cannot be pressed.</summary>
public sealed class MyBagUIButton : Component
{
    public Label? textLabel { get; set; }

    public Button? button { get; private set; }

    public Node? canvasGroup { get; private set; }

    /// <summary>
    /// Before OnCreate has run there is nothing to set: the value is dropped, not remembered.
    /// </summary>
    public bool buttonEnabled
    {
        set
        {
            button?.Interactable = value;
            canvasGroup?.Alpha = value ? 1 : 0.5f;
        }
    }

    public string caption
    {
        set => textLabel?.Text = value;
    }

    protected override void OnCreate()
    {
        canvasGroup = Node;
        button = Node.GetInChildren<Button>();
    }

    public static Node Build(string text, Action onClick, ButtonTone tone, out MyBagUIButton wrapper, float width = 150)
    {
        var node = Kit.SmallButton(text, onClick, tone).Wide(width);
        wrapper = node.Add(new MyBagUIButton { textLabel = node.GetInChildren<Label>() });
        return node;
    }
}
