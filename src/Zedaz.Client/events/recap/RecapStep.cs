namespace Zedaz.Client.Events.Recap;

/// <summary>
/// One page of the recap. A page opens inert: only when its open clip reaches its event point do its figures roll and its buttons
/// wake, and next or previous hands over to the neighbour only at the event point of the page's leaving clip.
/// </summary>
public abstract class RecapStep : Component
{
    public RecapStepAnimation _animation = null!;
    public List<Button> _buttons = [];
    public Action<RecapStep>? NextAction, ReturnAction;

    protected RecapNavigationBarUI? _navigationObject;
    protected RecapPopupList? _popupList;

    public abstract bool IsReturnalbePage { get; }
    public abstract int PageNumber { get; }
    public abstract bool IsEnable { get; }

    public RecapNavigationBarUI? NavigationObject => _navigationObject;

    /// <summary>Whether the page's buttons are awake.</summary>
    public bool ButtonsEnabled => _buttons.Count == 0 || _buttons[0].Interactable;

    public abstract void Parsing(RecapContext context);

    public virtual void Reset() { }

    public virtual void Build()
    {
        _animation.OpenAction = OpenEvent;
        _animation.ReOpenAction = ReOpenEvent;
        _animation.NextAction = NextEvent;
        _animation.ReturnAction = ReturnEvent;
    }

    public virtual void Idle()
    {
        Node.SetActive(true);
        Reset();
        SetEnableButtons(true);
        _animation.PlayIdle();
        SetEnableNavigation(true);
    }

    public virtual void OpenEvent() => SetEnableButtons(true);

    public virtual void ReOpenEvent() => SetEnableButtons(true);

    public void Open() => Show(_animation.PlayOpen);

    public void ReOpen() => Show(_animation.PlayReOpen);

    void Show(Action play)
    {
        Node.SetActive(true);
        Reset();
        SetEnableButtons(false);
        play();
        SetEnableNavigation(true);
    }

    public void Close()
    {
        Node.SetActive(false);
        SetEnableNavigation(false);
    }

    public void SetEnableButtons(bool enable)
    {
        foreach (var button in _buttons)
            button.Interactable = enable;
    }

    public void SetEnableNavigation(bool enable)
    {
        if (enable)
            _navigationObject?.On();
        else
            _navigationObject?.Off();
    }

    public void SetNavigationUI(RecapNavigationBarUI? bar) => _navigationObject = bar;

    public void SetPopupList(RecapPopupList popupList) => _popupList = popupList;

    public void NextEvent() => NextAction?.Invoke(this);

    public void ReturnEvent() => ReturnAction?.Invoke(this);

    public void OnNextStep() => Leave(_animation.PlayNext, RecapContext.APPTRACKING_PARAMS_WHAT_NEXT);

    public void OnPrevStep() => Leave(_animation.PlayReturn, RecapContext.APPTRACKING_PARAMS_WHAT_PREV);

    void Leave(Action play, string what)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        SetEnableButtons(false);
        play();
        TodayEventTracking.Touch(RecapContext.APPTRACKING_PARAMS_WHICH, what);
    }

    /// <summary>Rolls the figures one after the other; the buttons wake after the last even when hiding the page cut the rolls short.</summary>
    protected async void RollThen(Action then, params NumberSpin[] spins)
    {
        try
        {
            foreach (var spin in spins)
                await spin.Play(NumberSpin.PlayMode.OnceAtAll);
        }
        catch (OperationCanceledException)
        {
        }

        then();
    }

    /// <summary>Shows the collect button while the gift waits, and the collected mark once it is taken.</summary>
    protected static void ShowCollected(Node receiveButton, Node receivedButton, bool hasReward)
    {
        receiveButton.SetActive(!hasReward);
        receivedButton.SetActive(hasReward);
    }

    protected static void TrackTouch(string what) => TodayEventTracking.Touch(RecapContext.APPTRACKING_PARAMS_WHICH, what);
}

/// <summary>The recap's fixed texts that several pages share.</summary>
public static class RecapTexts
{
    public const string FailTitle = "선물 받기 실패", AlreadyGranted = "이미 지급된 선물입니다.";
    public const string MoneyLimit = "보유 머니 한도 초과로\n선물을 받을 수 없습니다.", TicketLimit = "무효권 보유 한도로\n선물을 받을 수 없습니다.";
}

