/*
 * Draws the cooperation reward card from the shared COOPERATION_INFO and sends the claim for it.
 * Build makes three alternative nodes, all hidden, and UpdateUI shows the one that fits
 * CURRENT_STATUS, so it has to be called again after the data is parsed anew. A claim goes out
 * through FamilyPuzzleAPIController; OnClaimed then marks the shared data and opens a popup, but
 * leaves the card as drawn until the next UpdateUI.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// The family's way to its next cooperation reward: the pieces gathered against the target and what the reward gives, the
/// claim button once the target is reached, or a word that all is claimed or that the reward is locked.
/// </summary>
public sealed class FamilyPuzzleCooperationRewardUI : Component
{
    public const string ANIMATION_GET_REWARD_EFFECT_TRIGGER = "GetRewardEffect";
    public const string ANIMATION_IDLE_TRIGGER = "Idle";

    FamilyPuzzleData _puzzleData = null!;
    FamilyPuzzlePopupList _popupList = null!;
    Node _onGoingObj = null!, _onGoingGetRewradButtonObj = null!, _onGoingGetPieceProgressObj = null!, _completeObj = null!, _lockObj = null!;
    Animator _onGoingAnimatorObj = null!;
    FamilyPuzzleRewardUI _rewardUI = null!;
    Label _progressPuzzlePieceValue = null!;

    public Node ClaimButton => _onGoingGetRewradButtonObj;
    public string ProgressText => _progressPuzzlePieceValue.Text;
    public Animator Effect => _onGoingAnimatorObj;
    public FamilyPuzzleRewardUI RewardUI => _rewardUI;

    public static Node Build(out FamilyPuzzleCooperationRewardUI ui, FamilyPuzzleData data, FamilyPuzzlePopupList popups, float height)
    {
        // The component is made before its nodes because they bind into its fields and take its
        // click handler.
        var v = ui = new FamilyPuzzleCooperationRewardUI { _puzzleData = data, _popupList = popups };
        var glow = Kit.Glow(200, Theme.Gold).Named("ClaimGlow").Hidden();
        var claim = Kit.Group(glow, Kit.Button("보상 받기", v.OnClickGetRewardButton, ButtonTone.Green, "gift").Named("Claim").Stretch())
            .Sized(200, Theme.ButtonHeight).Hidden().Bind(out v._onGoingGetRewradButtonObj);
        // Each clip shares its name with the trigger that starts it. The reward clip loops over
        // 1.2 seconds: the glow goes from 0.3 to 1 and back while the button grows to 1.06 and
        // returns, and equal first and last values keep the loop from jumping. The idle clip hides
        // the glow and puts the scale back to 1, undoing whatever moment the loop was stopped at.
        v._onGoingAnimatorObj = new Animator(
                new Clip(ANIMATION_IDLE_TRIGGER).Hide(glow).Scale(claim, (0, 1)),
                new Clip(ANIMATION_GET_REWARD_EFFECT_TRIGGER, 1.2f).Show(glow).Fade(glow, (0, 0.3f), (0.6f, 1, Ease.InOutSine), (1.2f, 0.3f, Ease.InOutSine))
                    .Scale(claim, (0, 1), (0.6f, 1.06f, Ease.InOutSine), (1.2f, 1, Ease.InOutSine)).Looping())
            .On(ANIMATION_IDLE_TRIGGER, ANIMATION_IDLE_TRIGGER).On(ANIMATION_GET_REWARD_EFFECT_TRIGGER, ANIMATION_GET_REWARD_EFFECT_TRIGGER);
        v._onGoingAnimatorObj.DefaultClip = ANIMATION_IDLE_TRIGGER;
        var onGoing = Kit.Row(
                Kit.Column(
                        Kit.Text("협동 보상", TextLook.Heading, 24).OneLine().Justified(Align.Left),
                        Kit.Group(FamilyPuzzleRewardUI.Build(out v._rewardUI, "money", "family", 24)).Sized(300, 44))
                    .Gap(2).Packed(Align.Left),
                Kit.Spring(),
                Kit.Row(Kit.Icon("puzzle", 36), Kit.Text("", TextLook.Outlined, 22).OneLine().Bind(out v._progressPuzzlePieceValue))
                    .Gap(6).Named("Progress").Hidden().Bind(out v._onGoingGetPieceProgressObj),
                claim)
            .Named("OnGoing").Gap(12).Pad((24, 0)).Stretch().Hidden().With(v._onGoingAnimatorObj).Bind(out v._onGoingObj);
        return Kit.Group(
                onGoing,
                Kit.Row(Kit.Icon("trophy", 48), Kit.Text("이번 주 협동 보상을 모두 받았어요!", TextLook.Heading, 24).OneLine())
                    .Gap(10).Named("Complete").Hidden().Bind(out v._completeObj),
                Kit.Row(Kit.Icon("lock", 44), Kit.Text("지금은 협동 보상을 받을 수 없어요.", TextLook.Body).OneLine())
                    .Gap(10).Named("Lock").Hidden().Bind(out v._lockObj))
            .Named("Cooperation").Tall(height).On("card").With(v);
    }

    public void ClearUI()
    {
        // The animator sits on this node, so it is reset while the node is still active. After the
        // SetActive(false) below, this test would fail and the glow and scale could stay as the
        // loop left them.
        if (_onGoingObj.IsActiveInScene)
        {
            _onGoingAnimatorObj.Rebind();
            PlayIdleEffect();
        }

        _onGoingObj.SetActive(false);
        _onGoingGetRewradButtonObj.SetActive(false);
        _onGoingGetPieceProgressObj.SetActive(false);
        _completeObj.SetActive(false);
        _lockObj.SetActive(false);
        _progressPuzzlePieceValue.Text = "";
    }

    public void UpdateUI()
    {
        ClearUI();
        var info = _puzzleData.COOPERATION_INFO;
        switch (info.CURRENT_STATUS)
        {
            case FamilyPuzzleData.CooperationInfo.STATUS.ON_GOING_MORE_PIECE:
                // ShowReward switches on the parent node; the progress text and the claim button
                // are its children and would stay invisible without it.
                ShowReward(info);
                _onGoingGetPieceProgressObj.SetActive(true);
                _progressPuzzlePieceValue.Text = info.GetPuzzlePiecePointProgressText();
                break;
            case FamilyPuzzleData.CooperationInfo.STATUS.GET_REWARD:
                ShowReward(info);
                _onGoingGetRewradButtonObj.SetActive(true);
                PlayRewardEffect();
                break;
            case FamilyPuzzleData.CooperationInfo.STATUS.COMPLETE:
                _completeObj.SetActive(true);
                break;
            // This covers LOCK and also NONE, the status that a clear or an unknown server code
            // leaves.
            default:
                _lockObj.SetActive(true);
                break;
        }
    }

    public void PlayIdleEffect()
    {
        FunctionUtil.ClearAllTriggers(_onGoingAnimatorObj);
        _onGoingAnimatorObj.SetTrigger(ANIMATION_IDLE_TRIGGER);
    }

    public void PlayRewardEffect()
    {
        // UpdateUI reaches this right after ClearUI may have set the idle trigger. Without the
        // clearing, both triggers would be pending and the idle one could stop the effect.
        FunctionUtil.ClearAllTriggers(_onGoingAnimatorObj);
        _onGoingAnimatorObj.SetTrigger(ANIMATION_GET_REWARD_EFFECT_TRIGGER);
    }

    public void OnClickGetRewardButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The status is read again at the click because the data may have been parsed anew since
        // the card was drawn. Any status other than these two ignores the click.
        switch (_puzzleData.COOPERATION_INFO.CURRENT_STATUS)
        {
            case FamilyPuzzleData.CooperationInfo.STATUS.ON_GOING_MORE_PIECE:
                _popupList.OpenCantGetRewardMorePiecePointPopup();
                return;
            case FamilyPuzzleData.CooperationInfo.STATUS.GET_REWARD:
                FamilyPuzzleAPIController.Instance?.ReqGetCooperationRewardAPI(OnClaimed);
                return;
        }
    }

    void ShowReward(FamilyPuzzleData.CooperationInfo info)
    {
        _onGoingObj.SetActive(true);
        // AmountsOf yields 0 for a kind the list does not contain, so both amounts are defined for
        // any list.
        var (money, familyPoint) = FamilyPuzzleData.CooperationInfo.AmountsOf(info.REWARD_INFO_LIST);
        _rewardUI.Init(true, "", "");
        _rewardUI.UpdateUI(MONEY_TYPE.GOLD, money, MONEY_TYPE.NONE, familyPoint);
    }

    void OnClaimed(JsonDictionary value)
    {
        // Only code 1 counts as a paid claim. A missing result object or another code opens the
        // failure popup and leaves the shared data untouched.
        if (value.GetDictionaryOrDefault("puzzle_reward_result") is not { } result || FamilyDefine.CodeOf(result, "result_code") != 1)
        {
            _popupList.OpenGetRewardFailPopup();
            return;
        }

        // CooperationInfo.Clear does not reset this flag, so it survives the next info reply and
        // is still set when the picture is redrawn.
        _puzzleData.COOPERATION_INFO.IS_PUZZLE_PIECE_COVER_OPEN_TARGET = true;
        // The popup shows what this reply says was paid, not the REWARD_INFO_LIST that the card
        // was drawn from.
        var (money, familyPoint) = FamilyPuzzleData.CooperationInfo.AmountsOf(
            result.ObjectsOf("rewards").Select(reward => new FamilyPuzzleData.CooperationInfo.RewardInfo(reward)));
        _popupList.OpenCooperationRewardPopup(money, familyPoint);
    }
}
