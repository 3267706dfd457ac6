using static Zedaz.Client.Minigames.eMARBLE_TREE_STATE;

namespace Zedaz.Client.Minigames;

/// <summary>
/// Draws every widget of the tree from its display state, plays the state's sound, and counts the growth down once a
/// second, asking the server again when it is over.
/// </summary>
public sealed class MarbleTreeUIManager : Component
{
    /// <summary>The least time between two questions to the server about the tree, so that a tree that answers "grown" at once is not asked without end.</summary>
    public const float INFO_REQUEST_INTERVAL = 1;

    /// <summary>How a state draws the tree: picture (or growth from a level), notice step (or its pop), bubble, steps shown, performance and sound.</summary>
    sealed record Look(
        int? Picture, int? Growth, bool? Light, int? Notice, int? NoticePop, string? Bubble, (int Step, int Next)? Steps,
        MARBLE_TREE_ANIMATION_LIST? Animation, MINI_GAME_SOUND_TYPE? Sound);

    const string A = MarbleTreeSpeechBubble.GROWTH_TEXT_A, B = MarbleTreeSpeechBubble.GROWTH_TEXT_B,
        C = MarbleTreeSpeechBubble.GROWTH_TEXT_C, D = MarbleTreeSpeechBubble.TEXT_D;

    const MARBLE_TREE_ANIMATION_LIST Growing = MARBLE_TREE_ANIMATION_LIST.GROWING, Watering = MARBLE_TREE_ANIMATION_LIST.WATER,
        Completion = MARBLE_TREE_ANIMATION_LIST.COMPLETE, Harvest = MARBLE_TREE_ANIMATION_LIST.HARVEST;

    const MINI_GAME_SOUND_TYPE Water = MINI_GAME_SOUND_TYPE.MARBLE_TREE_WATER, Start = MINI_GAME_SOUND_TYPE.MARBLE_TREE_START,
        Complete = MINI_GAME_SOUND_TYPE.MARBLE_TREE_COMPLETE, Harvested = MINI_GAME_SOUND_TYPE.MARBLE_TREE_HARVEST;

    static readonly Dictionary<eMARBLE_TREE_STATE, Look> Looks = new()
    {
        [START] = new(0, null, false, 0, null, A, (0, 1), Growing, Water),
        [LEVEL1_COMPLETE_ANIMATION_START] = new(0, null, false, 0, null, null, (0, 1), Completion, Complete),
        [LEVEL1_COMPLETE_ANIMATION_END] = new(null, 0, false, null, 1, D, (1, 1), null, null),
        [LEVEL1] = new(1, null, false, 1, null, D, (1, 1), null, null),
        [LEVEL1_WATER_START] = new(1, null, false, 1, null, B, (1, 2), Watering, Start),
        [LEVEL1_WATER_ING] = new(1, null, false, 1, null, B, (1, 2), Growing, Water),
        [LEVEL2_COMPLETE_ANIMATION_START] = new(1, null, false, 1, null, null, (1, 2), Completion, Complete),
        [LEVEL2_COMPLETE_ANIMATION_END] = new(null, 1, false, null, 2, D, (2, 2), null, null),
        [LEVEL2] = new(2, null, false, 2, null, D, (2, 2), null, null),
        [LEVEL2_WATER_START] = new(2, null, false, 2, null, C, (2, 3), Watering, Start),
        [LEVEL2_WATER_ING] = new(2, null, false, 2, null, C, (2, 3), Growing, Water),
        [LEVEL3_COMPLETE_ANIMATION_START] = new(2, null, false, 2, null, null, (2, 3), Completion, Complete),
        [LEVEL3_COMPLETE_ANIMATION_END] = new(null, 2, true, null, 3, null, (3, 3), null, null),
        [LEVEL3] = new(3, null, true, 3, null, null, (3, 3), null, null),
        [HARVEST_ANIMATION_START] = new(null, null, null, null, null, null, null, Harvest, Harvested),
        [HARVEST_ANIMATION_END] = new(0, null, false, null, 0, A, (0, 1), Growing, Water),
    };

    static readonly eMARBLE_TREE_STATE[] TimedStates = [START, LEVEL1_WATER_START, LEVEL1_WATER_ING, LEVEL2_WATER_START, LEVEL2_WATER_ING, HARVEST_ANIMATION_START];
    static readonly eMARBLE_TREE_STATE[] CountingStates = [START, LEVEL1_WATER_START, LEVEL1_WATER_ING, LEVEL2_WATER_START, LEVEL2_WATER_ING, HARVEST_ANIMATION_END];

    public MarbleTreeScene marbleTreeScene = null!;
    public MarbleTreeAnimation marbleTreeAnimation = null!;
    public Button waterButton = null!, harvestButton = null!;
    public Label buttonHint = null!;
    public Node buttonHintPlate = null!;
    public MarbleTreeLevelNotice levelNotice = null!;
    public MarbleTreeSpeechBubble speechBubble = null!;
    public MarbleTreeRightTop rightTop = null!;
    public MarbleTreeArea treeArea = null!;

