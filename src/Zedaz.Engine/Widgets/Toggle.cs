namespace Zedaz.Engine;

/// <summary>A switch, a check box or, in a <see cref="ToggleGroup"/>, a radio button or tab.</summary>
public class Toggle : Control
{
    bool isOn;

    public Toggle() => Tapped += _ =>
    {
        if (Interactable && (!IsOn || Group is not { AllowsNone: false }))
            IsOn = !IsOn;
    };

    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    public Node? OffLook { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected internal override void OnCreate() => ShowLook();

    protected internal override void OnDestroy() => Group = null;

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        ShowLook();
        if (on)
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        if (notify)
            Diagnostics.Guard(Changed, on);
    }

    void ShowLook()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
