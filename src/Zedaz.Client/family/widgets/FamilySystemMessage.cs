/*
 * Scales a message up, holds it, scales it down, and keeps released messages for reuse. A caller
 * takes one from the controller, sets its text, duration and end action, then calls Play. The end
 * of a run hides the message but does not pool it; that takes a call to Release.
 */
namespace Zedaz.Client.Families;

/// <summary>A short message that pops in over the family screen, stays for whole seconds, and pops out.</summary>
public sealed class FamilySystemMessage : Component
{
    public const string Key = "Family/SystemMessage";

    /// <summary>The margin around the text: the box is this much wider and taller than the text it holds.</summary>
    static readonly Vector2 TextTrim = new(224, 10);

    Label message = null!;
    float duration = 1;
    Action? endAction;

    [Template(Key)]
    static Node Build(FamilySystemMessage m) =>
        Kit.Plate(Kit.Icon("family", 34), Kit.Text("", TextLook.Outlined, 26).OneLine().Bind(out m.message))
            .Named("FamilySystemMessage").Packed(Align.Center).Hidden();

    public FamilySystemMessage SetMessage(string text)
    {
        message.Text = text;
        // Sized from the text just set: one 300 wide and 30 tall gives a box of 524 by 40.
        Node.Sized(message.PreferredWidth + TextTrim.X, message.PreferredHeight + TextTrim.Y);
        return this;
    }

    public FamilySystemMessage SetDuration(float seconds)
    {
        duration = seconds;
        return this;
    }

    public FamilySystemMessage SetEndAction(Action? action)
    {
        endAction = action;
        return this;
    }

    public void Play()
    {
        Node.SetActive(true);
        // Stops a run in progress, so that two never drive the scale at once.
        StopRoutines();
        StartRoutine(Playing());
    }

    IEnumerable<Wait> Playing()
    {
        Node.Scale = Vector2.Zero;
        foreach (var wait in Scale(0, 1, 0.4f, Ease.OutBack))
            yield return wait;
        // Fractions are dropped: 2.7 holds for 2 seconds, 0.9 for none.
        yield return Wait.Seconds(MathF.Floor(duration));
        foreach (var wait in Scale(1, 0, 0.25f, Ease.OutExpo))
            yield return wait;
        Node.SetActive(false);
        // The field is emptied before the call, so an action set during the call is kept for the
        // next run.
        var ending = endAction;
        endAction = null;
        ending?.Invoke();
    }

    IEnumerable<Wait> Scale(float from, float to, float seconds, Ease ease)
    {
        for (var passed = 0f; passed < seconds; passed += Time.Delta)
        {
            Node.Scale = Vector2.One * (from + (to - from) * ease.Apply(passed / seconds));
            yield return Wait.NextFrame;
        }

        // The loop ends once the time is reached or passed, so the exact end scale is set here.
        Node.Scale = Vector2.One * to;
    }
}

/// <summary>Hands out system messages from a pool under its node, making one when none is free.</summary>
public sealed class FamilySystemMessageController : Component
{
    /// <summary>
    /// Bounds only the idle messages, not those handed out.
    /// </summary>
    public int maxPoolSize = 10;
    readonly Stack<FamilySystemMessage> pool = new();

    public FamilySystemMessage GetSystemMessage()
    {
        var element = pool.Count > 0 ? pool.Pop() : Templates.Instantiate<FamilySystemMessage>(FamilySystemMessage.Key, Node);
        element.Node.LocalPosition = Vector2.Zero;
        // A finished run leaves the scale at zero.
        element.Node.Scale = Vector2.One;
        element.Node.SetActive(true);
        return element;
    }

    public void Release(FamilySystemMessage element)
    {
        element.Node.SetActive(false);
        if (pool.Count < maxPoolSize)
            pool.Push(element);
        else
            element.Node.Destroy();
    }
}
