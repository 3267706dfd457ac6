/*
 * Shows the day's thresholds as a row of items with a progress bar. DailyMissionListUI holds the
 * items, and each item passes its status to a count part and an icon part. SetParent links the
 * parts upward, so that a tap on the claim button travels from icon to item to list to
 * DailyMissionUI. SetData then fills the items, StartAnimation opens them in turn, and
 * UpdateStatus replays an item's look once its mission's status has changed.
 */
namespace Zedaz.Client.Events;

/// <summary>The threshold part of an item: its count, locked, unlocked or taken.</summary>
public sealed class DailyMissionListItemCountUI : Component
{
    internal Animator _animator = null!;
    internal Node _notAchievedObj = null!, _achievedObj = null!, _rewardClaimedObj = null!;
    internal List<Label> _txtCounts = [];

    /// <summary>
    /// The animator is switched off so that it cannot go on driving the nodes that are set by hand
    /// here.
    /// </summary>
    public void Clear()
    {
        _animator.Enabled = false;
        ShowOnly(_notAchievedObj, _notAchievedObj, _achievedObj, _rewardClaimedObj);
    }

    public void SetCount(int count)
    {
        foreach (var text in _txtCounts)
            text.Text = $"{count}회";
    }

    /// <summary>
    /// Clear leaves the animator off, so it is switched on and reset before the state is chosen.
    /// None and NotAchieved both play the locked state.
    /// </summary>
    public void PlayLoopAnim(DailyMissionStatus status)
    {
        _animator.Enabled = true;
        _animator.Rebind();
        _animator.Play(status switch
        {
            DailyMissionStatus.Achieved => "NumberAni_02_UnRock",
            DailyMissionStatus.RewardClaimed => "NumberAni_03_Get",
            _ => "NumberAni_01_Rock",
        });
    }

    internal static void ShowOnly(Node shown, params Node[] all)
    {
        foreach (var node in all)
            node.SetActive(node == shown);
    }
}

/// <summary>The reward part of an item; its claim button lies in the achieved look alone.</summary>
public sealed class DailyMissionListItemIconUI : Component
{
    internal Animator _animator = null!;
    internal Node _notAchievedObj = null!, _achievedObj = null!, _rewardClaimedObj = null!;
    internal List<Label> _txtLabels = [];
    internal readonly List<Node> _icons1 = [], _icons2 = [], _icons3 = [], _icons4 = [], _icons5 = [];

    /// <summary>
    /// The order of this array is what SetIndex counts by.
    /// </summary>
    internal List<Node>[] IconSets => [_icons1, _icons2, _icons3, _icons4, _icons5];
    DailyMissionListItemUI? _parent;

    public void SetParent(DailyMissionListItemUI parent) => _parent = parent;

    public void Clear()
    {
        _animator.Enabled = false;
        DailyMissionListItemCountUI.ShowOnly(_notAchievedObj, _notAchievedObj, _achievedObj, _rewardClaimedObj);
    }

    public void SetLabel(string text)
    {
        foreach (var label in _txtLabels)
            label.Text = text;
    }

    /// <summary>Items 1 to 4 have sets of their own; the first and any beyond five share the first set.</summary>
    public void SetIndex(int index)
    {
        // Index 3 picks the fourth set; 0, 5 and 7 pick the first.
        var shown = index is >= 1 and <= 4 ? index : 0;
        var sets = IconSets;
        for (var set = 0; set < sets.Length; set++)
        {
            foreach (var icon in sets[set])
                icon.SetActive(set == shown);
        }
    }

    /// <summary>
    /// Shows a still picture of the status while the item opens; PlayLoopAnim switches the animator
    /// on again afterwards. A status of None counts as not achieved.
    /// </summary>
    public void PlayOpenAnim(DailyMissionStatus status)
    {
        _animator.Enabled = false;
        _notAchievedObj.SetActive(status is not (DailyMissionStatus.Achieved or DailyMissionStatus.RewardClaimed));
        _achievedObj.SetActive(status == DailyMissionStatus.Achieved);
        _rewardClaimedObj.SetActive(status == DailyMissionStatus.RewardClaimed);
    }

    public void PlayLoopAnim(DailyMissionStatus status)
    {
        _animator.Enabled = true;
        _animator.Rebind();
        _animator.Play(status switch
        {
            DailyMissionStatus.Achieved => "Content_present_02_UnRock",
            DailyMissionStatus.RewardClaimed => "Content_present_03_Get",
            _ => "Content_present_01_Rock",
        });
    }

    public void OnClaimReward() => _parent?.ClaimReward();
}

/// <summary>One threshold of the mission.</summary>
public sealed class DailyMissionListItemUI : Component
{
    public const string StartClip = "Present_OpenAni";

    internal Animator _startAnimation = null!;
    internal DailyMissionListItemIconUI _iconUI = null!;
    internal DailyMissionListItemCountUI _countUI = null!;
    DailyMissionListUI? _parent;
    DailyMissionInfo? _data;

    public DailyMissionInfo? Data => _data;

