namespace Zedaz.Client.Events;

/// <summary>A popup of an event's view. It lives under the hub's <see cref="TodayEventContentPopupController"/>, which opened it.</summary>
public abstract class TodayEventContentPopupBase : Component
{
    public TodayEventContentPopupController? Controller { get; internal set; }

    public virtual void Close() => Controller?.ClosePopup(this);

    public virtual void OnClickBackKey() => Close();

    protected override void OnStart() => SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
}
