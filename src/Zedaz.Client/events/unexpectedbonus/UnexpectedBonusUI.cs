namespace Zedaz.Client.Events;

/// <summary>A reward that the unexpected bonus advertises: its picture and what it is.</summary>
public sealed record UnexpectedBonusRewardData(string RewardImage, string Description);

/// <summary>The two rewards of the unexpected bonus, as the game ships them.</summary>
public sealed record UnexpectedBonusAsset(UnexpectedBonusRewardData FreeChargeReward, UnexpectedBonusRewardData FirstReward)
{
    public static readonly UnexpectedBonusAsset Shipped = new(
        new("icons/dia_pile", "무료충전 미션을 달성하면\n다이아를 드려요"),
        new("icons/chest_gold", "이번 달 첫 충전 보상으로\n골드 상자를 하나 더!"));
}

/// <summary>A picture and its text on the view.</summary>
public sealed class UnexpectedBonusRewardInfo
{
    public Image reward = null!;
    public Label description = null!;

    public UnexpectedBonusRewardInfo SetData(UnexpectedBonusRewardData data)
    {
        reward.Show(data.RewardImage);
        description.Text = data.Description;
        return this;
    }
}

/// <summary>
/// The unexpected bonus: advertises the offer wall's two rewards and sends the player there; the hub comes back on this tab when
/// the offer wall closes. It asks the server nothing.
/// </summary>
public sealed partial class UnexpectedBonusUI : TodayEventContents
{
    public const string EventKey = "unexpectedbonus";
    public const string infoPopup = "todayevent/unexpectedbonus/popup/info";

    public UnexpectedBonusAsset? rewardInfo = UnexpectedBonusAsset.Shipped;
    readonly UnexpectedBonusRewardInfo freeChangeReward = new(), firstReward = new();

    public override string GetThisEventTrackingName() => "monthlybouns";

    public override bool OnClickBackKey() => PopupController.OnClickBackKey();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (rewardInfo is null)
            return;
        freeChangeReward.SetData(rewardInfo.FreeChargeReward);
        firstReward.SetData(rewardInfo.FirstReward);
    }

    public void OnClickFreeCharge()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MavuSceneManager.Instance.MoveTo(Move.FreeChargeUnexpectedBonus);
    }

    public void OnClickInformation()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        PopupController.OpenPopup<UnexpectedBonusInfoPopup>(infoPopup);
    }
}

/// <summary>How the unexpected bonus works. It slides in when it opens.</summary>
public sealed class UnexpectedBonusInfoPopup : TodayEventContentPopupBase
{
    public Animator tweener = null!;

    protected override void OnStart()
    {
        base.OnStart();
        tweener.Play("show");
    }

    public void OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Close();
    }

    [Template(UnexpectedBonusUI.infoPopup)]
    static Node Build(UnexpectedBonusInfoPopup popup)
    {
        var window = TodayEventPopupKit.Window("깜짝 보너스 안내", 760,
            Kit.Bullets(640,
                "무료충전에서 광고나 앱 설치 같은 미션을 하면 보상을 받아요.",
                "이번 달 처음 미션을 마치면 첫 보상을 한 번 더 드려요.",
                "미션 보상은 참여한 곳의 확인이 끝나면 지급돼요."),
            Kit.Buttons(Kit.Button("확인", popup.OnClickClose)));
        popup.tweener = new Animator(new Clip("show", 0.35f).MoveY(window, (0, -120), (0.35f, 0, Ease.OutBack)).Fade(window, (0, 0), (0.2f, 1)));
        return TodayEventPopupKit.Frame(window).With(popup.tweener);
    }
}

/// <summary>Shows the backdrop of the season, one of four.</summary>
public sealed class UnexpectedBonusBG : SeasonalBackground;
