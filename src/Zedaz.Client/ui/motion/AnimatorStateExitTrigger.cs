namespace Zedaz.Client.UI;

/// <summary>Reports its key when the animator on the same node leaves a state for another.</summary>
public sealed class AnimatorStateExitTrigger(string state, string m_key) : Component
{
    public Action<string>? onStateExitCallback { get; set; }

    protected override void OnCreate() => Node.Get<Animator>()?.StateExited += left =>
    {
        if (left == state)
            onStateExitCallback?.Invoke(m_key);
    };
}