    Routine? timer;
    AudioSource? loop;

    MarbleTreeData Data => marbleTreeScene.Data;

    static MarbleWorldData.MarbleTreeState Tree => MarbleTreeData.Tree;

    public void UpdateUI()
    {
        OutGameTop.Instance?.setSimpleAssetInfo();
        SetMarbleTreeState();
        SetButtonState();
        var look = Looks[Data.MarbleTreeState];
        UpdateWidgets(look);
        CheckIsSeeMarbleTreeComplete();
        PlayMarbleTreeSound(look);
        if (TimedStates.Contains(Data.MarbleTreeState))
        {
            timer?.Stop();
            timer = StartRoutine(MarbleTreeTimer());
        }
    }

    /// <summary>Moves the state on when a performance ends, and draws again.</summary>
    public void HandOn(Func<eMARBLE_TREE_STATE, eMARBLE_TREE_STATE> next)
    {
        Data.MarbleTreeState = next(Data.MarbleTreeState);
        UpdateUI();
    }

    public void SetMarbleTreeState() =>
        Data.MarbleTreeState = MarbleTreeData.Derive(
            Data.MarbleTreeState, Tree.CurrentTreeLevel, Tree.RemainedCompleteTime, UserDefault.GetBool(eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE));

    public void SetButtonState()
    {
        waterButton.Interactable = Data.CanWater;
        harvestButton.Interactable = Data.CanHarvest;
        var hint = ButtonHint(Data.CanWater, Data.CanHarvest, Tree.CurrentTreeLevel, Tree.RemainedCompleteTime);
        buttonHint.Text = hint;
        buttonHintPlate.SetActive(hint.Length > 0);
    }

    /// <summary>
    /// Why a button stands grey, under the buttons: a growing tree takes neither water nor a harvest, and a full-grown one
    /// only its harvest. With both buttons lit the speech bubble already says what they do.
    /// </summary>
    public static string ButtonHint(bool canWater, bool canHarvest, int level, long remaining) => (canWater, canHarvest) switch
    {
        (false, false) when remaining > 0 => "나무가 자라는 동안에는\n물을 주거나 수확할 수 없어요.",
        (false, true) when level >= MarbleTreeData.TOP_LEVEL => "마지막 단계까지 자랐어요.\n이제 구슬 열매를 수확하세요!",
        _ => "",
    };

    void UpdateWidgets(Look look)
    {
        treeArea.UpdateMarbleTreeArea(look.Picture, look.Growth, look.Light);
        if (look.Notice is { } step)
            levelNotice.UpdateMarbleTreeLevelNotice(step);
        if (look.NoticePop is { } popped)
            levelNotice.Play(popped);
        speechBubble.UpdateMarbleTreeSpeechBubble(look.Bubble, Data.GrowthPercent());
        if (look.Steps is var (shown, next))
            rightTop.UpdateMarbleTreeRightTop(shown, next);
        else
            rightTop.UpdateRemainTime();
        marbleTreeAnimation.UpdateMarbleTreeAnimation(look.Animation, Data);
    }

    /// <summary>A completion is seen once it starts playing; watering or a harvest makes the next one new again.</summary>
    public void CheckIsSeeMarbleTreeComplete()
    {
        switch (Data.MarbleTreeState)
        {
            case LEVEL1_COMPLETE_ANIMATION_START or LEVEL2_COMPLETE_ANIMATION_START or LEVEL3_COMPLETE_ANIMATION_START:
                UserDefault.SetBool(eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE, true);
                break;
            case LEVEL1_WATER_START or LEVEL2_WATER_START or HARVEST_ANIMATION_START:
                UserDefault.SetBool(eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE, false);
                break;
        }
    }

    void PlayMarbleTreeSound(Look look)
    {
        if (look.Sound is not { } sound || SoundManager.Instance is not { } sounds)
            return;
        // Only one looping sound at a time: the growing loop is started afresh with each state that wants it.
        if (loop is not null)
            sounds.StopSfx(loop);
        var source = sounds.PlaySfx(MiniGameAudioClip.GetMiniGameSoundClip(sound), loop: sound == Water);
        loop = sound == Water ? source : null;
    }

    IEnumerable<Wait> MarbleTreeTimer()
    {
        while (Tree.CurrentTreeLevel < MarbleTreeData.TOP_LEVEL)
        {
            if (Tree.RemainedCompleteTime <= 0)
            {
                var since = (float)(Time.Game - marbleTreeScene.LastInfoRequest);
                if (since < INFO_REQUEST_INTERVAL)
                    yield return Wait.Seconds(INFO_REQUEST_INTERVAL - since);
                marbleTreeScene.RequestMarbleTreeInfo();
                yield break;
            }
            Tree.RemainedCompleteTime--;
            yield return Wait.Seconds(1);
            if (CountingStates.Contains(Data.MarbleTreeState))
            {
                rightTop.UpdateRemainTime();
                speechBubble.UpdatePercent(Data.GrowthPercent());
            }
        }
    }

    public void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }
}
