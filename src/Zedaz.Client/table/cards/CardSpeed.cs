namespace Zedaz.Client.Table;

/// <summary>
/// How long every card movement takes. All of it follows the player's speed option and the room's multiplier, and is
/// worked out when it is read, so a change of either holds at once.
/// </summary>
public static partial class CardSpeed
{
    const float speedFast = 0.98f;
    const float speedSlow = 1.2f;

    static float rate = speedFast;

    static CardSpeed() => ProcessState.OnReset(() => (rate, SpeedMultiplier) = (speedFast, 1));

    public static bool isFast { set => rate = value ? speedFast : speedSlow; }

    /// <summary>The larger, the shorter every animation.</summary>
    public static float SpeedMultiplier { get; set; } = 1;

    public static float FinalSpeed => rate / SpeedMultiplier;

    /// <summary>Takes the speed option from the preferences.</summary>
    public static void Init() => isFast = UserDefault.GetBool(eKEY_BOOL.SPEED);

    public static Ease GetEaseTypeBomb() => EASY_BOMB;

    /// <summary>A card move keeps an even pace, whatever ease it was given.</summary>
    public static Ease GetEaseType(Ease _) => Ease.Linear;

    public static Ease easeIn => Ease.InQuart;
    public static Ease easeOut => Ease.OutQuart;
    public static Ease easeInOut => Ease.InOutQuart;

    public static CardTweenValue GetCardTweenValue(eDECK_ID from, eDECK_ID to, tHWATU_ID face, bool shuffle) => from switch
    {
        eDECK_ID.MAIN when to == eDECK_ID.SUNHAND => new(ShuffleFlip.scaleMoveTime, ShuffleFlip.returnTime),
        eDECK_ID.MAIN when to == eDECK_ID.NEXTHAND || shuffle => new(Shuffle.elapseTime, Shuffle.returnTime),
        eDECK_ID.MAIN =>
            new(FlipHidden.scaleMoveTime, face.isBonus ? FlipHidden.returnTimeBonus : FlipHidden.returnTime, FlipHidden.flipNextDelay),
        eDECK_ID.SUNHAND => new(HandDropMy.elapseTime, HandDropMy.elapseTime),
        eDECK_ID.NEXTHAND or eDECK_ID.OTHERHAND =>
            new(HandDropNextOther.scaleMoveTime, HandDropNextOther.returnTime, HandDropNextOther.flipNextDelay),
        _ when from.isGroup && to.isGroup => new(ToGroupSwipe.elapseTime, ToGroupSwipe.elapseTime),
        _ when from.isSub => new(ToGroup.elapseTime, ToGroup.returnTime),
        _ => new(FinalSpeed, FinalSpeed),
    };
}
