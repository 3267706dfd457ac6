/*
 * Keeps the reactions of one place as hidden children and shows one at a time. The calls go in
 * order: Init sets whose character acts, InsertEffectPrefab adds a reaction that IsContainEffect
 * did not find, ShowEffectUI makes it the active one, and Play turns it on and sets the time at
 * which it hides. For a go, SetGoEffect belongs between the last two.
 */
using static Zedaz.Client.RoomUI.InGameCharacterEffectLayer;

namespace Zedaz.Client.RoomUI;

/// <summary>A place where reactions show, one at a time. Each is built when it is first needed and kept.</summary>
public sealed class InGameCharacterEffectUI(eDISPLAY_TYPE displayType, InGameEffectUIType positionType, float scaleValue) : Component
{
    /// <summary>
    /// Can hold the same trigger for several effect codes, as different players act in the centre;
    /// the node's name tells them apart.
    /// </summary>
    readonly List<Node> cachePrefabList = [];
    Node? rootGoLineEffect;
    /// <summary>
    /// Kept because a go is timed by its banner, and other reactions by their first clip.
    /// </summary>
    eCHARACTER_TRIGGER recentlyCharacterTrigger;
    float multiplySpeed = 1;

    public eDISPLAY_TYPE DisplayType => displayType;
    public InGameEffectUIType PositionType => positionType;

    /// <summary>The character of the player who is shown here.</summary>
    public string EffectCode { get; private set; } = InGameEffectUtil.DefaultEffectCode;

    public Node? ActiveEffectPrefab
    {
        get;
        private set
        {
            // The old reaction's pending hide would otherwise cut the new one short. Hide must run
            // before the field changes, as it acts on the reaction that is still active.
            CancelDelayedCalls();
            Hide();
            field = value;
        }
    }

    /// <summary>
    /// Changes which reactions are found from now on, but not the one that is showing.
    /// </summary>
    public InGameCharacterEffectUI Init(string effectCode, float speed)
    {
        (EffectCode, multiplySpeed) = (effectCode, speed);
        return this;
    }

    public InGameCharacterEffectUI SetGoLineEffect(Node lines)
    {
        rootGoLineEffect = lines;
        return this;
    }

    public InGameCharacterEffectUI Clear()
    {
        ActiveEffectPrefab = null;
        return this;
    }

    public bool IsContainEffect(eCHARACTER_TRIGGER type) => GetPrefab(type) is not null;

    public void InsertEffectPrefab(Node effect) => cachePrefabList.Add(Node.AddChild(effect.Hidden().Scaled(scaleValue)));

    public InGameCharacterEffectUI ShowEffectUI(eCHARACTER_TRIGGER type)
    {
        recentlyCharacterTrigger = type;
        // If the place has no such reaction, the active one stays as it was.
        if (GetPrefab(type) is { } effect)
            ActiveEffectPrefab = effect;
        return this;
    }

    public InGameCharacterEffectUI Play()
    {
        if (ActiveEffectPrefab is null)
            return this;
        ActiveEffectPrefab.SetActive(true);
        // Hiding leaves the reaction active in name, so a later Play can show it again.
        After(GetActiveEffectEndTime(), Hide);
        return this;
    }

    /// <summary>
    /// A 1.6 second reaction at speed 2 gives min(1.6, 2) / 2 = 0.8 seconds. With nothing active
    /// the longest allowed time is returned.
    /// </summary>
    public float GetActiveEffectEndTime()
    {
        if (recentlyCharacterTrigger == eCHARACTER_TRIGGER.GO)
        {
            return InGameEffectUtil.GetInGameEffectGo(ActiveEffectPrefab)?.GetActiveEffectEndTime(multiplySpeed)
                ?? InGameEffectUtil.GetMaxActionTimeGo(multiplySpeed);
        }
        return ActiveEffectPrefab is { } effect
            ? InGameEffectUtil.GetNormalEffectOnesTime(effect, multiplySpeed)
            : InGameEffectUtil.GetMaxActionTime(multiplySpeed);
    }

    /// <summary>Gives the go banner its count, and returns how long it lasts at the ordinary speed.</summary>
    public float SetGoEffect(int goCount)
    {
        if (InGameEffectUtil.GetInGameEffectGo(ActiveEffectPrefab) is not { } banner)
            return InGameEffectUtil.GetMaxActionTimeGo(multiplySpeed);
        // The lines appear from the third go on, and go away in Hide together with the banner.
        SetActiveGoLine(goCount is >= 3 and <= 9);
        return banner.Play(goCount, multiplySpeed).GetActiveEffectEndTime(1);
    }

    public void SetActiveGoLine(bool isShown) => rootGoLineEffect?.SetActive(isShown);

    Node? GetPrefab(eCHARACTER_TRIGGER type) =>
        cachePrefabList.Find(effect => effect.Name == InGameEffectUtil.InGameEffectName(EffectCode, type));

    void Hide()
    {
        ActiveEffectPrefab?.SetActive(false);
        SetActiveGoLine(false);
    }
}
