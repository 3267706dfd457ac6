using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>
/// An animation over the button that was pressed, which follows the button for two seconds while its list scrolls, and
/// stops at once when the button's row is hidden or recycled.
/// </summary>
public abstract class FriendCommonTargetPosition : Component
{
    const float FollowSeconds = 2, Step = 0.01f;

    protected Node root = null!;
    Node? targetTranform;
    bool targetHiearchyActive = true;
    Action? disableAction;
    CancellationTokenSource? animationCts;

    public Vector2 offsetPosition { get; init; }

    public FriendCommonTargetPosition SetTargetObject(Node target)
    {
        (targetTranform, targetHiearchyActive) = (target, target.IsActiveInScene);
        return this;
    }

    public FriendCommonTargetPosition SetDisableAction(Action action)
    {
        disableAction = action;
        return this;
    }

    /// <summary>Where the widget belongs now: on its target, shifted by the offset when the target lies in a scrolling list.</summary>
    public Vector2 GetOffsetPosition()
    {
        if (targetTranform is null)
            return Vector2.Zero;
        if (targetTranform.IsActiveInScene != targetHiearchyActive)
            disableAction?.Invoke();
        var inScroller = false;
        for (var node = targetTranform.Parent; node is not null && !inScroller; node = node.Parent)
            inScroller = node.Get<ScrollView>() is not null;
        return targetTranform.WorldPosition + (inScroller ? offsetPosition : Vector2.Zero);
    }

    public void StopAnimation()
    {
        CancelRun();
        HideAnimations();
    }

    protected abstract void HideAnimations();

    /// <summary>Plays a clip from its start, even when it is playing already.</summary>
    protected static void Restart(Node animation)
    {
        animation.SetActive(false);
        animation.SetActive(true);
    }

    /// <summary>Follows the target afresh, ending the run before; a run that is cancelled ends quietly.</summary>
    protected async Task Follow()
    {
        CancelRun();
        var run = animationCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        try
        {
            await AnimationRoutineAsync(run.Token);
        }
        catch (OperationCanceledException) when (run.IsCancellationRequested)
        {
        }
        finally
        {
            if (animationCts == run)
                animationCts = null;
            run.Dispose();
        }
    }

    protected override void OnEnable()
    {
        HideAnimations();
        disableAction = StopAnimation;
    }

    // Two hundred steps of at least ten milliseconds each, after which the animations hide.
    async Task AnimationRoutineAsync(CancellationToken token)
    {
        for (var elapsed = 0f; ;)
        {
            await Wait.Seconds(Step).AsTask(token);
            elapsed += Step;
            root.WorldPosition = GetOffsetPosition();
            if (elapsed >= FollowSeconds)
                break;
        }
        HideAnimations();
    }

    void CancelRun()
    {
        var running = animationCts;
        animationCts = null;
        running?.Cancel();
    }
}

/// <summary>The gift that flies off a row's button, with the clovers that it earned.</summary>
public sealed class FriendSendGiftResultUI : FriendCommonTargetPosition
{
    Node sendGiftAnimation = null!, getCloverAnimation = null!;
    Label cloverText = null!;

    public static Node Build()
    {
        var ui = new FriendSendGiftResultUI { offsetPosition = new(0, 40) };
        return Kit.Group(
                Kit.Row(Kit.Icon("gift", 48), Kit.Text("선물완료", TextLook.Outlined, 22).OneLine()).Gap(4)
                    .Playing(node => new Clip("sent").PopIn(node).MoveY(node, (0, 0), (1.6f, 60, Ease.OutQuad)).Fade(node, (0, 1), (1.3f, 1), (1.8f, 0)))
                    .Bind(out ui.sendGiftAnimation),
                Kit.Row(Kit.Icon("clover", 40), Kit.Money("", 28).Bind(out ui.cloverText)).Gap(2).Pin(Align.Center, 0, 56)
                    .Playing(node => new Clip("clover").PopIn(node, 0.2f).MoveY(node, (0, 56), (1.6f, 110, Ease.OutQuad)).Fade(node, (0, 1), (1.3f, 1), (1.8f, 0)))
                    .Bind(out ui.getCloverAnimation))
            .Named("GiftResult").Dock(Align.Center).Bind(out ui.root).With(ui);
    }

    public Task SetAnimationAsync(int clover)
    {
        Restart(sendGiftAnimation);
        if (clover >= 1)
        {
            cloverText.Text = $"{clover}";
            Restart(getCloverAnimation);
        }
        return Follow();
    }

    protected override void HideAnimations()
    {
        sendGiftAnimation.SetActive(false);
        getCloverAnimation.SetActive(false);
    }
}

/// <summary>The note that a friend has been starred.</summary>
public sealed class FriendFavoriteResultUI : FriendCommonTargetPosition
{
    Node animation = null!;
    Label favoriteText = null!;

    public static Node Build()
    {
        var ui = new FriendFavoriteResultUI { offsetPosition = new(0, 50) };
        return Kit.Group(
                Kit.Bubble(Kit.Row(Kit.Icon("star", 30), Kit.Text("즐겨찾기 성공!", size: 22).OneLine().Bind(out ui.favoriteText)).Gap(4))
                    .Playing(node => new Clip("starred").PopIn(node).Fade(node, (0, 1), (1.5f, 1), (1.9f, 0)))
                    .Bind(out ui.animation))
            .Named("FavoriteResult").Dock(Align.Center).Bind(out ui.root).With(ui);
    }

    /// <summary>Nothing shows for a friend taken off the favourites.</summary>
    public Task SetAnimationAsync(FriendFavoriteState state)
    {
        if (state == FriendFavoriteState.Remove)
            return Task.CompletedTask;
        Restart(animation);
        SetFavoriteState(state);
        return Follow();
    }

    public void SetFavoriteState(FriendFavoriteState state)
    {
        if (state == FriendFavoriteState.Add)
            favoriteText.Text = "즐겨찾기 성공!";
    }

    protected override void OnDisable() => StopAnimation();

    protected override void HideAnimations() => animation.SetActive(false);
}
