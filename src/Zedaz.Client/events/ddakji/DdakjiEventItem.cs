/*
 * Drives one card: a list of step ids with an index into it, the detail record of the current
 * step, and the views that follow from both. A screen resets the card with Initialize, adds ids
 * through UpdateDetail and then assigns Info, which writes the goal text and rebuilds the dots;
 * the ids come first because the dots are counted from them. Reward clicks are routed by the
 * stored record's status to a registered callback, which receives the card itself.
 */
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;

namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>One ddakji card: the step it shows, its progress dots and price, and the states its tile plays.</summary>
public sealed class DdakjiEventItem : Component
{
    public enum AnimationTriggerType { Lock, Reward, ResultPopup, Complete }

    public DdakjiEventType eventType = DdakjiEventType.None;
    public List<int> detailIds = [];
    public int currentDetailIndex;
    public Label playPanText = null!;
    /// <summary>
    /// Keeps the label's text as it stood before the first Info, with its {0} placeholder; once the
    /// label is overwritten it can no longer supply the pattern for the next step.
    /// </summary>
    public string payPanString = "";
    public DdakjiCurrencyButton? currentButton;
    public Animator animator = null!;
    public Node selectObject = null!;
    public Node rewradLoopAnimation = null!;
    public Node? againAnimation;
    public Image rawImage = null!;
    public Node defaultImage = null!;
    public Node rootDot = null!;
    public Image? dotObject;
    public Color dotActiveColor = Theme.Gold;
    public List<Image> dotObjectList = [];
    Action<DdakjiEventItem>? clickAction, lockAction, rewardAction, rewardAnimationFinish, alreadyRewardedAction;
    DdkjiEventDetailInfo? _info;
    public DdakjiEventGoodsPrice? priceInfo;

    /// <summary>
    /// Stays at -1 until the first play with an again node, then keeps twice the clip length: a
    /// clip of 0.5 gives 1. A later change of AgainClipLength does not alter it.
    /// </summary>
    public float AgainAnimationDuration { get; private set; } = -1;

    /// <summary>How long the again effect plays once; it shows for twice that.</summary>
    public float AgainClipLength { get; set; }

    public DdakjiEventType EventType => eventType;

    public int DetailIdIndex => currentDetailIndex;

    /// <summary>
    /// Gives -1 when the index points past the list, as it does right after Initialize. The dots
    /// and the mystery picture treat the id as a step number that starts at 1.
    /// </summary>
    public int DetailId => detailIds.Count > currentDetailIndex ? detailIds[currentDetailIndex] : -1;

    public int DetailIdCount => detailIds?.Count ?? 1;

    public Color dotOriginalColor => dotObject?.Color ?? Color.White;

