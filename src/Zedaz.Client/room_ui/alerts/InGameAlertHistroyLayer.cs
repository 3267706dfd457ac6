/*
 * Passes each alert's key to the history and hides the bell and panel meanwhile. TryShowHistoryUI
 * brings the bell back, but only once the banner layer is empty.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Keeps the latest alerts within reach. Its button makes way while banners are playing.</summary>
public sealed class InGameAlertHistroyLayer : InGameLayer<InGameAlertHistroyLayer>
{
    InGameAlertHistoryUI _inGameAlertHistoryUI = null!;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.INGAME_ALERTHISTORY;

    public float RecvInGameAlert(SC_InGameAlert alert)
    {
        if (!InGameAlertLayer.IsSupported)
            return 0;
        HideHistoryUI();
        _inGameAlertHistoryUI.NewAlert(alert.Key ?? "");
        // The queue waits for the longest time that a receiver asks for, so 0 leaves the pace to
        // the banners.
        return 0;
    }

    public void TryShowHistoryUI()
    {
        if (InGameAlertLayer.IsSupported && InGameAlertLayer.Current.IsEmpty)
            _inGameAlertHistoryUI.SetHide(false);
    }

    public void HideHistoryUI()
    {
        _inGameAlertHistoryUI.SetHide(true);
        // Also cancels the pending automatic close and leaves the panel closed for when the bell
        // returns.
        CloseHistoryUI();
    }

    public void CloseHistoryUI() => _inGameAlertHistoryUI.Close();

    [TableLayout]
    static Node Build(InGameAlertHistroyLayer layer, TableGeometry table) =>
        InGameAlertHistoryUI.Build(table).Bind(out layer._inGameAlertHistoryUI);
}
