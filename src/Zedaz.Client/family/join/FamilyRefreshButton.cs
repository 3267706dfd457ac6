/*
 * Keeps the gate that the join list checks before it sends a request, and swaps the live button
 * for a grey icon while the gate is shut.
 */
namespace Zedaz.Client.Families;

/// <summary>The refresh button and its cool-down: a second press within a second asks nothing.</summary>
public sealed class FamilyRefreshButton : Component
{
    bool refreshEnable = true;
    DateTime refreshDateTime = Time.Now;
    Action? timerAction;
    Node enableLook = null!, disableLook = null!;

    public static Node Build(Action onClick)
    {
        var button = new FamilyRefreshButton();
        return Kit.Group(
                Kit.IconButton("refresh", onClick, 52).Named("Refresh").Bind(out button.enableLook),
                Kit.Icon("refresh", 52).Named("RefreshWaiting").Do(icon => icon.Get<Image>()!.IsGrey = true).Hidden().Bind(out button.disableLook))
            .Sized(56).With(button);
    }

    /// <summary>
    /// Reads true once the delay has passed since the last false, even if the timer that resets the
    /// look was stopped. Only the setter changes the look. The action runs on each false, also when
    /// the flag was false already.
    /// </summary>
    public bool FlagRefresh
    {
        get => refreshEnable || (Time.Now - refreshDateTime).TotalSeconds >= FamilyDefine.RecommandListDelay;
        set
        {
            refreshEnable = value;
            enableLook.SetActive(value);
            disableLook.SetActive(!value);
            if (value)
                return;
            refreshDateTime = Time.Now;
            timerAction?.Invoke();
        }
    }

    public FamilyRefreshButton SetTimerAction(Action action)
    {
        timerAction = action;
        return this;
    }
}
