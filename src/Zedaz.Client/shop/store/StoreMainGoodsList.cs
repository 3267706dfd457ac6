/*
 * Runs a looping carousel over any number of slots with three reused views. Build makes the views,
 * buttons and drag area; SetMainGoodsListUI then takes the list, shows its first slot and starts
 * the timer. Buttons, swipes and the timer all end in Turn, which slides the content node and lets
 * the CurrentIndex setter refill the views around the new slot. The flag isTurning admits one
 * slide at a time, and autoRollingRoutine holds the one running wait, which each turn and each
 * change of the mask replaces or stops.
 */
using System.Globalization;

namespace Zedaz.Client.Shop;

/// <summary>
/// The main page's carousel: three positions around the slot in the middle, turned by buttons, by a swipe of at least
/// <see cref="DragPoint"/> units and by itself every <see cref="AUTO_SLIDE_TIME"/> seconds.
/// </summary>
public sealed class StoreMainGoodsList : Component
{
    public const float AUTO_SLIDE_TIME = 8, LIST_INTERVAL_SPACE = 20, LIST_DEFAULT_WIDTH = 786, DragPoint = 400, ButtonSize = 60;

    /// <summary>
    /// Ordered left, middle, right, as Build adds them; LayOut relies on these positions.
    /// </summary>
    readonly List<StoreMainGoods> listItem = [];
    List<StoreRecommendGoodsInfo?> curInfoList = [];
    Label indexText = null!;
    Node prevBtn = null!, nextBtn = null!, viewContent = null!, maskRect = null!;
    Routine? autoRollingRoutine, pointerUp;
    /// <summary>
    /// maxIndex is the number of slots, not the last valid index.
    /// </summary>
    int currentIndex, maxIndex;
    float itemWidth = LIST_DEFAULT_WIDTH;
    /// <summary>
    /// While dragLimit is true pointer moves turn nothing: before a drag starts, after it ends, and
    /// once it has turned a slot.
    /// </summary>
    bool isTurning, canDrag, dragLimit = true;
    float startPosition;

    public (Node Previous, Node Next) Buttons => (prevBtn, nextBtn);

    public int CurrentIndex
    {
        get => currentIndex;
        set
        {
            // An index at or past the end changes nothing, since LayOut would otherwise read
            // beyond curInfoList.
            if (value >= curInfoList.Count)
                return;
            currentIndex = value;
            // The content jumps back to zero in the same step as the views are refilled, so the
            // slot that slid in becomes the middle view.
            viewContent.AnchoredPosition = Vector2.Zero;
            LayOut();
            indexText.Text = $"{value + 1}<color=#ffffff55>/{maxIndex}</color>";
        }
    }

    public void SetMainGoodsListUI(List<StoreRecommendGoodsInfo?>? infoList)
    {
        curInfoList = infoList ?? [];
        if (curInfoList.Count == 0)
            return;
        StopAutoRolling();
        isTurning = false;
        // Set before CurrentIndex, whose setter lays out the neighbours and writes the label from
        // maxIndex.
        maxIndex = curInfoList.Count;
        CurrentIndex = 0;
        var several = maxIndex >= 2;
        prevBtn.SetActive(several);
        nextBtn.SetActive(several);
        canDrag = several;
        StartAutoRolling();
    }

    void LayOut()
    {
        var several = maxIndex >= 2;
        Show(1, currentIndex, 0);
        listItem[0].Node.SetActive(several);
        listItem[2].Node.SetActive(several);
        if (!several)
            return;
        // Adding maxIndex keeps the remainder from going negative: with 5 slots at index 0, (0 - 1
        // + 5) % 5 gives 4. With 2 slots both neighbours are the same slot. At the default width
        // they stand at -806 and 806.
        Show(0, (currentIndex - 1 + maxIndex) % maxIndex, -(itemWidth + LIST_INTERVAL_SPACE));
        Show(2, (currentIndex + 1) % maxIndex, itemWidth + LIST_INTERVAL_SPACE);
    }

    void Show(int position, int slot, float x)
    {
        var item = listItem[position];
        item.Node.AnchoredPosition = new(x, 0);
        item.ShowMainGoods(curInfoList[slot]);
    }

    public void Next() => Turn(+1);

    public void Prev() => Turn(-1);

    void Turn(int step)
    {
        // Calls during a slide are dropped, not queued.
        if (maxIndex < 2 || isTurning)
            return;
        var target = (currentIndex + step + maxIndex) % maxIndex;
        isTurning = true;
        SetButtons(false);
        StartRoutine(Slide(-step * itemWidth, target));
        // Restarting the wait gives the new slot its full time after a manual turn too, and is
        // what keeps the carousel rolling after AutoRoll has ended.
        StartAutoRolling();
    }

