namespace Zedaz.Client.Social;

/// <summary>An emoticon's figure, which is shown for one run of its animation.</summary>
public sealed class EmoticonItem : Component
{
    Action? completeAction;

    public bool IsPlaySpine => Node.IsActive;

    Animator? emoticonSpine => Node.Get<Animator>();

    /// <summary>Plays from the beginning, even if it is already playing.</summary>
    public void ShowSpine(Action? start, Action? complete)
    {
        if (emoticonSpine is null)
            return;
        completeAction = complete;
        Node.SetActive(true);
        Node.BringToFront();
        emoticonSpine.Play();
        start?.Invoke();
    }

    protected override void OnCreate() => emoticonSpine?.ClipEnded += _ => SpineComplete();

    void SpineComplete()
    {
        Node.SetActive(false);
        completeAction?.Invoke();
    }
}
