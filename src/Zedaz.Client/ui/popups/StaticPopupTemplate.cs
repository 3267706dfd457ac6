namespace Zedaz.Client.UI;

/// <summary>A descriptor that code declares for itself. It goes wherever a <see cref="PopupTemplate"/> does.</summary>
public sealed class StaticPopupTemplate(string path, ePOPUP_TYPE popupType = ePOPUP_TYPE.LOCAL_NORMAL)
{
    public PopupTemplate implPopupTemplate { get; } = new(path, popupType);

    public bool hasTemplate => implPopupTemplate.hasTemplate;

    public static implicit operator PopupTemplate?(StaticPopupTemplate? template) => template?.implPopupTemplate;
}