/// <summary>
/// Plays one state on a page's animators together; the clips call the event points, which hand the flow back to the page.
/// </summary>
public sealed class RecapStepAnimation : Component
{
    public const string ANIMATION_STATE_NAME_NONE = "None", ANIMATION_STATE_NAME_OPEN = "Open", ANIMATION_STATE_NAME_REOPEN = "ReOpen";
    public const string ANIMATION_STATE_NAME_IDLE = "Idle", ANIMATION_STATE_NAME_NEXT = "Next", ANIMATION_STATE_NAME_RETURN = "Return";

    public List<Animator> _animators = [];
    public Action? OpenAction, ReOpenAction, NextAction, ReturnAction;

    public void PlayNone() => PlayAnimation(ANIMATION_STATE_NAME_NONE);
    public void PlayOpen() => PlayAnimation(ANIMATION_STATE_NAME_OPEN);
    public void PlayReOpen() => PlayAnimation(ANIMATION_STATE_NAME_REOPEN);
    public void PlayIdle() => PlayAnimation(ANIMATION_STATE_NAME_IDLE);
    public void PlayNext() => PlayAnimation(ANIMATION_STATE_NAME_NEXT);
    public void PlayReturn() => PlayAnimation(ANIMATION_STATE_NAME_RETURN);

    public void PlayAnimation(string stateName)
    {
        foreach (var animator in _animators)
        {
            animator.Rebind();
            animator.Play(stateName);
        }
    }

    public void AnimationEvenTrigger_Oepn() => OpenAction?.Invoke();
    public void AnimationEvenTrigger_ReOpen() => ReOpenAction?.Invoke();
    public void AnimationEvenTrigger_Next() => NextAction?.Invoke();
    public void AnimationEvenTrigger_Return() => ReturnAction?.Invoke();
}

/// <summary>The row of page marks: one a page that may be returned to, the current one lit.</summary>
public sealed class RecapNavigationUI : Component
{
    public Node markTemplate = null!;

    List<RecapNavigationBarUI>? _barList;

    public IReadOnlyList<RecapNavigationBarUI> Bars => _barList ?? [];

    public RecapNavigationBarUI CreateItem()
    {
        var copy = markTemplate.Clone();
        Node.AddChild(copy);
        copy.SetActive(true);
        var bar = copy.Get<RecapNavigationBarUI>()!;
        (_barList ??= []).Add(bar);
        bar.Off();
        return bar;
    }

    public void ClearItems()
    {
        if (_barList is null)
            return;
        foreach (var bar in _barList)
            bar.Node.Destroy();
        _barList.Clear();
    }
}

public sealed class RecapNavigationBarUI : Component
{
    public Node? _on;

    public bool IsOn => _on?.IsActive == true;

    public void On() => _on?.SetActive(true);

    public void Off() => _on?.SetActive(false);
}

/// <summary>
/// The scrolling picture behind the pages and the two intro texts of a first visit. Once put at rest it stays still for the
/// rest of the visit.
/// </summary>
public sealed class RecapBG : Component
{
    public RecapStepAnimation _imageAnimator = null!;
    public Node _textObject = null!;
    public RecapStepAnimation[] _textAnimators = [];

    public bool IsAtRest { get; private set; }

    public void Open(Action? action)
    {
        _imageAnimator.PlayOpen();
        var (first, second) = (_textAnimators[0], _textAnimators[1]);
        first.OpenAction = () =>
        {
            first.Node.SetActive(false);
            second.OpenAction = () =>
            {
                second.Node.SetActive(false);
                _textObject.SetActive(false);
                action?.Invoke();
            };
            second.Node.SetActive(true);
            second.PlayOpen();
        };
        _textObject.SetActive(true);
        first.Node.SetActive(true);
        first.PlayOpen();
        second.Node.SetActive(false);
    }

    public void Idle()
    {
        IsAtRest = true;
        foreach (var animator in _imageAnimator._animators)
            animator.Enabled = false;
        if (_imageAnimator.Node.Get<VerticalScrollAnimation>() is { } scroll)
            scroll.Enabled = false;
        if (_imageAnimator.Node.Get<ScrollView>() is { } view)
            view.Progress = view.Progress with { Y = 1 };
        _textObject.SetActive(false);
    }
}
