namespace Zedaz.Client.UI;

/// <summary>Reports its key when the animator on the same node enters a state.</summary>
public sealed class AnimatorStateEnterTrigger(string state, string m_key) : Component
{
    public Action<string>? onStateEnterCallback { get; set; }

    protected override void OnCreate() => Node.Get<Animator>()?.StateEntered += entered =>
    {
        if (entered == state)
            onStateEnterCallback?.Invoke(m_key);
    };
}
