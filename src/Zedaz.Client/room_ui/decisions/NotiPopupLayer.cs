/*
 * Keeps at most one popup open and lets the player look through a question at the floor.
 * OpenPrefab closes the last popup, opens the new one and remembers it in lastNotiPopup, which the
 * closing and look-through methods rely on. The look-through area is shown only while a question
 * is open; pressing it fades the layer and releasing it brings the layer back.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Asks me the server's questions and shows the table's short notices, one at a time.</summary>
public sealed partial class NotiPopupLayer : InGameLayer<NotiPopupLayer>
{
    const float transparentView = 0.3f;

    InGamePopupPrefab? lastNotiPopup;
    Node transViewArea = null!;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.NOTIPOPUP;

    public override void CleanUp() => CloseLastPrefab();

    /// <param name="timeOut">Seconds after which the popup closes by itself; 0 leaves it open.</param>
    public void OpenPrefab(InGamePopupPrefab popup, float timeOut)
    {
        CloseLastPrefab();
        OpenPrefab(popup);
        // The component and the instance are used only after the popup has been opened.
        // InitNotiPopup starts the closing routine if timeOut is not 0.
        popup.Get<NotiPopup_Base>()!.InitNotiPopup(this, timeOut);
        popup.instance!.At(Scene.Table.Floor.Center).BringToFront();
        lastNotiPopup = popup;
    }

    public override void ClosePrefab(InGamePopupPrefab popup)
    {
        // Forgotten first, so nothing run by the closing itself finds this popup as the last one.
        lastNotiPopup = null;
        base.ClosePrefab(popup);
    }

    public void CloseLastPrefab()
    {
        // Done even when no popup is open; it also sets the alpha back to 1, so a popup closed
        // during a press does not leave the layer faded.
        HideTransViewArea();
        if (lastNotiPopup is { isOpen: true })
            ClosePrefab(lastNotiPopup);
    }

    public void ShowTransViewArea() => SetTransViewArea(true);

    public void HideTransViewArea() => SetTransViewArea(false);

    public void OBB_OnPointDownTransArea() => LookThrough(true);

    public void OBB_OnPointUpTransArea() => LookThrough(false);

    T Open<T>(InGamePopupPrefab popup, float timeOut) where T : NotiPopup_Base
    {
        OpenPrefab(popup, timeOut);
        return popup.Get<T>()!;
    }

    void SetTransViewArea(bool isShown)
    {
        Node.Alpha = 1;
        transViewArea.SetActive(isShown);
    }

    void LookThrough(bool isLooking)
    {
        if (lastNotiPopup?.Get<NotiPopup_Base>() is not { } popup)
            return;
        Node.Alpha = isLooking ? transparentView : 1;
        // Only framed questions set hideContents; their title and frame stay, faintly, while the
        // content goes.
        popup.hideContents?.SetActive(!isLooking);
    }

    [TableLayout]
    static Node Build(NotiPopupLayer layer, TableGeometry table)
    {
        var area = new PointerArea();
        area.Pressed += _ => layer.OBB_OnPointDownTransArea();
        area.Released += _ => layer.OBB_OnPointUpTransArea();
        return Kit.Layer(Kit.Layer().Named("TransViewArea").With(area).Hidden().Bind(out layer.transViewArea));
    }
}
