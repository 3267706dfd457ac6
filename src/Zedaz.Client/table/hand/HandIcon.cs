namespace Zedaz.Client.Table;

/// <summary>The hint over one card of my hand.</summary>
public sealed class HandIcon : Component
{
    const float Side = 30;

    /// <summary>
    /// How far above the card's top edge the hint's middle lies: its tip just reaches over the rim, and leaves the heading that some
    /// faces carry there, such as 보너스, to be read.
    /// </summary>
    public const float AboveCard = Side / 2 - 5;

    // A list of objects rather than a table keyed by the state: the framework's generic code is precompiled once for all
    // objects, and would be compiled anew, as the table is entered, for a key or value that is a value of the game's own.
    static readonly Look[] Looks =
    [
        new(eCARD_STATE.BOMB2, "Bomb2", "bomb2"),
        new(eCARD_STATE.BOMB3, "Bomb3", "bomb3"),
        new(eCARD_STATE.CAN_EAT, "CanEat", "can_eat"),
        new(eCARD_STATE.CAN_EAT_FIX, "CanEatFix", "can_eat_fix"),
        new(eCARD_STATE.CAN_EAT_FIX_BBUCK, "CanEatFixBBuck", "can_eat_ppeok"),
        new(eCARD_STATE.MINE, "Mine", "mine"),
        new(eCARD_STATE.SHAKE, "Shake", "shake"),
        new(eCARD_STATE.NO_MATCH, "NoMatch", "no_match"),
    ];

    sealed record Look(eCARD_STATE State, string Trigger, string Mark);

    Animator iconAnimator = null!;
    Image mark = null!;

    public eCARD_STATE State { get; private set; }

    static float ratioScale => InGameScene.Current.IsLandScape ? 1 : 1.1f;

    public static HandIcon Build()
    {
        var icon = new HandIcon();
        var picture = Kit.Picture().Sized(Side).Bind(out icon.mark);
        icon.iconAnimator = new(Looks.Select(look => Motion(look.State, look.Trigger, picture)));
        Kit.Group(picture).Named("HandIcon").With(icon.iconAnimator).With(icon).Hidden();
        return icon;
    }

    public void SetHandIcon(eCARD_STATE state)
    {
        State = state;
        var look = Array.Find(Looks, each => each.State == state);
        Node.SetActive(look is not null);
        if (look is null)
            return;
        Node.CancelTweens();
        Node.Scale = new(ratioScale);
        mark.Show($"cards/mark_{look.Mark}");
        iconAnimator.SetTrigger(look.Trigger);
    }

    public void ScaleTo(float factor, float seconds)
    {
        if (Node.IsActive)
            Node.TweenScale(ratioScale * factor, seconds);
    }

    public void IconHover(float lift)
    {
        if (ZKW_Environment.isTambloStorePC)
            Node.Offset = new(0, lift);
    }

    // What would take a card bobs, up and away from the card, and what would double the hand wobbles.
    static Clip Motion(eCARD_STATE state, string name, Node picture)
    {
        var bob = state is eCARD_STATE.CAN_EAT or eCARD_STATE.CAN_EAT_FIX or eCARD_STATE.CAN_EAT_FIX_BBUCK ? 3 : 0;
        var wobble = state is eCARD_STATE.SHAKE or eCARD_STATE.BOMB2 or eCARD_STATE.BOMB3 ? 14 : 0;
        return new Clip(name)
            .MoveY(picture, (0, 0), (0.4f, bob, Ease.InOutSine), (0.8f, 0, Ease.InOutSine))
            .Turn(picture, (0, 0), (0.1f, wobble), (0.25f, -wobble), (0.35f, 0))
            .Looping();
    }
}
