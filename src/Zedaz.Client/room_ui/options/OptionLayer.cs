namespace Zedaz.Client.RoomUI;

/// <summary>Owns the room's option popup, which the same button opens and closes.</summary>
public sealed class OptionLayer : InGameLayer<OptionLayer>
{
    readonly InGamePopupPrefab optionPopup = new(() => OptionPopup.Build(Scene.Table));

    string roomInfoString = "";
    bool getLimit;

    public bool IsOpen => optionPopup.isOpen;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.OPTION;

    /// <param name="isLimited">I can win no more than I hold.</param>
    public void SetRoomInfo(string infoString, bool isLimited) => (roomInfoString, getLimit) = (infoString, isLimited);

    public void OpenOption()
    {
        if (IsOpen)
        {
            SaveOption();
            return;
        }
        Open<OptionPopup>(optionPopup).SetRoomInfo(roomInfoString, getLimit);
        OverlayKit.PlayClick();
        InGameAlertHistroyLayer.Current.CloseHistoryUI();
        // The rules it tells head the popup, over whose bottom it would lie.
        if (RoomInfoLayer.Instance is { IsShown: true } notice)
            notice.HidePopup();
    }

    /// <summary>Stores what was changed and closes the popup, if it is open.</summary>
    public void SaveOption()
    {
        if (IsOpen)
            optionPopup.Get<OptionPopup>()?.OnClickClose();
    }

    /// <summary>Closes the popup without storing anything.</summary>
    public void CloseOption()
    {
        if (!IsOpen)
            return;
        ClosePrefab(optionPopup);
        OverlayKit.PlayClick();
    }

    // The popup dims nothing, but the clear background behind it keeps clicks beside it from the table, such as its exit.
    [TableLayout(HasBackground = true)]
    static Node Build(OptionLayer layer, TableGeometry table) => Kit.Layer();
}
