namespace Zedaz.Client.Events;

/// <summary>
/// One reward of the level-up event: its unlock level, picture and description. Its look follows the reward's status through
/// clips named after the statuses; only the claimable one shows the button that claims it.
/// </summary>
public sealed class LevelUpItem : Component
{
    public Animator animator = null!;
    public Image?[] rawImages = [];
    public Label?[] levelText = [];
    public Label rewardText = null!;

    Action<LevelUpInfo>? rewardAction;

    public LevelUpInfo? Info
    {
        get;
        set
        {
            field = value;
            foreach (var label in levelText)
                label?.Text = value is null ? "" : $"{value.Level}";
            rewardText.Text = value?.RewardText ?? "";
            if (value is not null)
                SetAnimation();
        }
    }

    public LevelUpItem Set(LevelUpInfo info)
    {
        Clear();
        Info = info;
        return this;
    }

    /// <summary>Back to the first pose at once, the texts empty; the pictures keep what they show.</summary>
    public void Clear()
    {
        animator.Rebind();
        rewardText.Text = "";
        foreach (var label in levelText)
            label?.Text = "";
    }

    public LevelUpItem SetAnimation()
    {
        if (Info is { } info)
            animator.SetTrigger(info.Status.ToString());
        return this;
    }

    public void SetRawImage(Texture? texture)
    {
        foreach (var image in rawImages)
        {
            if (image is null)
                continue;
            FunctionUtil.SetSafeSprite(image, texture);
            image.Node.SetActive(texture is not null);
        }
    }

    public LevelUpItem SetRewardAction(Action<LevelUpInfo>? action)
    {
        rewardAction = action;
        return this;
    }

    public void OnClickReward()
    {
        if (Info is not { } info)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        rewardAction?.Invoke(info);
    }

    protected override void OnDestroy() => rewardAction = null;
}
