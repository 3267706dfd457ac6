namespace Zedaz.Client.UI;

/// <summary>The key of a popup's template and the layer on which it opens.</summary>
public sealed record PopupTemplate(string popupTemplate, ePOPUP_TYPE popupType = ePOPUP_TYPE.LOCAL_NORMAL)
{
    public bool hasTemplate => Templates.Exists(popupTemplate);
}
