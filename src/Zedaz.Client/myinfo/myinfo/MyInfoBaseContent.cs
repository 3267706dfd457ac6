namespace Zedaz.Client.MyInfo;

/// <summary>A content of the right pane; it tells the scene each time it comes into view.</summary>
public abstract class MyInfoBaseContent : Component
{
    public MyInfoUI.MyInfoContentType contentType { get; init; } = MyInfoUI.MyInfoContentType.None;

    Action<MyInfoUI.MyInfoContentType>? enableAction;

    public void SetEnableAction(Action<MyInfoUI.MyInfoContentType>? action) => enableAction = action;

    public abstract void UpdateUI();

    protected override void OnEnable()
    {
        enableAction?.Invoke(contentType);
        OnShown();
    }

    protected virtual void OnShown() { }

    /// <summary>The player's inventory, or null outside the my-info scene.</summary>
    protected static InventoryData? Inventory => MyInfoScene.Instance?.inventoryData;

    protected static void TrackShown(string which) => Track(eAPP_TRACKING_EVENT_NAME.POP_IMP, which, "null");

    internal static void Track(eAPP_TRACKING_EVENT_NAME name, string which, string what) =>
        AppTrackingSDKManager.Track(name, which, what, "my_info", "m");
}
