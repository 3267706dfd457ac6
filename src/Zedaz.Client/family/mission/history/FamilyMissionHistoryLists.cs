/*
 * Loads and shows two lists of records on one shared base. On enabling, OnEnable asks the API
 * controller for data with ResponseWebAPI as the callback; the answer goes through Read into
 * records, and the scroll list then refreshes its rows, which fetch their record by index through
 * Get. The two sealed classes supply the request, the parser, the row and the tracking name. Build
 * must run before the first response, since it sets the nodes that the response switches.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>
/// A list of the activity-history popup. It asks the server the first time it shows, and keeps what came while the popup is
/// open; a list without entries shows its empty view.
/// </summary>
public abstract class FamilyMissionRecordList<TRecord> : Component
{
    protected Node scrollListObj = null!, emptyUI = null!;
    protected readonly ScrollList scrollList;
    protected List<TRecord> records = [];

    /// <summary>
    /// Turns true only once a response has been handled. Until then each enabling sends the request
    /// again, for instance when the list was hidden and shown before the answer came.
    /// </summary>
    public bool isInitialized { get; private set; }

    public IReadOnlyList<TRecord> Records => records;

    protected FamilyMissionRecordList(float rowHeight) => scrollList = new() { itemHeight = rowHeight, itemSpace = new(0, 8), contentPadding = new(6, 6) };

    protected abstract string TrackingName { get; }

    protected abstract void Request(FamilyMissionAPIController controller);

    protected abstract List<TRecord> Read(JsonDictionary value);

    /// <summary>
    /// Both views start hidden, so before the first response neither rows nor the empty message can
    /// be seen.
    /// </summary>
    protected Node Build(float width, float height, Func<Node> row, string emptyText) => Kit.Layer(
            scrollList.BuildView(width, height, row).Bind(out scrollListObj).Hidden(),
            Kit.EmptyState(emptyText).Bind(out emptyUI).Hidden())
        .Sized(width, height).With(this);

    /// <summary>
    /// An index outside the records gives default, which is null for both record classes here: with
    /// 5 records, index 5 gives null and the row that asked hides itself.
    /// </summary>
    public TRecord? Get(int index) => index >= 0 && index < records.Count ? records[index] : default;

    public void ResponseWebAPI(JsonDictionary value)
    {
        // The records are replaced first because the rows read them through Get while the scroll
        // list refreshes. Clear before AddCount lets a second response replace the rows instead of
        // adding to them.
        records = Read(value);
        scrollList.Clear();
        scrollListObj.SetActive(records.Count > 0);
        emptyUI.SetActive(records.Count == 0);
        if (records.Count > 0)
        {
            scrollList.AddCount(records.Count);
            scrollList.UpdateListAll();
        }

        isInitialized = true;
    }

    protected override void OnEnable()
    {
        // Without a controller no request goes out and isInitialized stays false, so the next
        // enabling tries again. The tracking call below runs on each enabling, with or without a
        // request.
        if (!isInitialized && FamilyMissionAPIController.Instance is { } controller)
            Request(controller);
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, TrackingName, "active_info", "mission", "");
    }

    protected override void OnDestroy()
    {
        scrollList.Clear();
        records = [];
    }
}

public sealed class FamilyMissionHistoryList : FamilyMissionRecordList<FamilyMissionHistoryInfo>
{
    FamilyMissionHistoryList() : base(FamilyMissionHistoryListItem.Height) { }

    protected override string TrackingName => "logbook";

    public static Node Build(out FamilyMissionHistoryList list, float width, float height)
    {
        list = new FamilyMissionHistoryList();
        // The rows are 12 narrower than the list, which matches the content padding of 6 at each
        // side.
        return list.Build(width, height, () => FamilyMissionHistoryListItem.Build(width - 12), "아직 완료한 미션이 없어요.").Named("MissionHistoryList");
    }

    public FamilyMissionHistoryInfo? GetMissionHistoryInfo(int index) => Get(index);

    protected override void Request(FamilyMissionAPIController controller) => controller.ReqMissionLogsAPI(ResponseWebAPI);

    protected override List<FamilyMissionHistoryInfo> Read(JsonDictionary value) => FamilyMissionHistoryInfo.ParseList(value);
}

public sealed class FamilyMissionMemberActivityList : FamilyMissionRecordList<FamilyMissionMemberActivityInfo>
{
    FamilyMissionMemberActivityList() : base(FamilyMissionMemberActivityListItem.Height) { }

    protected override string TrackingName => "logstat";

    public static Node Build(out FamilyMissionMemberActivityList list, float width, float height)
    {
        list = new FamilyMissionMemberActivityList();
        return list.Build(width, height, () => FamilyMissionMemberActivityListItem.Build(width - 12), "아직 활동한 멤버가 없어요.").Named("MemberActivityList");
    }

    /// <summary>
    /// Used by the member rows, which find this list among their parents; null tells them to hide.
    /// </summary>
    public FamilyMissionMemberActivityInfo? GetMissionMemberActivityInfo(int index) => Get(index);

    protected override void Request(FamilyMissionAPIController controller) => controller.ReqMissionStatsAPI(ResponseWebAPI);

    protected override List<FamilyMissionMemberActivityInfo> Read(JsonDictionary value) => FamilyMissionMemberActivityInfo.ParseList(value);
}
