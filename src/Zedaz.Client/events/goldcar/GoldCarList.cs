namespace Zedaz.Client.Events;

/// <summary>
/// The train of goods: one car a goods item, from a pool, in a row that scrolls sideways. The wheels turn as the train moves, while
/// it drives in and whenever the player scrolls it.
/// </summary>
public sealed class GoldCarList : Component
{
    const float WheelsWhileDrivingIn = 50000, WheelsWhileScrolled = 40;

    public Node group = null!;
    public Func<Node> carTemplate = GoldCarListItemRoot.Build;
    public Animator animator = null!;
    public GoldCarListItemWheelAnimation? introDeco, listDecoLeft, listDecoRight;
    public ScrollView scrollRect = null!;

    readonly List<Node> objList = [];
    readonly List<GoldCarListItemRoot> itemList = [];
    bool isLoadingComplete;
    float rectPositionX;

    public IReadOnlyList<GoldCarListItemRoot> Items => itemList;

    public bool IsLoadingComplete => isLoadingComplete;

    protected override void OnCreate()
    {
        Spawner.Register(SPAWNER_POOL_TYPE.GOLDCAR_GOODS, group, carTemplate, 5, SPAWNER_CACHE_TYPE.UNLIMIT);
        scrollRect.Scrolled += OnValueChaged;
    }

    protected override void OnDestroy() => RemoveGoodsList();

    public void SetGoodsList()
    {
        RemoveGoodsList();
        var goods = GameData.todayEventInfo.GoldCar.GoldCarGoodsInfo ?? [];
        for (var index = 0; index < goods.Count; index++)
        {
            if (Spawner.Get(SPAWNER_POOL_TYPE.GOLDCAR_GOODS) is not { } car || car.Get<GoldCarListItemRoot>() is not { } root)
                continue;
            objList.Add(car);
            root.SetInfo(goods[index], index, false);
            itemList.Add(root);
        }

        listDecoRight?.Node.BringToFront();
        scrollRect.Progress = scrollRect.Progress with { X = 0 };
    }

    public void RemoveGoodsList()
    {
        Spawner.Remove(SPAWNER_POOL_TYPE.GOLDCAR_GOODS, objList);
        objList.Clear();
        itemList.Clear();
    }

    public void UpdateGoodsInfo(int index, bool animated)
    {
        var goods = GameData.todayEventInfo.GoldCar.GoldCarGoodsInfo ?? [];
        if (index < itemList.Count && index < goods.Count)
            itemList[index].SetInfo(goods[index], index, animated);
    }

    public void SetScrollRectEnable(bool enable) => scrollRect.Enabled = enable;

    public void SetAnimationNormal() => animator.SetTrigger("Normal");

    public void SetAnimationStart() => animator.SetTrigger("Start");

    public void SetAnimationEnd() => animator.SetTrigger("End");

    /// <summary>The opening clip calls it as the train comes to rest.</summary>
    public void LoadingComplete() => isLoadingComplete = true;

    /// <summary>Turns the wheels by how far the train moved since the last call: leftwards turns them forwards.</summary>
    public void OnValueChaged()
    {
        var (x, factor) = isLoadingComplete
            ? (group.AnchoredPosition.X, WheelsWhileScrolled)
            : (Node.Offset.X / Math.Max(1, Node.Parent?.Size.X ?? 1), WheelsWhileDrivingIn);
        var delta = rectPositionX - x;
        if (Math.Abs(delta) <= float.Epsilon)
            return;
        rectPositionX = x;
        var turn = delta * factor;
        foreach (var item in itemList)
            item.WheelAnimation.RotateWheel(turn);
        if (!isLoadingComplete && introDeco is { Node.IsActive: true })
            introDeco.RotateWheel(turn);
        listDecoLeft?.RotateWheel(turn);
        listDecoRight?.RotateWheel(turn);
    }
}

/// <summary>One car of the train, laid out large for the big prizes and normal for the others.</summary>
public sealed partial class GoldCarListItemRoot : Component
{
    public GoldCarListItem high = null!, normal = null!;
    public GoldCarListItemWheelAnimation goldCarListItemWheelAnimation = null!;

    public GoldCarListItemWheelAnimation WheelAnimation => goldCarListItemWheelAnimation;

    public GoldCarListItem Shown => high.Node.IsActive ? high : normal;

    public void SetInfo(GoldCarGoodsInfo info, int index, bool animated)
    {
        var isHigh = info.goodsType == eGC_GOODS_TYPE.HIGH;
        high.Node.SetActive(isHigh);
        normal.Node.SetActive(!isHigh);
        (isHigh ? high : normal).SetInfo(info, index, animated);
        // The car takes the width of the layout that it shows.
        Node.Width = (isHigh ? high : normal).Node.Width;
    }
}

/// <summary>A car's wheels and their shadows, which the train's movement turns.</summary>
public sealed class GoldCarListItemWheelAnimation : Component
{
    public Node? wheelLeft, wheelShadowLeft, wheelRight, wheelShadowRight;

    public void RotateWheel(float value)
    {
        var degrees = Time.Delta * value;
        foreach (var (part, axis) in new[] { (wheelLeft, 1f), (wheelShadowLeft, -1f), (wheelRight, 1f), (wheelShadowRight, -1f) })
        {
            if (part is not null && !MavuTween.isTweening(part))
                MavuTween.rotateAroundLocal(part, new(0, 0, axis), degrees, 0);
        }
    }
}

/// <summary>The pictures of the goods' labels, which the cars and the detail popup choose from.</summary>
public sealed class GoldCarUIData : Component
{
    public static GoldCarUIData? Instance { get; private set; }

    public string gc_classhigh_00 = "events/gc_classhigh_00", gc_classhigh_01 = "events/gc_classhigh_01", gc_classhigh_02 = "events/gc_classhigh_02";
    public string gc_classnormal_00 = "events/gc_classnormal_00", gc_classnormal_01 = "events/gc_classnormal_01", gc_classnormal_02 = "events/gc_classnormal_02";

    /// <summary>The picture of a goods item's label: popular or premium, new or special, and any other as the plain one.</summary>
    public static string LabelOf(eGC_GOODS_TYPE type, eGC_GOODS_LABEL_TYPE label)
    {
        var data = Instance ?? Defaults;
        return (type == eGC_GOODS_TYPE.NORMAL, label) switch
        {
            (true, eGC_GOODS_LABEL_TYPE.POPULAR_PREMIUM) => data.gc_classnormal_02,
            (true, eGC_GOODS_LABEL_TYPE.NEW_SPECIAL) => data.gc_classnormal_01,
            (true, _) => data.gc_classnormal_00,
            (false, eGC_GOODS_LABEL_TYPE.POPULAR_PREMIUM) => data.gc_classhigh_02,
            (false, eGC_GOODS_LABEL_TYPE.NEW_SPECIAL) => data.gc_classhigh_01,
            _ => data.gc_classhigh_00,
        };
    }

    static readonly GoldCarUIData Defaults = new();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
