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

    static readonly Dictionary<eCARD_STATE, (string Trigger, string Mark)> Looks = new()
    {
        [eCARD_STATE.BOMB2] = ("Bomb2", "bomb2"),
        [eCARD_STATE.BOMB3] = ("Bomb3", "bomb3"),
        [eCARD_STATE.CAN_EAT] = ("CanEat", "can_eat"),
        [eCARD_STATE.CAN_EAT_FIX] = ("CanEatFix", "can_eat_fix"),
        [eCARD_STATE.CAN_EAT_FIX_BBUCK] = ("CanEatFixBBuck", "can_eat_ppeok"),
        [eCARD_STATE.MINE] = ("Mine", "mine"),
        [eCARD_STATE.SHAKE] = ("Shake", "shake"),
        [eCARD_STATE.NO_MATCH] = ("NoMatch", "no_match"),
    };

    Animator iconAnimator = null!;
    Image mark = null!;

    public eCARD_STATE State { get; private set; }

    static float ratioScale => InGameScene.Current.IsLandScape ? 1 : 1.1f;

    public static HandIcon Build()
    {
        var icon = new HandIcon();
        var picture = Kit.Picture().Sized(Side).Bind(out icon.mark);
        icon.iconAnimator = new(Looks.Select(look => Motion(look.Key, look.Value.Trigger, picture)));
        Kit.Group(picture).Named("HandIcon").With(icon.iconAnimator).With(icon).Hidden();
        return icon;
    }

    public void SetHandIcon(eCARD_STATE state)
    {
        State = state;
        Node.SetActive(Looks.TryGetValue(state, out var look));
        if (!Node.IsActive)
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
