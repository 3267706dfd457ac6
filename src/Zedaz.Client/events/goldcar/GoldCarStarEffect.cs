/*
 * Make passes each request through the live Instance to Process, which takes a pooled star for
 * each flight and one more for the burst. Both kinds of flight are built from tweens and end in
 * Arrived, which runs the callback and decides whether a star glows or goes straight back to the
 * pool. One callback and one arrival counter serve the whole effect, so Process settles the
 * callback still pending before it starts new stars.
 */
namespace Zedaz.Client.Events;

/// <summary>
/// Process tests for SOFT alone, so STRONG_1 and STRONG_2 fly the same way.
/// </summary>
public enum eGC_STAR_MOVE_TYPE { STRONG_1 = 0, STRONG_2 = 1, SOFT = 2 }

/// <summary>
/// Stars that fly from the view's start point into the car that was entered, with a burst where they start. The caller hears when
/// the first one has arrived.
/// </summary>
public sealed class GoldCarStarEffect : Component
{
    public delegate void OnComplete();

    public static GoldCarStarEffect? Instance { get; private set; }

    public Func<Node> starTemplate = GoldCarStarEffectItem.Build;
    public Node startPosition = null!;

    /// <summary>
    /// Stars stay listed after they go back to the pool, so OnEnable hides those as well and
    /// OnDestroy hands over the whole list.
    /// </summary>
    readonly List<Node> starList = [];
    OnComplete? callback;
    int completeCount;

    public IReadOnlyList<Node> Stars => starList;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Spawner.Register(SPAWNER_POOL_TYPE.GOLDCAR_STAREFFECT, Node, starTemplate, 5, SPAWNER_CACHE_TYPE.UNLIMIT);

    protected override void OnEnable()
    {
        foreach (var star in starList)
            star.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Spawner.Remove(SPAWNER_POOL_TYPE.GOLDCAR_STAREFFECT, starList);
        starList.Clear();
        // Another effect may have taken over Instance since, and it must stay reachable.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Without a live Instance nothing flies and complete is not called.
    /// </summary>
    public static void Make(eGC_STAR_MOVE_TYPE type, Node to, int count, float time, OnComplete? complete) =>
        Instance?.Process(type, Instance.startPosition, to, count, time, complete);

    public static void Make(eGC_STAR_MOVE_TYPE type, Node from, Node to, int count, float time, OnComplete? complete) =>
        Instance?.Process(type, from, to, count, time, complete);

    void Process(eGC_STAR_MOVE_TYPE type, Node from, Node to, int count, float time, OnComplete? complete)
    {
        completeCount = 0;
        // A callback still waiting from the last request runs now, or the new one would replace it
        // unheard. It is cleared first so that it cannot run a second time.
        var pending = callback;
        callback = null;
        pending?.Invoke();
        callback = complete;

        Layout.Refresh(Scenes.Stage);
        // Both points are converted to this node's local space, because Take makes the stars its
        // children.
        var start = Node.ToLocal(from.WorldRect.Center);
        var end = Node.ToLocal(to.WorldRect.Center);
        // With a count of 5 up to six stars are taken: five fly, and the one after the loop bursts
        // at the start. If the pool gives none, that star is left out.
        for (var index = 0; index < count; index++)
        {
            if (Take(start) is not { } star)
                continue;
            star.Get<GoldCarStarEffectItem>()!.SetAnimationDelivery();
            if (type == eGC_STAR_MOVE_TYPE.SOFT)
                FlySoftly(star, start, end, time);
            else
                FlyStrongly(star, start, end, time);
        }

        Take(start)?.Get<GoldCarStarEffectItem>()!.SetAnimationStart();
    }

    Node? Take(Vector2 at)
    {
        if (Spawner.Get(SPAWNER_POOL_TYPE.GOLDCAR_STAREFFECT) is not { } star)
            return null;
        starList.Add(star);
        Node.AddChild(star);
        (star.Angle, star.Scale, star.AnchoredPosition) = (0, Vector2.One, at);
        return star;
    }

    void FlyStrongly(Node star, Vector2 from, Vector2 to, float time)
    {
        // The star first strays to a random point around the start, then heads for the car. For
        // points 400 apart the detour is at most 120 away. Each leg takes half of time, so with a
        // time of 1 the star lands 1 to 1.5 seconds after the call.
        var radius = Rng.Range(0, 0.3f * Vector2.Distance(from, to));
        var angle = Rng.Range(0, MathF.Tau);
        var detour = from + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        MavuTween.moveAnchored(star, detour, time / 2).SetDelay(Rng.Range(0, 0.5f)).SetEase(MavuTween.EaseType.easeInOutQuint)
            .SetOnComplete(() => MavuTween.moveAnchored(star, to, time / 2).SetEase(MavuTween.EaseType.easeInOutQuint)
                .SetOnComplete(() => Arrived(star)));
    }

    void FlySoftly(Node star, Vector2 from, Vector2 to, float time)
    {
        // One delay is drawn for all the tweens, since the path, the bulge and the position must
        // run in step.
        var delay = Rng.Range(0, 0.5f);
        var (path, bulge) = (from, Vector2.Zero);
        var length = Vector2.Distance(from, to);
        // When both points coincide the direction stays zero, which avoids a division by zero.
        var direction = length > 0.00001f ? (to - from) / length : Vector2.Zero;
        // Turns the direction by a quarter to either side at random: (1, 0) becomes (0, -1) or (0,
        // 1). It is then stretched to at most 0.3 of the distance.
        var side = Rng.Range(0, 1f) >= 0.5f ? new Vector2(direction.Y, -direction.X) : new Vector2(-direction.Y, direction.X);
        side *= Rng.Range(0, 0.3f * length);
        MavuTween.value(star, from, to, time).SetDelay(delay).SetEase(MavuTween.EaseType.easeInOutSine)
            .SetOnStart(() => SFXPlayer.PlaySound(SFX_OUTGAME.STAR_EFX)).SetOnUpdateVector2(value => path = value);
        MavuTween.value(star, Vector2.Zero, side, time / 2).SetDelay(delay).SetEase(MavuTween.EaseType.easeInOutSine)
            .SetOnUpdateVector2(value => bulge = value)
            .SetOnComplete(() => MavuTween.value(star, side, Vector2.Zero, time / 2).SetEase(MavuTween.EaseType.easeInOutSine)
                .SetOnUpdateVector2(value => bulge = value));
        // The tween's own value is ignored; it runs for the whole flight to add the sideways bulge
        // to the straight path, and its end marks the arrival.
        MavuTween.value(star, 0f, 1f, time).SetDelay(delay).SetOnUpdate(_ => star.AnchoredPosition = path + bulge)
            .SetOnComplete(() => Arrived(star));
    }

    void Arrived(Node star)
    {
        // The first star stays to play its glow, whose clip returns it to the pool; later ones are
        // returned at once.
        if (completeCount == 0)
            star.Get<GoldCarStarEffectItem>()!.SetAnimationShow();
        else
            Spawner.Remove(SPAWNER_POOL_TYPE.GOLDCAR_STAREFFECT, star);
        // Cleared before the call, so later stars of the same flight find nothing to run.
        var pending = callback;
        callback = null;
        pending?.Invoke();
        completeCount++;
    }
}

/// <summary>One star: flying, bursting where the stars start, or glowing where the first arrived.</summary>
public sealed class GoldCarStarEffectItem : Component
{
    public Animator animator = null!;

