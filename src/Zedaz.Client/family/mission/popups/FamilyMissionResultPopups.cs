/*
 * Shows how the player's mission ended, filled from a FamilyMissionInfo through a SetPopup
 * overload of each popup. On success the collect button plays a clip, and the clip's end closes
 * the popup and hands the rewards to the callback. On failure the OK button answers through the
 * receiver passed to the base SetPopup. Both start loading the icon without waiting for it, so the
 * texts do not depend on the load.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>
/// The player's mission reached its target. Collecting plays the reward clip, whose end closes the popup and reports the score
/// and the clovers, so that the tab can count them up. The back key does nothing.
/// </summary>
public sealed class FamilyMissionSuccessPopup : Popup
{
    public const string Key = "Popup/Family/Mission/Success";
    /// <summary>
    /// Build names the clips with these constants, and OnClickCollect plays and checks the collect
    /// clip by the same name, so the two uses cannot drift apart.
    /// </summary>
    public const string AppearClip = "MissionCompleteAppear", CollectClip = "MissionCompleteCollect";

    FamilyMissionIconUI missionIcon = null!;
    Label missionTitle = null!, missionTargetCount = null!, missionRewardActivityScore = null!, missionRewardFamilyPoint = null!;
    Node missionRewardActivityScoreObj = null!, missionRewardFamilyPointObj = null!, collectButton = null!;
    Animator effect = null!;
    Action<long, long>? popupCloseCallback;
    /// <summary>
    /// Becomes true at the end of the collect clip and is not set back, so one popup reports its
    /// rewards once.
    /// </summary>
    bool isCompleted;

    /// <summary>
    /// Both amounts are kept as Shown returns them, never below 0, and are what the callback
    /// receives later.
    /// </summary>
    public long rewardActivityScore { get; private set; }
    public long rewardFamilyPoint { get; private set; }

    [Template(Key), ListedIn<FamilyMissionPopupList>]
    static Node Build(FamilyMissionSuccessPopup p)
    {
        var stamp = Kit.Ribbon("미션 성공!").Named("SuccessRibbon");
        var coins = Kit.IconBurst("clover", 24).Named("Clovers").Hidden();
        var body = Kit.Column(
                Kit.Group(Kit.Rays(220, Theme.Gold.WithAlpha(0.55f)).Spinning(12), FamilyMissionIconUI.Build(out p.missionIcon, 128)).Sized(180),
                Kit.Text("", TextLook.Heading).OneLine().Bind(out p.missionTitle),
                Kit.Row(Kit.Text("목표", TextLook.Note).OneLine(), Kit.Text("", TextLook.Body).OneLine().Bind(out p.missionTargetCount)).Gap(10),
                Kit.Row(
                        Reward("star", "활동점수", out p.missionRewardActivityScoreObj, out p.missionRewardActivityScore),
                        Reward("clover", "클로버", out p.missionRewardFamilyPointObj, out p.missionRewardFamilyPoint))
                    .Gap(24),
                Kit.Button("보상 받기", p.OnClickCollect).Named("Collect").Wide(260).Bind(out p.collectButton))
            .Gap(14);
        // The appear clip runs by default and has no end handler; only the end of the collect clip
        // reports. During that clip the clovers show while the body grows to 1.06 at 0.3 s and is
        // back to 1 at 0.6 s, before the clip ends at 0.8 s.
        p.effect = new Animator(
            new Clip(AppearClip, 0.5f).Stamp(stamp, 0, 0.3f).PopIn(body, 0.1f, 0.35f),
            new Clip(CollectClip, 0.8f).Show(coins).Scale(body, (0, 1), (0.3f, 1.06f, Ease.OutQuad), (0.6f, 1)).OnEnd(p.OnCompletePopupEffect))
        { DefaultClip = AppearClip };
        return Kit.Window(null, 640, stamp, body, coins).Named("FamilyMissionSuccessPopup").With(p.effect);
    }

    static Node Reward(string icon, string caption, out Node row, out Label amount) =>
        Kit.Row(Kit.Icon(icon, 40), Kit.Text(caption, TextLook.Note).OneLine(), Kit.Money("").Bind(out amount))
            .Gap(8).Pad((16, 0)).Tall(56).On("plate").Bind(out row);

    public void SetPopup(FamilyMissionInfo info, Action<long, long>? callback)
    {
        popupCloseCallback = callback;
        missionIcon.Show(info.missionIconName).Forget();
        missionTitle.Text = info.missionTitle;
        missionTargetCount.Text = info.GetTargetMissionCountString();
        rewardActivityScore = Shown(info.rewardActivityScore, missionRewardActivityScoreObj, missionRewardActivityScore);
        rewardFamilyPoint = Shown(info.rewardCloverPoint, missionRewardFamilyPointObj, missionRewardFamilyPoint);
    }

    /// <summary>
    /// Fills one reward row and returns the amount to report. A reward of 30 shows the row with
    /// "30" and returns 30; 0 or -5 hides the row, empties the text and returns 0.
    /// </summary>
    static long Shown(long reward, Node row, Label amount)
    {
        row.SetActive(reward > 0);
        amount.Text = reward > 0 ? $"{reward}" : "";
        return Math.Max(0, reward);
    }

    void OnClickCollect()
    {
        // The first test covers clicks while the clip plays, the second those after its end.
        // Without them a second click could start the clip again.
        if (effect.IsPlayingClip(CollectClip) || isCompleted)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        collectButton.Get<Button>()?.Interactable = false;
        effect.Play(CollectClip);
    }

    /// <summary>The end of the reward clip: closes the popup and reports the rewards, once.</summary>
    public void OnCompletePopupEffect()
    {
        if (isCompleted)
            return;
        // Set before the popup closes and the callback runs, so that a further call coming from
        // either of them returns at once.
        isCompleted = true;
        ClosePopup();
        popupCloseCallback?.Invoke(rewardActivityScore, rewardFamilyPoint);
    }

    public override void OnClickBackKey() { }

    /// <summary>
    /// Lets go of the tab's callback, so a destroyed popup neither holds on to the tab nor reports
    /// to it.
    /// </summary>
    protected override void OnDestroy() => popupCloseCallback = null;
}

/// <summary>The player's mission ran out of time. Its button goes on with the tab's chain; the back key does nothing.</summary>
public sealed class FamilyMissionFailPopup : Popup
{
    public const string Key = "Popup/Family/Mission/Fail";

    FamilyMissionIconUI missionIcon = null!;
    Label missionTitle = null!, missionTargetCount = null!, missionCount = null!;

    /// <summary>
    /// The window rocks from -2 to 2 and -1 and is level again at 0.3 s, inside the 0.4 s clip. The
    /// last key has to be 0, or the window would stay tilted.
    /// </summary>
    [Template(Key), ListedIn<FamilyMissionPopupList>]
    static Node Build(FamilyMissionFailPopup p) => Kit.Window("미션 실패", 620,
            Kit.Group(FamilyMissionIconUI.Build(out p.missionIcon, 120)).Sized(140).Do(node => node.Alpha = 0.75f),
            Kit.Text("", TextLook.Heading).OneLine().Bind(out p.missionTitle),
            Kit.Row(Kit.Text("목표", TextLook.Note).OneLine(), Kit.Text("", TextLook.Body).OneLine().Bind(out p.missionTargetCount)).Gap(10),
            Kit.Text("", TextLook.Body).OneLine().Named("Count").Bind(out p.missionCount),
            Kit.Text("제한 시간 안에 목표를 채우지 못했어요.\n다음 미션에 다시 도전해 보세요!", TextLook.Note).Wide(520),
            Kit.Buttons(Kit.OkButton()))
        .Named("FamilyMissionFailPopup")
        .Playing(node => new Clip("MissionFailAppear", 0.4f).Turn(node, (0, -2), (0.1f, 2), (0.2f, -1), (0.3f, 0)));

    public void SetPopup(FamilyMissionInfo info, OnPopupButtonClick receiver)
    {
        // Picks the inherited overload that takes a receiver, which links the OK button to the
        // tab's chain.
        SetPopup(receiver);
        missionIcon.Show(info.missionIconName).Forget();
        missionTitle.Text = info.missionTitle;
        missionTargetCount.Text = info.GetTargetMissionCountString();
        // With "3" and "10" as the two counts this reads (3/10), showing how far the player got.
        missionCount.Text = $"({info.GetCurrentMissionCountString()}/{info.GetTargetMissionCountString()})";
    }

    /// <summary>Closes the popup without going on with the chain.</summary>
    public void OnCompletePopupEffect() => ClosePopup();

    /// <summary>
    /// The receiver that goes on with the chain belongs to the button, so the key is left without
    /// effect.
    /// </summary>
    public override void OnClickBackKey() { }
}