    public DdkjiEventDetailInfo? Info
    {
        get => _info;
        set
        {
            _info = value;
            if (value is null)
                return;
            if (payPanString == "")
                payPanString = playPanText.Text;
            playPanText.Text = payPanString.Replace("{0}", value.GoalValue1.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
            // MakeDot sizes the list and hides its dots; UpdateDot then shows and colours what is
            // left, so the order matters.
            MakeDot(DetailIdCount);
            UpdateDot();
        }
    }

    /// <summary>
    /// Empties the card for reuse. The registered callbacks, the text pattern and the cloned dots
    /// survive, so the next Info can use them again.
    /// </summary>
    public void Initialize()
    {
        SetCurrencyButton(null, null);
        currentDetailIndex = 0;
        SetActiveSelect(false);
        _info = null;
        foreach (var dot in dotObjectList)
        {
            dot.Node.SetActive(false);
            dot.Color = dotOriginalColor;
        }

        detailIds.Clear();
        SetActiveAginAnimation(false);
        rewradLoopAnimation.SetActive(false);
    }

    public void UpdateDetail(int id) => detailIds?.Add(id);

    /// <summary>
    /// Stops at the last id; an empty list compares 0 with -1, so the index stays at 0. Nothing is
    /// redrawn until Info is assigned.
    /// </summary>
    public void UpdateNextDetailId()
    {
        if (currentDetailIndex < detailIds.Count - 1)
            currentDetailIndex++;
    }

    public DdakjiEventItem SetInfo(DdkjiEventDetailInfo? info)
    {
        Info = info;
        return this;
    }

    /// <summary>Shows the step's price; no price clears what a priced step showed before.</summary>
    public void SetCurrencyButton(DdakjiEventGoodsPrice? info, string? sprite)
    {
        priceInfo = info;
        if (info is null)
            currentButton?.Clear();
        else
            currentButton?.Show(info, sprite);
    }

    public DdakjiEventItem SetGoodsPrice(DdakjiEventGoodsPrice? info, string? sprite)
    {
        SetCurrencyButton(info, sprite);
        return this;
    }

    public void ResetButton() => currentButton?.Clear();

    public DdakjiEventItem SetAnimationTrigger(AnimationTriggerType trigger)
    {
        // The enum member's name doubles as the animator's trigger name, so the two must be
        // renamed together.
        animator.SetTrigger(trigger.ToString());
        rewradLoopAnimation.SetActive(trigger == AnimationTriggerType.Reward);
        return this;
    }

    /// <summary>
    /// The mystery card shows its picture once its step is won: a later step while it waits to be flipped or after, the first
    /// only once flipped, except right after the opening flip.
    /// </summary>
    public void UpdateDownloadImage(bool openAction)
    {
        if (eventType != DdakjiEventType.Mystery)
            return;
        var status = _info?.Status;
        // With step id 1, REWARD shows the picture when openAction is true and COMPLETE shows it
        // when it is false; with id 2, either status shows it whatever openAction is.
        var shown = DetailId != 1 ? status is DdakjiStatus.REWARD or DdakjiStatus.COMPLETE
            : openAction ? status == DdakjiStatus.REWARD
            : status == DdakjiStatus.COMPLETE;
        rawImage.Node.SetActive(shown);
        defaultImage.SetActive(!shown);
    }

    public DdakjiEventItem SetDownloadTexture(Sprite? texture)
    {
        rawImage.Sprite = texture;
        return this;
    }

    /// <summary>
    /// The "or" belongs to the pattern, so the status test is complete before the index is
    /// compared; a card without a record gives false.
    /// </summary>
    public bool IsAgainAnimation() => _info?.Status is DdakjiStatus.ONGOING or DdakjiStatus.REWARD && currentDetailIndex != DetailIdCount;

    public void SetAgainAnimation(bool play)
    {
        if (!play)
            return;
        if (AgainAnimationDuration < 0)
            AgainAnimationDuration = againAnimation is null ? -1 : AgainClipLength * 2;
        StartRoutine(Again());
    }

    IEnumerable<Wait> Again()
    {
        SetActiveAginAnimation(true);
        // Without an again node the duration is still -1, and Abs turns that into a one-second
        // wait with nothing to show.
        yield return Wait.Seconds(Math.Abs(AgainAnimationDuration));
        SetActiveAginAnimation(false);
    }

    public void ShowAginAnimation() => SetAgainAnimation(IsAgainAnimation());

    public void SetActiveAginAnimation(bool active) => againAnimation?.SetActive(active);

    public DdakjiEventItem SetActiveSelect(bool active)
    {
        selectObject.SetActive(active);
        return this;
    }

    public DdakjiEventItem SetItemClickAction(Action<DdakjiEventItem>? action) => Set(ref clickAction, action);

    public DdakjiEventItem SetLockClickAction(Action<DdakjiEventItem>? action) => Set(ref lockAction, action);

    public DdakjiEventItem SetRewardClickAction(Action<DdakjiEventItem>? action) => Set(ref rewardAction, action);

    public DdakjiEventItem SetResultAnimationFinishAction(Action<DdakjiEventItem>? action) => Set(ref rewardAnimationFinish, action);

    public DdakjiEventItem SetAlreadyRewardedAction(Action<DdakjiEventItem>? action) => Set(ref alreadyRewardedAction, action);

    DdakjiEventItem Set(ref Action<DdakjiEventItem>? field, Action<DdakjiEventItem>? action)
    {
        field = action;
        return this;
    }

    public void OnClickItem()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (_info is not null)
            clickAction?.Invoke(this);
    }

    public void OnClickReward()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // A card with no record has a null status, which falls to the last arm, so the click makes
        // its sound and nothing else.
        var action = _info?.Status switch
        {
            DdakjiStatus.LOCKED or DdakjiStatus.ONGOING => lockAction,
            DdakjiStatus.REWARD => rewardAction,
            DdakjiStatus.COMPLETE => alreadyRewardedAction,
            _ => null,
        };
        action?.Invoke(this);
    }

    /// <summary>Called by the tile's result clip at its end.</summary>
    public void OnRewardAnimationFinish() => rewardAnimationFinish?.Invoke(this);

    void MakeDot(int count)
    {
        foreach (var dot in dotObjectList)
            dot.Node.SetActive(false);
        if (DetailIdCount < 2 || dotObject is null)
            return;
        // Negative when dots are lacking: 1 dot in the list for 3 steps gives -2, so two clones
        // are added.
        var missing = dotObjectList.Count - count;
        if (missing < 0)
        {
            dotObject.Node.SetActive(false);
            for (var i = 0; i < -missing; i++)
            {
                var copy = dotObject.Node.Clone();
                rootDot.AddChild(copy);
                copy.Offset = default;
                copy.Scale = Vector2.One;
                dotObjectList.Add(copy.Get<Image>()!);
            }
        }
        else if (missing > 0)
        {
            // The surplus dots were hidden by the loop at the top, so leaving the list is enough
            // to keep UpdateDot from showing them again.
            dotObjectList.RemoveRange(dotObjectList.Count - missing, missing);
        }
    }

    void UpdateDot()
    {
        if (DetailIdCount < 2 || dotObject is null)
            return;
        // Steps before the current one count as reached, and the current one too once complete: id
        // 3 colours two dots while ongoing and three afterwards. With id -1 none is coloured.
        var reached = DetailId - (_info?.Status == DdakjiStatus.COMPLETE ? 0 : 1);
        for (var i = 0; i < dotObjectList.Count; i++)
        {
            dotObjectList[i].Node.SetActive(true);
            dotObjectList[i].Color = i < reached ? dotActiveColor : dotOriginalColor;
        }
    }
}
