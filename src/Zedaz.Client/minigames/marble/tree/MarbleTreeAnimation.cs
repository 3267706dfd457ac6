/*
 * Plays the tree's performances and moves the tree's state on after the timed ones.
 * UpdateMarbleTreeAnimation picks one by its argument; watering, harvest and completion then call
 * HandOn, which waits, hides the shown node and gives uiManager a function from the old state to
 * the next. Growing is a loop with no wait, and it stops for completion or when no listed
 * animation is asked for. The single waiting routine is shared by the timed ones.
 */
namespace Zedaz.Client.Minigames;

/// <summary>
/// The tree's four performances: the gentle growing loop, the watering can, the basket of a harvest and the stars of a
/// completed level. Watering, harvest and completion each hand the state on when they end.
/// </summary>
public sealed class MarbleTreeAnimation : Component
{
    public const float WATER_TIME = 3, HARVEST_TIME = 3, COMPLETE_TIME = 2;

    /// <summary>
    /// The x of each star by level, 124 apart and centred on 124: one at 124, two at 62 and 186,
    /// three at 0, 124 and 248.
    /// </summary>
    static readonly float[][] StarPlaces = [[124], [62, 186], [0, 124, 248]];

    public MarbleTreeUIManager uiManager = null!;
    public Animator waterAnimaiton = null!, harvestAnimaiton = null!, growingAnimaiton = null!, completeStarAnimation = null!;
    public Node completeObject = null!;
    public Node[] starImageList = null!;
    public Label harvestMarbleCnt = null!, changedMarbleCnt = null!, completeLevelText = null!, completeMarbleText = null!;

    Routine? waiting;

    public void UpdateMarbleTreeAnimation(MARBLE_TREE_ANIMATION_LIST? animation, MarbleTreeData data)
    {
        switch (animation)
        {
            case MARBLE_TREE_ANIMATION_LIST.GROWING:
                Show(growingAnimaiton, "StartAnimation");
                break;
            case MARBLE_TREE_ANIMATION_LIST.WATER:
                Show(waterAnimaiton, "Water_ani");
                // States other than the two starts pass through unchanged, so a state that has
                // moved on meanwhile is not set back.
                HandOn(WATER_TIME, waterAnimaiton.Node, state => state switch
                {
                    eMARBLE_TREE_STATE.LEVEL1_WATER_START => eMARBLE_TREE_STATE.LEVEL1_WATER_ING,
                    eMARBLE_TREE_STATE.LEVEL2_WATER_START => eMARBLE_TREE_STATE.LEVEL2_WATER_ING,
                    _ => state,
                });
                break;
            case MARBLE_TREE_ANIMATION_LIST.HARVEST:
                // The count is taken as already including the harvest: with 120 now and 20
                // harvested, the label reads from 100 to 120.
                var now = GameData.assetInfo.marbleCnt;
                changedMarbleCnt.Text = $"{now - data.HarvestMarbleCnt:n0}개 → {now:n0}개";
                harvestMarbleCnt.Text = $"{data.HarvestMarbleCnt}개";
                Show(harvestAnimaiton, "Harvest_Basket");
                HandOn(HARVEST_TIME, harvestAnimaiton.Node, _ => eMARBLE_TREE_STATE.HARVEST_ANIMATION_END);
                break;
            case MARBLE_TREE_ANIMATION_LIST.COMPLETE:
                StopGrowing();
                PlayCompletion(data);
                HandOn(COMPLETE_TIME, completeObject, state => state switch
                {
                    eMARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_START => eMARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_END,
                    eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_START => eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_END,
                    eMARBLE_TREE_STATE.LEVEL3_COMPLETE_ANIMATION_START => eMARBLE_TREE_STATE.LEVEL3_COMPLETE_ANIMATION_END,
                    _ => state,
                });
                break;
            default:
                // Null lands here as well, so passing no animation ends the growing loop.
                StopGrowing();
                break;
        }
    }

    void PlayCompletion(MarbleTreeData data)
    {
        // The clamp keeps the index into StarPlaces valid: level 0 counts as 1, level 4 as 3.
        var level = Math.Clamp(MarbleTreeData.Tree.CurrentTreeLevel, 1, 3);
        completeObject.SetActive(true);
        completeLevelText.Text = $"{level}단계로 성장성공!";
        completeMarbleText.Text = $"구슬열매수 {data.GetCurrentTreeLevelInfo()?.RewardMarbleCount ?? 0}개가 되었습니다.";
        var places = StarPlaces[level - 1];
        for (var star = 0; star < starImageList.Length; star++)
        {
            starImageList[star].SetActive(star < places.Length);
            if (star < places.Length)
                starImageList[star].LocalPosition = new(places[star], 0);
        }
        completeStarAnimation.Play(level switch { 1 => "Complete_star01", 2 => "Complete_star02", _ => "Complete_star" });
    }

    static void Show(Animator animator, string clip)
    {
        animator.Node.SetActive(true);
        animator.Play(clip);
    }

    void StopGrowing()
    {
        growingAnimaiton.Stop();
        growingAnimaiton.Node.SetActive(false);
    }

    /// <summary>After the performance, hides it and moves the state on; a later performance cancels an earlier one's wait.</summary>
    void HandOn(float seconds, Node shown, Func<eMARBLE_TREE_STATE, eMARBLE_TREE_STATE> next)
    {
        // Stopped first so that an earlier wait cannot fire and move the state in the middle of
        // this performance.
        waiting?.Stop();
        waiting = After(seconds, () =>
        {
            // The lookup tolerates a node that carries no animator of its own.
            shown.Get<Animator>()?.Stop();
            shown.SetActive(false);
            uiManager.HandOn(next);
        });
    }
}
