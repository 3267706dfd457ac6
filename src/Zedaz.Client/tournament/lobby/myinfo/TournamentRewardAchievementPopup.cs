/*
 * Celebrates won trophies or monthly ranking rewards with an opening animation, a resting pose and
 * a way out. One of the two Set methods fills the texts, picks a layout for one, two or three
 * pictures and plays its opening. Both buttons only note the choice and play the way out, whose
 * end calls PostProcessAchieveEffect. That method moves to the inventory, starts the next trophy's
 * opening, or sends the popup's answer. Build connects the clips to these methods, so the flow
 * depends on the animator reaching the end of the way out.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>Celebrates what a tournament earned: trophies, one after another, or the rewards of a monthly ranking place.</summary>
public sealed class TournamentRewardAchievementPopup : CelebrationPopup
{
    public const string Key = "Popup/Tournament/RewardAchievement";

    /// <summary>
    /// NONE holds only until one of the two Set methods has run.
    /// </summary>
    public enum REWARD_TYPE { TROPHY, MONTYHLY_RANK_REWARD, NONE }

    /// <summary>
    /// The "를" right after the closing tag is what TrophyRewardText searches for; if the two are
    /// parted here, the particle no longer adapts to the name.
    /// </summary>
    public const string CENTER_TROPHY_REWARD_TEXT_FORMAT = "<color=\"#ffd800\">{0}</color>를 획득하였습니다. ";
    public const string CENTER_PRIZE_REWARD_TEXT_FORMAT = "<color=\"#ffd800\">{0}월 랭킹[{1}위]</color> 보상을 획득하였습니다.";
    public const string BOTTOM_TROPHY_GUIDE_TEXT_FORMAT = "※획득한 트로피는 <color=\"#45dff9\">내 정보 >꾸미기 >트로피</color>에서 장착 할 수 있습니다.";
    public const string BOTTOM_PRIZE_GUIDE_TEXT_FORMAT = "※획득한 보상은 <color=\"#45dff9\">내 정보 >꾸미기</color>에서 장착 할 수 있습니다.";
    public const string ANIMATION_REWARD1_IN = "Reward_01_In";
    public const string ANIMATION_REWARD1_IN_TROPHY = "Reward_01_In_Trophy";
    public const string ANIMATION_REWARD2_IN = "Reward_02_In";
    public const string ANIMATION_REWARD3_IN = "Reward_03_In";
    public const string ANIMATION_REWARD_OUT = "Reward_Out";

    /// <summary>Where an opening comes to rest, holding its last pose.</summary>
    public const string ANIMATION_REWARD_IDLE = "Reward_Idle";

    Node oneRewardTrophyRootObj = null!, twoRewardTrophyRootObj = null!, threeRewardTrophyRootObj = null!;
    TrophyUI oneRewardTrophyUI = null!;
    /// <summary>
    /// Build fills these with one, two and three pictures, in the order in which they stand in the
    /// row.
    /// </summary>
    readonly List<WebPicture> oneRewardImageDownloadList = [], twoRewardImageDownloadList = [], threeRewardImageDownloadList = [];
    Label centerText1 = null!, centerText2 = null!, bottomText = null!;
    Node confirmButtonObj = null!, equipButtonObj = null!;
    /// <summary>
    /// Kept for the trophies only, since the button has to wait for the last of them.
    /// </summary>
    bool _isActiveToEquipButton;
    /// <summary>
    /// The trophies still to be shown; the one on screen has already been removed.
    /// </summary>
    List<Definition.TrophyInfo>? trophyList;
    Routine? delayedImageLoad;
    /// <summary>
    /// Set by Leave and read when the way out has ended, to tell the two buttons apart.
    /// </summary>
    bool isMoveButton;

    public REWARD_TYPE rewardType { get; private set; } = REWARD_TYPE.NONE;
    /// <summary>
    /// Stays 1 for trophies, however many follow one another; for ranking rewards it is the full
    /// number, even above three.
    /// </summary>
    public int rewardCount { get; private set; }
    public string CenterText => centerText1.Text;
    public bool IsEquipShown => equipButtonObj.IsActive;

    /// <summary>
    /// Needs at least one trophy, because ShowNextTrophy takes the first without checking.
    /// </summary>
    public void SetTrophyRewardPopup(
        OnPopupButtonClick? receiver, bool isActiveToEquipButton, List<Definition.TrophyInfo> trophies, params string[] texts)
    {
        rewardType = REWARD_TYPE.TROPHY;
        bottomText.Text = BOTTOM_TROPHY_GUIDE_TEXT_FORMAT;
        SetPopup(receiver, texts);
        // A copy, because ShowNextTrophy removes entries and the caller's list must stay whole.
        trophyList = [.. trophies];
        rewardCount = 1;
        ShowLayout(oneRewardTrophyRootObj);
        // The single layout serves both reward types: here its picture gives way to the trophy,
        // and SetPrizeRewardPopup does the reverse.
        oneRewardImageDownloadList.ForEach(picture => picture.Node.SetActive(false));
        oneRewardTrophyUI.Node.SetActive(true);
        // Set before ShowNextTrophy, which reads it to decide on the equip button.
        _isActiveToEquipButton = isActiveToEquipButton;
        ShowNextTrophy(PlayWithBackKeyBlocked);
    }

    public void SetPrizeRewardPopup(
        OnPopupButtonClick? receiver, bool isActiveToEquipButton, int monthValue, int rankValue,
        List<TournamentMonthlyRankRewardInfo> rewards, params string[] texts)
    {
        rewardType = REWARD_TYPE.MONTYHLY_RANK_REWARD;
        bottomText.Text = BOTTOM_PRIZE_GUIDE_TEXT_FORMAT;
        SetPopup(receiver, texts);
        equipButtonObj.SetActive(isActiveToEquipButton);
        // Month 3 and place 2 give "3월 랭킹[2위]" in the coloured part.
        centerText1.Text = string.Format(CENTER_PRIZE_REWARD_TEXT_FORMAT, monthValue, rankValue);
        rewardCount = rewards.Count;
        centerText2.Node.SetActive(rewardCount > 0);
        centerText2.Text = string.Join(" / ", rewards.Select(reward => reward.REWARD_DISPLAY_NAME));

        // Hides the three layouts, so that none is left showing when there is no reward.
        ShowLayout(null);
        List<WebPicture> pictures;
        switch (rewardCount)
        {
            // With five rewards the text names all five, but only the first three get a picture.
            case >= 3:
                ShowLayout(threeRewardTrophyRootObj);
                (pictures, rewardCount) = (threeRewardImageDownloadList, rewardCount);
                PlayWithBackKeyBlocked(ANIMATION_REWARD3_IN);
                break;
            case 1:
                ShowLayout(oneRewardTrophyRootObj);
                oneRewardTrophyUI.Clear();
                oneRewardTrophyUI.Node.SetActive(false);
                oneRewardImageDownloadList[0].Node.SetActive(true);
                pictures = oneRewardImageDownloadList;
                PlayWithBackKeyBlocked(ANIMATION_REWARD1_IN);
                break;
            case 2:
                ShowLayout(twoRewardTrophyRootObj);
                pictures = twoRewardImageDownloadList;
                PlayWithBackKeyBlocked(ANIMATION_REWARD2_IN);
                break;
            // Reached only without rewards: the popup closes at once and no pictures are loaded.
            default:
                ClosePopup();
                return;
        }

        // Stops a load still waiting from an earlier call, so that it cannot put its pictures over
        // the new ones.
        delayedImageLoad?.Stop();
        // The addresses are copied into an array now, cut to the number of pictures, so later
        // changes to the rewards do not reach the routine.
        delayedImageLoad = StartRoutine(LoadImages(pictures, [.. rewards.Take(pictures.Count).Select(reward => reward.REWARD_DISPLAY_IMAGE_URL)]));
    }

    public void OnClickConfirmButton() => Leave(isMove: false);

    public void OnClickToEquipButton() => Leave(isMove: true);

    public void PlayRewardStartSfx() => SFXPlayer.PlaySound(SFX_OUTGAME.TOURNAMENT_PRIZE_START);

    public void PlayRewardEndSfx() => SFXPlayer.PlaySound(SFX_OUTGAME.TOURNAMENT_PRIZE_END);

    /// <summary>At the end of the way out: the next trophy, or the move the player asked for, or the popup's own answer.</summary>
    public void PostProcessAchieveEffect()
    {
        // Checked first, so a requested move takes precedence over the next trophy and over the
        // popup's answer.
        if (isMoveButton)
        {
            // Trophies lead to the trophy inventory, ranking rewards to the general one.
            MavuSceneManager.Instance.MoveTo(rewardType == REWARD_TYPE.TROPHY ? Move.MyInfoInventoryTrophy : Move.MyInfoInventory, forced: true);
            ClosePopup();
            return;
        }
        if (rewardType == REWARD_TYPE.TROPHY)
        {
            if (trophyList is { Count: > 0 })
            {
                // Played directly, without blocking the back key, unlike the first trophy's
                // opening.
                ShowNextTrophy(state => stateAnimation.Play(state));
                return;
            }
            trophyList = null;
        }
        // The popup closes here only if SendButtonClick returns true.
        if (SendButtonClick(POPUP_BUTTON_TYPE.OK, this))
            ClosePopup();
    }

    protected override void OnDestroy()
    {
        delayedImageLoad?.Stop();
        base.OnDestroy();
    }

    /// <summary>Shows the next trophy and plays its opening: the first with the back key blocked, the later ones as they come.</summary>
    void ShowNextTrophy(Action<string> play)
    {
        var trophy = trophyList![0];
        // Removed before the equip button is decided below: with two trophies the count is 1 for
        // the first, which hides the button, and 0 for the second, which shows it if the caller
        // allowed it.
        trophyList.RemoveAt(0);
        oneRewardTrophyUI.Clear();
        // Not awaited, so the opening below starts without waiting for the trophy's picture.
        oneRewardTrophyUI.Show(trophy.TROPHY_EFFECT_CODE).Forget();
        centerText1.Text = TrophyRewardText(trophy.TROPHY_NAME);
        centerText2.Node.SetActive(false);
        equipButtonObj.SetActive(trophyList.Count == 0 && _isActiveToEquipButton);
        play(ANIMATION_REWARD1_IN_TROPHY);
    }

    /// <summary>The particle follows the last syllable of the trophy's name: "첫 출전을", but "트로피를".</summary>
    public static string TrophyRewardText(string trophyName) =>
        string.Format(CENTER_TROPHY_REWARD_TEXT_FORMAT, trophyName)
            .Replace("</color>를", "</color>" + KoreanJosa.Josa(trophyName, "를"), StringComparison.Ordinal);

    /// <summary>
    /// Shows the given layout and hides the other two; null hides all three.
    /// </summary>
    void ShowLayout(Node? layout)
    {
        foreach (var root in new[] { oneRewardTrophyRootObj, twoRewardTrophyRootObj, threeRewardTrophyRootObj })
            root.SetActive(root == layout);
    }

    void Leave(bool isMove)
    {
        // Set before the animation starts, because PostProcessAchieveEffect reads it at the end.
        isMoveButton = isMove;
        stateAnimation.Play(ANIMATION_REWARD_OUT);
    }

    static IEnumerable<Wait> LoadImages(List<WebPicture> pictures, string[] urls)
    {
        // The pictures are requested only after two frames, when the opening has already been
        // started.
        yield return Wait.Frames(2);
        foreach (var (picture, url) in pictures.Zip(urls))
            picture.Show(url);
    }

    [Template(Key), ListedIn<TournamentPopupList>(TournamentPopupList.POPUP_ID.RewardAchievement)]
    static Node Build(TournamentRewardAchievementPopup popup)
    {
        // Each picture is added to the list as it is built, so list order matches the row and
        // LoadImages pairs it with the rewards from the left.
        Node Pictures(int count, List<WebPicture> list, float size) =>
            Kit.Row(Enumerable.Range(0, count).Select(_ => WebPicture.Build(size, size, out var picture).Do(__ => list.Add(picture)))).Gap(28);

        var one = Kit.Group(
                Kit.Rays(360, Theme.Gold.WithAlpha(0.5f)).Spinning(14),
                Kit.Group(TrophyUI.Build(out popup.oneRewardTrophyUI, TrophyUI.UI_TYPE.INVENTORY).Scaled(1.3f)).Sized(180),
                Pictures(1, popup.oneRewardImageDownloadList, 180))
            .Named("OneReward").Sized(360, 240).Bind(out popup.oneRewardTrophyRootObj);
        var two = Kit.Group(Pictures(2, popup.twoRewardImageDownloadList, 170)).Named("TwoRewards").Sized(600, 240).Hidden()
            .Bind(out popup.twoRewardTrophyRootObj);
        var three = Kit.Group(Pictures(3, popup.threeRewardImageDownloadList, 150)).Named("ThreeRewards").Sized(600, 240).Hidden()
            .Bind(out popup.threeRewardTrophyRootObj);
        // The way out shrinks and fades this common parent, so one clip serves the three layouts.
        var stage = Kit.Group(one, two, three).Sized(640, 250);

        var confirm = Kit.Button("확인", popup.OnClickConfirmButton).Named("Confirm").Bind(out popup.confirmButtonObj);
        var equip = Kit.Button("장착하러 가기", popup.OnClickToEquipButton, ButtonTone.Tan).Named("Equip").Hidden()
            .Bind(out popup.equipButtonObj);
        var window = Kit.DarkPopupWindow(
            "축하합니다!",
            820,
            stage,
            Kit.Text("", TextLook.Light, 26).Bind(out popup.centerText1),
            Kit.Text("", TextLook.Money, 24).Bind(out popup.centerText2),
            Kit.Text("", TextLook.LightNote, 20).Bind(out popup.bottomText),
            Kit.Row(confirm, equip).Gap(28));

        // Grows the layout from 0.2 past full size to 1.1 at 0.4 seconds and settles at 1 by 0.6.
        // Going on to the idle state is what frees the back key after a blocked opening.
        Clip In(string name, Node target) => new Clip(name, 0.6f).Scale(target, (0, 0.2f), (0.4f, 1.1f, Ease.OutBack), (0.6f, 1))
            .Fade(target, (0, 0), (0.3f, 1)).At(0, popup.PlayRewardStartSfx).Then(ANIMATION_REWARD_IDLE);
        var animator = new Animator(
            In(ANIMATION_REWARD1_IN_TROPHY, one),
            In(ANIMATION_REWARD1_IN, one),
            In(ANIMATION_REWARD2_IN, two),
            In(ANIMATION_REWARD3_IN, three),
            new Clip(ANIMATION_REWARD_OUT, 0.35f).Scale(stage, (0, 1), (0.35f, 0.6f)).Fade(stage, (0, 1), (0.35f, 0))
                .At(0, popup.PlayRewardEndSfx).OnEnd(popup.PostProcessAchieveEffect),
            new Clip(ANIMATION_REWARD_IDLE));
        // The base class plays and listens through this field, so it must be set before a Set
        // method runs.
        popup.stateAnimation = animator;
        return window.With(Kit.Confetti(50).Pin(Align.Top, 0, -10)).With(animator);
    }
}
