/*
 * Lays missions out as a grid of reusable cards and passes touches on to its owner. UpdateInfo
 * takes the missions, returns the shown cards to the pool and fills one for each mission, creating
 * a card from the template only when the pool is empty. Sizing is a separate step: UpdateListWidth
 * sets the columns and centres them, and UpdateListHeight should follow, since its row count
 * depends on those margins. Touches and ended waits arrive in OnClickItem and OnEndMissionWaiting,
 * which forward them to the public callbacks.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>One grid of the mission tab, with pooled items: the family's assigned missions, or the members' running ones.</summary>
public sealed class FamilyMissionInfoList : Component
{
    public delegate void FamilyCommonMissionInfoListItemOnClickCallback(FamilyMissionInfo mission);

    Node rootObject = null!;
    GridLayout grid = null!;
    string listItem = "";
    List<FamilyMissionInfo> missionInfoList = [];
    readonly List<FamilyCommonMissionInfoListItem> missionInfoUIList = [];
    readonly Queue<FamilyCommonMissionInfoListItem> missionInfoUIPool = new();

    public FamilyCommonMissionInfoListItemOnClickCallback? OnClickCallback;
    public FamilyCommonMissionInfoListItemOnClickCallback? OnEndMissionWaitingCallback;

    public IReadOnlyList<FamilyCommonMissionInfoListItem> Items => missionInfoUIList;
    public IReadOnlyList<FamilyMissionInfo> Missions => missionInfoList;

    public static Node Build(out FamilyMissionInfoList list, string itemTemplate, float width, Vector2 cell)
    {
        var l = list = new FamilyMissionInfoList { listItem = itemTemplate };
        var node = Kit.Grid(1, cell.X, cell.Y).Named("MissionGrid").Gap(12).Wide(width).Tall(0).Bind(out l.rootObject);
        l.grid = node.Get<GridLayout>()!;
        l.grid.Align = Align.TopLeft;
        return node.With(l);
    }

    float Width => rootObject.Size.X;
    float Spacing => grid.Gap;

    /// <summary>As many columns as the width holds; none when it holds less than one cell.</summary>
    public int GetGridColumnCount() =>
        (int)Math.Floor((Width - grid.Padding.Left - grid.Padding.Right + Spacing) / (grid.CellSize.X + Spacing));

    /// <summary>Centres the cells: the width they leave over goes half to each side.</summary>
    public void UpdateListWidth()
    {
        // The old margins go first, because GetGridColumnCount subtracts the padding and a margin
        // from a wider layout would cost columns.
        grid.Padding = grid.Padding with { Left = 0, Right = 0 };
        // A width of 720 with cells of 172 and a gap of 12 holds floor(732 / 184) = 3 columns.
        // They use 540, and the 180 left over gives margins of 90. Counting again with those
        // margins gives 552 / 184 = 3, so later calls agree with this one.
        var columns = Math.Max(1, GetGridColumnCount());
        grid.Columns = columns;
        var used = (grid.CellSize.X + Spacing) * columns - Spacing;
        if (Width > used)
        {
            var margin = Math.Max(0, (int)((Width - used) / 2));
            grid.Padding = grid.Padding with { Left = margin, Right = margin };
        }
    }

    /// <summary>A grid too narrow for one cell still lays its missions out in one column.</summary>
    public int GetGridRowCount() => (int)Math.Ceiling(missionInfoList.Count / (double)Math.Max(1, GetGridColumnCount()));

    public void UpdateListHeight()
    {
        // An empty list leaves the height as it was; ClearUI is what brings it to 0.
        if (missionInfoList.Count == 0)
            return;
        // 7 missions in 3 columns make 3 rows; with cells 188 high and a gap of 12 that is 3 * 188
        // + 2 * 12 = 588, plus the padding.
        var rows = GetGridRowCount();
        rootObject.Tall(grid.Padding.Top + grid.Padding.Bottom + rows * grid.CellSize.Y + (rows - 1) * Spacing);
    }

    public float GetListHeight() => rootObject.Size.Y;

    /// <summary>How far below the grid's top the row of that mission lies.</summary>
    public float GetPositionYByIndex(int index) =>
        missionInfoList.Count == 0 ? 0 : index / Math.Max(1, GetGridColumnCount()) * (grid.CellSize.Y + Spacing);

    /// <summary>
    /// A null keeps the missions already held and draws them again, which also works after ClearUI,
    /// since that takes away the cards but not the missions.
    /// </summary>
    public void UpdateInfo(IEnumerable<FamilyMissionInfo>? infoList)
    {
        if (infoList is not null)
            missionInfoList = [.. infoList];
        foreach (var item in missionInfoUIList)
            Return(item);
        missionInfoUIList.Clear();
        foreach (var mission in missionInfoList)
        {
            var item = Take();
            // A refused card goes back at once and may serve a later mission in this same loop.
            if (item.UpdateItemUI(mission))
            {
                item.Node.SetActive(true);
                missionInfoUIList.Add(item);
            }
            else
            {
                Return(item);
            }
        }
    }

    public void ClearUI()
    {
        foreach (var item in missionInfoUIList)
            Return(item);
        missionInfoUIList.Clear();
        rootObject.Tall(0);
    }

    public void ClearSelectedBG()
    {
        foreach (var item in missionInfoUIList)
            item.SetSeletedBGActive(false);
    }

    /// <summary>The player's own card lights up and is chosen, as if the player had touched it.</summary>
    public void PlayMyMissionInfoEffect()
    {
        if (missionInfoUIList.Find(item => item.MissionInfo?.IsMine == true) is not { } mine)
            return;
        mine.PlayMyMissionInfoEffect();
        if (OnClickCallback is null)
            return;
        // The callback runs before the highlight is set, so one that drops the old selection with
        // ClearSelectedBG does not wipe the new one. OnClickItem keeps the same order.
        OnClickCallback(mine.MissionInfo!);
        mine.SetSeletedBGActive(true);
    }

    public void OnClickItem(FamilyCommonMissionInfoListItem item)
    {
        // A touch on the card already chosen ends here, without a sound or a second callback.
        if (item.IsSelected || item.MissionInfo is not { } mission)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        OnClickCallback?.Invoke(mission);
        item.SetSeletedBGActive(true);
    }

    /// <summary>
    /// The field is read when the wait ends, so the owner may set or change the callback after the
    /// cards were made.
    /// </summary>
    public void OnEndMissionWaiting(FamilyMissionInfo mission) => OnEndMissionWaitingCallback?.Invoke(mission);

    FamilyCommonMissionInfoListItem Take()
    {
        if (missionInfoUIPool.TryDequeue(out var pooled))
            return pooled;
        var item = Templates.Instantiate<FamilyCommonMissionInfoListItem>(listItem, rootObject);
        // Wired once, at creation; a card from the pool still carries both callbacks.
        item.EnrollButtonCallback(OnClickItem);
        item.EnrollMissionWaitingEndCallback(OnEndMissionWaiting);
        return item;
    }

    void Return(FamilyCommonMissionInfoListItem item)
    {
        // Clearing stops the card's timer or glow before it rests in the pool. The node is moved
        // and the card queued in the same step, so the order of the queue and that of the nodes
        // stay in line.
        item.ClearUI();
        item.Node.SetActive(false);
        item.Node.BringToFront();
        missionInfoUIPool.Enqueue(item);
    }

    protected override void OnDestroy()
    {
        OnClickCallback = null;
        missionInfoList = [];
        missionInfoUIList.Clear();
        missionInfoUIPool.Clear();
    }
}