    /// <summary>
    /// Read from the mission on each call, so a claim set there is seen without a new SetData.
    /// </summary>
    public DailyMissionStatus Status => _data?.Status ?? DailyMissionStatus.None;

    public void SetParent(DailyMissionListUI parent)
    {
        _parent = parent;
        _iconUI.SetParent(this);
    }

    public void Clear()
    {
        _data = null;
        _iconUI.Clear();
        _countUI.Clear();
    }

    /// <summary>
    /// Fills text and icons only; the look for the status comes with PlayOpenAnimation or
    /// UpdateStatus.
    /// </summary>
    public void SetData(int index, DailyMissionInfo entry)
    {
        _data = entry;
        _iconUI.SetLabel(entry.IconDescr);
        _countUI.SetCount(entry.MissionCnt);
        _iconUI.SetIndex(index);
    }

    /// <summary>
    /// Returns the clip's length, which the list uses to time the bar and the next item. A missing
    /// clip gives 0, so the reward's loop then follows after a wait of zero seconds.
    /// </summary>
    public float PlayOpenAnimation()
    {
        _iconUI.PlayOpenAnim(Status);
        _countUI.PlayLoopAnim(Status);
        _startAnimation.Rebind();
        _startAnimation.Play(StartClip);
        var length = _startAnimation.Find(StartClip)?.Length ?? 0;
        var status = Status;
        StartRoutine(LoopAfter(length, status));
        return length;
    }

    IEnumerable<Wait> LoopAfter(float seconds, DailyMissionStatus status)
    {
        yield return Wait.Seconds(seconds);
        _iconUI.PlayLoopAnim(status);
    }

    public void UpdateStatus()
    {
        _iconUI.PlayLoopAnim(Status);
        _countUI.PlayLoopAnim(Status);
    }

    public void ClaimReward() => _parent?.ClaimReward(this);
}

/// <summary>The row of thresholds and the bar that fills along the reached ones.</summary>
public sealed class DailyMissionListUI : Component
{
    internal List<DailyMissionListItemUI> _missionItemUIs = [];
    internal Node _allAchievedEffect = null!;
    internal Image _imgProgress = null!;
    DailyMissionUI? _parent;

    public IReadOnlyList<DailyMissionListItemUI> Items => _missionItemUIs;

    public float Progress => _imgProgress.FillAmount;

    public void SetParent(DailyMissionUI parent)
    {
        _parent = parent;
        foreach (var item in _missionItemUIs)
            item.SetParent(this);
    }

    public void Clear()
    {
        foreach (var item in _missionItemUIs)
            item.Clear();
    }

    public void SetData(DailyMissionContext context)
    {
        _imgProgress.FillAmount = 0;
        // Stops at the shorter of the two lists. Items left over keep what they had, so Clear has
        // to empty them.
        for (var i = 0; i < _missionItemUIs.Count && i < context.MissionInfoList.Count; i++)
            _missionItemUIs[i].SetData(i, context.MissionInfoList[i]);
        UpdateAllAchievedEffect(context);
    }

    public void UpdateAllAchievedEffect(DailyMissionContext context) => _allAchievedEffect.SetActive(context.IsRewardClaimedAll);

    public void StartAnimation() => StartRoutine(PlayStartAnim());

    /// <summary>The items open one after another; the bar grows across the gap before an item only when that item is reached.</summary>
    public IEnumerable<Wait> PlayStartAnim()
    {
        var n = _missionItemUIs.Count;
        if (n == 0)
            yield break;
        // The bar spans the gaps between items, so five items give 4. With one item it is 0, but
        // the loop that divides by it does not run.
        var m = n - 1;
        var d = _missionItemUIs[0].PlayOpenAnimation();
        for (var i = 1; i < n; i++)
        {
            if (_missionItemUIs[i].Status is DailyMissionStatus.Achieved or DailyMissionStatus.RewardClaimed)
            {
                var t = 0f;
                while (t < d)
                {
                    t = Math.Min(d, t + Time.Delta);
                    // With five items, halfway to the item at index 2, this gives (0.5 + 1) / 4 =
                    // 0.375.
                    _imgProgress.FillAmount = Math.Clamp((t / d + (i - 1)) / m, 0, 1);
                    yield return Wait.NextFrame;
                }

                // Sets the exact end of the gap, also when d is zero or less and the loop above
                // was skipped; index 2 of five items gives 0.5.
                _imgProgress.FillAmount = Math.Clamp((float)i / m, 0, 1);
            }
            else if (d > 0)
            {
                // The bar stays put for an item not reached, but the wait keeps the items opening
                // in turn.
                yield return Wait.Seconds(d);
            }

            // Each later wait is cut by a further 0.05 seconds, so the row speeds up: a one-second
            // clip leaves 0.9 after index 2.
            d = _missionItemUIs[i].PlayOpenAnimation() - Math.Max(0, 0.05f * i);
        }

        if (d > 0)
            yield return Wait.Seconds(d);
    }

    public void ClaimReward(DailyMissionListItemUI item) => _parent?.ClaimReward(item);
}
