namespace Zedaz.Client.Events;

/// <summary>
/// One reward day: its number, reward, price in marbles and picture. Its clips show the day locked, opening, open, taken and done;
/// the button to attend lives only in the open ones.
/// </summary>
public sealed class MarbleChallengeItem : Component
{
    public ImageDownload imageDownload = null!;
    public Image imageNumber = null!, buttonImage = null!;
    public Label rewardName = null!, rewardCount = null!;
    public Label? rewardApplicantsCount;
    public Node? ticket, Dummy, lockCover;
    public Animator? animator;
    public List<Node> disableList = [];

    MarbleChallengeInfo? info;
    bool _imageDownloadComplete;
    Routine? fetching;
    MarbleChallengePopup.MarbleUseCallback? buttonAction;

    public MarbleChallengeInfo? Info
    {
        get => info;
        set
        {
            info = value;
            _imageDownloadComplete = false;
            if (value is null)
                return;
            rewardName.Text = value.RewardName;
            rewardCount.Text = $"{value.MarbleCount} 개";
            rewardApplicantsCount?.Text = $"{value.PrizeCount}명";
            ticket?.SetActive(value.RewardType != MarbleChallengeRewardType.Normal);
        }
    }

    public void SetInfo(MarbleChallengeInfo value) => Info = value;

    public void SetCallback(MarbleChallengePopup.MarbleUseCallback? callback) => buttonAction = callback;

    public void SetNumber(string? picture) => imageNumber.Show(picture);

    public void SetState(State state)
    {
        if (info is not null)
            info.state = state;
        if (animator is null)
            return;
        var trigger = state switch
        {
            State.UnLock => "Unlock",
            State.UnLock_Skip => "Unlock_Skip",
            State.Get => "Get",
            State.Complete => "Complete",
            _ => null,
        };
        if (trigger is null)
        {
            UpdateLock(true);
            return;
        }

        UpdateLock(false);
        animator.SetTrigger(trigger);
        SetActiveDummy(trigger == "Unlock");
    }

    public void UpdateLock(bool isLock)
    {
        foreach (var node in disableList)
            node.SetActive(!isLock);
        buttonImage.Enabled = !isLock;
        lockCover?.SetActive(isLock);
    }

    public void SetActiveDummy(bool active) => Dummy?.SetActive(active);

    public void OnButtonGet()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (info is not null)
            buttonAction?.Invoke(info);
    }

    public void OnAnimationGetEnd() => SetState(State.Complete);

    public void OnUnlockComplete() => SetActiveDummy(false);

    /// <summary>The picture is fetched once the item is shown with its day; a failed fetch is tried at the next showing.</summary>
    protected override void OnEnable()
    {
        if (info is not { } day || _imageDownloadComplete)
            return;
        var url = day.ImageURL;
        fetching = StartRoutine(ImageDownload.ReqImageCache(url, success =>
        {
            if (!success)
                return;
            imageDownload.Clear();
            imageDownload.Load(url);
            _imageDownloadComplete = true;
        }));
    }

    protected override void OnDisable() => fetching?.Stop();

    protected override void OnDestroy() => buttonAction = null;
}

/// <summary>The marble count of the view's top bar.</summary>
public sealed class MarbleChallengeTopUI : Component
{
    public Label marbleCount = null!;

    public void UpdateMarble(long count) => marbleCount.Text = count.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "개";
}

/// <summary>The marble challenge's background of the season of the year.</summary>
public sealed class MarbleChallengeBG : SeasonalBackground;

/// <summary>Which item layout serves a kind of reward day.</summary>
public sealed class MarbleChallengeItemData(MarbleChallengeRewardType type, Func<Node> template)
{
    public MarbleChallengeRewardType Type => type;
    public Func<Node> Template => template;
}