    public void SetAnimationDelivery() => animator.SetTrigger("Delivery");

    public void SetAnimationStart() => animator.SetTrigger("Start");

    public void SetAnimationShow() => animator.SetTrigger("Show");

    /// <summary>The burst and the arrival end their clips here, which gives the star back to its pool.</summary>
    public void OnEndAnimationShow() => Spawner.Remove(SPAWNER_POOL_TYPE.GOLDCAR_STAREFFECT, Node);

    public static Node Build()
    {
        var item = new GoldCarStarEffectItem();
        var star = Kit.Icon("star", 44).Named("Star");
        var glow = Kit.Glow(120).Named("StarGlow");
        // Delivery loops and has no end call, so a flying star leaves it through Arrived. Start
        // and Show run once and hand the star back when they end.
        item.animator = new Animator(
            new Clip("Delivery", 0.6f).Looping().Fade(glow, (0, 0)).Turn(star, (0, 0), (0.6f, 360)).Scale(star, (0, 0.8f), (0.3f, 1.1f), (0.6f, 0.8f)),
            new Clip("Start", 0.5f).Fade(glow, (0, 1), (0.5f, 0)).Scale(glow, (0, 0.4f), (0.5f, 1.6f)).Fade(star, (0, 1), (0.3f, 0))
                .OnEnd(item.OnEndAnimationShow),
            new Clip("Show", 0.6f).Fade(star, (0, 1)).Scale(star, (0, 1.6f), (0.3f, 1, Ease.OutBack), (0.6f, 0.2f)).Fade(glow, (0, 1), (0.6f, 0))
                .OnEnd(item.OnEndAnimationShow));
        return Kit.Group(glow, star).Named("FlyingStar").Sized(44).With(item).With(item.animator);
    }
}
