/*
 * Shows either the player's total, pro and master hand counts or the details of a selected card,
 * and switches between the two views with an animator trigger. The count properties share Show,
 * which remembers the number last given to a label and starts a count-up when it changes.
 * SetDdakjiInfo picks the view: null returns to the totals, while a card fills the condition,
 * try-count and reward texts.
 */
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;

namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>The player's panel: today's hands in each kind of channel, or the selected card's condition, flips and reward.</summary>
public sealed class DdakjiEventMyInfo : Component
{
    public enum ShowType { DefaultTotalPan, SelectReward }

    public Animator animator = null!;
    public Label todayTotalPlayCount = null!, proChannelPlayCount = null!, masterChannelPlayCount = null!;
    /// <summary>
    /// Starting at -1 makes the first count differ from the remembered one, so even a 0 gets
    /// written through the count-up.
    /// </summary>
    int todayPlayCountValue = -1, proChannelPlayCountValue = -1, masterChannelPlayCountValue = -1;
    public Node completeObject = null!, defaultTitle = null!, mysteryTitle = null!;
    public Label textConditionInfo = null!, textRewardTryCount = null!, textCompleteReward = null!;

    /// <summary>The count-up's easing; its last key sets the time, of which the count takes half.</summary>
    public Curve numberRollingAnimation = new((0, 0), (0.8f, 1));

    public DdakjiEventType selectType = DdakjiEventType.None;

    public int TodayTotalPlayCountValue
    {
        get => todayPlayCountValue;
        set => Show(todayTotalPlayCount, ref todayPlayCountValue, value);
    }

    public int ProChannelPlayCountValue
    {
        get => proChannelPlayCountValue;
        set => Show(proChannelPlayCount, ref proChannelPlayCountValue, value);
    }

    public int MasterChannelPlayCountValue
    {
        get => masterChannelPlayCountValue;
        set => Show(masterChannelPlayCount, ref masterChannelPlayCountValue, value);
    }

    public void Initialize() => Clear();

    public void Clear()
    {
        selectType = DdakjiEventType.None;
        CurrentShowType = ShowType.DefaultTotalPan;
        SetPlayCount(0, 0, 0);
    }

    public void SetPlayCount(int todayTotalCount, int proCount, int masterCount)
    {
        TodayTotalPlayCountValue = todayTotalCount;
        ProChannelPlayCountValue = proCount;
        MasterChannelPlayCountValue = masterCount;
    }

    public void SetDdakjiInfo(DdakjiEventItem? selectItem)
    {
        if (selectItem is null)
        {
            CurrentShowType = ShowType.DefaultTotalPan;
            return;
        }

        // Must be set before CurrentShowType, whose setter reads it to choose between the mystery
        // title and the default one.
        selectType = selectItem.EventType;
        CurrentShowType = ShowType.SelectReward;
        var step = selectItem.Info;
        completeObject.SetActive(step?.Status == DdakjiStatus.COMPLETE);
        textConditionInfo.Text = step is null ? "" : DdakjiUtil.GetConditionInfoText(step, selectItem.EventType);
        textRewardTryCount.Text = DdakjiUtil.GetRewardTryCountText(selectItem);
        textCompleteReward.Text = step?.RewardText ?? "";
    }

    public ShowType CurrentShowType
    {
        set
        {
            // The trigger is the enum member's name, so renaming a ShowType member also changes
            // what the animator is asked for.
            animator.SetTrigger(value.ToString());
            var mystery = value == ShowType.SelectReward && selectType == DdakjiEventType.Mystery;
            mysteryTitle.SetActive(mystery);
            defaultTitle.SetActive(!mystery);
        }
    }

    // The same count is written at once; a new one counts up from zero, to at most 999.
    void Show(Label text, ref int shown, int value)
    {
        if (value == shown)
        {
            text.Text = DivMoney.GetNumberSeparator(value);
            return;
        }

        // The new number is remembered before the count-up starts, and the task is not awaited, so
        // the property setter returns while the label is still counting.
        shown = DdakjiUtil.GetShowPlayCount(value);
        _ = TaskAnimateValueAsync(text, 0, shown);
    }

    public async Task<int> TaskAnimateValueAsync(Label text, int startValue, int endValue)
    {
        // The default curve ends at 0.8, so the count runs for 0.4 seconds.
        var duration = numberRollingAnimation.Length / 2;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            // The clamp keeps a curve that overshoots from pushing the number outside its range.
            // Counting from 0 to 200, an eased value of 0.25 shows 50.
            var t = Math.Clamp(numberRollingAnimation.Evaluate(elapsed / duration), 0, 1);
            elapsed += Time.Delta;
            text.Text = DivMoney.GetNumberSeparator((long)(startValue + (endValue - startValue) * t));
            await Wait.NextFrame;
        }

        // The loop ends on time and not on the value, so the exact end is written here; a duration
        // of zero comes straight to this line.
        text.Text = DivMoney.GetNumberSeparator(endValue);
        return endValue;
    }
}