    IEnumerable<Wait> Slide(float distance, int target)
    {
        const float Seconds = 0.3f;
        // Moves in proportion to time: 0.15 seconds into a step of +1 the content is at -393. The
        // loop leaves before the full distance, and the setter below completes the turn.
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.Delta)
        {
            viewContent.AnchoredPosition = new(distance * elapsed / Seconds, 0);
            yield return Wait.NextFrame;
        }
        CurrentIndex = target;
        isTurning = false;
        SetButtons(true);
    }

    void SetButtons(bool interactable)
    {
        prevBtn.Get<Button>()!.Interactable = interactable;
        nextBtn.Get<Button>()!.Interactable = interactable;
    }

    public void StartAutoRolling()
    {
        if (maxIndex < 2)
            return;
        StopAutoRolling();
        autoRollingRoutine = StartRoutine(AutoRoll());
    }

    /// <summary>True while the pointer rests on the carousel, which then holds still so that what is clicked stays put.</summary>
    public bool IsPointedAt => Input.Hovered?.IsWithin(Node) == true;

    // The wait starts afresh whenever the pointer leaves, so a slot just looked at stays a whole wait before it turns.
    IEnumerable<Wait> AutoRoll()
    {
        for (var waited = 0f; waited < AUTO_SLIDE_TIME; waited = IsPointedAt ? 0 : waited + Time.Delta)
            yield return Wait.NextFrame;
        // One routine covers one wait; Turn starts the next through StartAutoRolling.
        Next();
    }

    public void StopAutoRolling()
    {
        autoRollingRoutine?.Stop();
        autoRollingRoutine = null;
    }

    /// <summary>A pressed slot may grow past the mask; the carousel holds still meanwhile.</summary>
    public bool MaskScaleUp
    {
        set
        {
            var grown = value ? 20 : 0;
            // Negative insets widen the mask by 20 on each side, and the height goes from 330 to
            // 370, so it grows evenly around the slot.
            maskRect.StretchX(-grown, -grown).Tall(ViewHeight + 2 * grown);
            if (value)
                StopAutoRolling();
            else
                StartAutoRolling();
        }
    }

    const float ViewHeight = 330;

    void OnSlotPressed(StoreMainGoods slot)
    {
        slot.OnPressed();
        // Cancels the shrink still pending from an earlier release, which would otherwise cut the
        // mask back under the new press.
        pointerUp?.Stop();
        MaskScaleUp = true;
    }

    void OnSlotReleased()
    {
        pointerUp?.Stop();
        // The mask stays grown for half a second after release; shrinking it also restarts the
        // timer.
        pointerUp = After(0.5f, () => MaskScaleUp = false);
    }

    void OBB_OnPrev()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Prev();
    }

    void OBB_OnNext()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Next();
    }

    /// <summary>A drag turns at most one slot, once it has gone <see cref="DragPoint"/> units either way.</summary>
    public void OnDrag(float pointerX, bool began = false, bool ended = false)
    {
        if (began)
            (dragLimit, startPosition) = (false, pointerX);
        if (ended)
            dragLimit = true;
        if (dragLimit || !canDrag || began || ended)
            return;
        // A drag begun at 1000 goes back a slot beyond 1400 and forward below 600; at exactly 1400
        // nothing happens yet.
        if (pointerX > startPosition + DragPoint)
            Prev();
        else if (pointerX < startPosition - DragPoint)
            Next();
        else
            return;
        // The drag is spent even if Turn dropped the call because a slide was running.
        dragLimit = true;
    }

    public static Node Build(out StoreMainGoodsList carousel)
    {
        // A local is needed because lambdas cannot capture an out parameter. The item declared
        // inside the loop is likewise new in each round, so each handler keeps its own slot.
        var list = new StoreMainGoodsList();
        carousel = list;
        var positions = new Node[3];
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = StoreMainGoods.Build(out var item);
            list.listItem.Add(item);
            var press = positions[i].Get<Button>()!;
            press.Pressed += _ => list.OnSlotPressed(item);
            press.Released += _ => list.OnSlotReleased();
        }
        return new Node("Carousel").With(
                new Node("View").StretchX().Tall(ViewHeight).Masked().Bind(out list.maskRect).With(new Node("Content").Stretch().With(positions).Bind(out list.viewContent))
                    .With(DragArea(list)),
                Kit.IconButton("arrow_left", list.OBB_OnPrev, ButtonSize).Pin(Align.Left, 8, 0).Named("Prev").Bind(out list.prevBtn),
                Kit.IconButton("arrow_right", list.OBB_OnNext, ButtonSize).Pin(Align.Right, -8, 0).Named("Next").Bind(out list.nextBtn),
                Kit.Text("", TextLook.Outlined, 22).OneLine().Pin(Align.Bottom, 0, -26).Named("Index").Bind(out list.indexText))
            .Sized(1240, 330).With(list);
    }

    static PointerArea DragArea(StoreMainGoodsList list)
    {
        var area = new PointerArea();
        area.DragStarted += pointer => list.OnDrag(pointer.Position.X, began: true);
        area.Dragged += pointer => list.OnDrag(pointer.Position.X);
        area.DragEnded += pointer => list.OnDrag(pointer.Position.X, ended: true);
        return area;
    }
}

