/*
 * Builds the nodes of the table's effects and binds them to the layer's fields, through which they
 * are later shown. Each effect comes from the Effect method, which starts it hidden and hides it
 * again when a clip ends. Word and Burst hold the motions that several effects share, while the
 * other builders combine pictures, particles and clips of their own. Key times within a clip are
 * seconds from its start.
 */
namespace Zedaz.Client.Table;

public sealed partial class InGameEffectLayer
{
    /// <summary>Seconds from a bomb's call to its blast.</summary>
    const float DoubleFuse = 0.2f, TripleFuse = 0.26f;

    [TableLayout]
    static Node Build(InGameEffectLayer layer, TableGeometry table)
    {
        // The timers are looked up by the seat's number, so table.Seats must come in the order of
        // eDISPLAY_TYPE. The list must be filled before the Timers group below reads it.
        layer.userTimer.AddRange(table.Seats.Select(seat => InGameTimer.Build(table, isMyTimer: seat.Seat == eDISPLAY_TYPE.MY)));
        return Kit.Layer(
            SmallHit(table).Bind(out layer.normalHit02Obj),
            HardHit(table).Bind(out layer.hitObj),
            Tear().Bind(out layer.tearObj),
            Word("kung", "EffectKung", 0.6f).Bind(out layer.kungObj),
            Word("jjak", "EffectJJak", 0.6f).Bind(out layer.jjakObj),
            Word("jjok", "EffectJJock").Bind(out layer.jjockObj),
            Word("ddadak", "EffectDDadak").Bind(out layer.ddaDakObj),
            Word("ppeok", "EffectBBuck").Bind(out layer.bbuckObj).Bind(out layer.bbuckWord),
            Word("ppeok_eat", "EffectBBuckEat").Bind(out layer.bbuckEatObj),
            Word("self_ppeok", "EffectselfbbuckEat").Bind(out layer.selfBBuckEatObj),
            Word("toong", "EffectToong").Bind(out layer.toongAnim),
            Bomb(table).Bind(out layer.bombObj),
            Sweep().Bind(out layer.eatAllObj),
            Kit.Group().Named("Missions").Bind(out layer.getMissionLayer),
            EffectDoZuro.Build().Bind(out layer.doZuro),
            Kit.Group(layer.userTimer.Select(timer => timer.Node)).Named("Timers"));
    }

    /// <summary>A hidden effect that hides again after any of its clips. An only clip plays whenever it is shown.</summary>
    static Node Effect(Node?[] parts, params Clip[] clips)
    {
        var effect = Kit.Group(parts).Named(clips[0].Name).Hidden();
        var animator = new Animator(clips.Select(clip => clip.OnEnd(() => HideEffect(effect))));
        // With two clips, as for the hard hit and the bomb, there is no default, and whoever shows
        // the effect must also choose the clip.
        animator.DefaultClip = clips is [var only] ? only.Name : null;
        return effect.With(animator);
    }

    /// <summary>
    /// The word springs in by 0.14 s, holds, then swells and fades in its last 0.15 s. With 0.6 s
    /// the fade starts at 0.45. A length under 0.29 s would put the scale keys out of order.
    /// </summary>
    static Node Word(string call, string clipName, float seconds = 0.85f)
    {
        var word = Kit.Picture($"calls/{call}");
        return Effect([word], new Clip(clipName)
            .Scale(word, (0, 0.2f), (0.14f, 0.9f, Ease.OutBack), (seconds - 0.15f, 0.94f), (seconds, 1.1f))
            .Turn(word, (0, -14), (0.14f, 4), (0.26f, 0))
            .Fade(word, (seconds - 0.15f, 1), (seconds, 0)));
    }

    /// <summary>
    /// Adds to the clip it is given and returns it, so nested calls put several flashes on one
    /// timeline. The two fade keys at the same moment make the flash jump from unseen to full,
    /// which keeps a delayed one hidden until its start. With at 0.2 and seconds 0.5 it is full
    /// until 0.4 and gone at 0.7.
    /// </summary>
    static Clip Burst(Clip clip, Node flash, float scale, float seconds, float at = 0) => clip
        .Scale(flash, (at, scale * 0.3f), (at + seconds, scale, Ease.OutCubic))
        .Fade(flash, (at, 0), (at, 1), (at + seconds * 0.4f, 1), (at + seconds, 0));

    static Node SmallHit(TableGeometry table)
    {
        var flash = Kit.Picture("calls/hit_small");
        return Effect([flash], Burst(new(table.ClipName("EffectHitNormal02")), flash, 0.8f, 0.28f));
    }

    static Node HardHit(TableGeometry table)
    {
        var (ring, hit, big) = (Kit.Picture("calls/shockwave"), Kit.Picture("calls/hit"), Kit.Picture("calls/hit_big"));
        return Effect([ring, hit, big], Hit("EffectHit", hit, big, 1.1f), Hit("EffectHitBig", big, hit, 1.6f));

        // Both clips share the three nodes, so each must blank the picture that belongs to the
        // other. The ring outgrows the hit: a scale of 1.1 gives it 1.54.
        Clip Hit(string name, Node shown, Node unused, float scale) =>
            Burst(Burst(new(table.ClipName(name)), shown, scale, 0.4f), ring, scale * 1.4f, 0.5f).Fade(unused, (0, 0));
    }

    static Node Tear()
    {
        var drops = Kit.Picture("calls/tear").Sized(70);
        return Effect([drops], new Clip("EffectTear")
            .PopIn(drops, seconds: 0.15f).MoveY(drops, (0.15f, 0), (0.7f, -36, Ease.InQuad)).Fade(drops, (0.45f, 1), (0.7f, 0)));
    }

    static Node Bomb(TableGeometry table)
    {
        var (ring, blast) = (Kit.Picture("calls/shockwave"), Kit.Picture("calls/explosion"));
        var (ball, word) = (Kit.Picture("calls/bomb_ball"), Kit.Picture("calls/bomb").Sized(320, 160).At(0, 40));
        var smoke = Kit.Particles(
            "calls/smoke", new() { Burst = 12, Life = (0.4f, 0.7f), Speed = (140, 300), Scale = (0.5f, 1), Spin = (-90, 90) });
        return Effect([smoke, ring, blast, ball, word], Fall("EffectBomb", DoubleFuse, 1.3f), Fall("EffectBombP", TripleFuse, 1.8f));

        // The ball lands as the fuse ends, and at that moment it vanishes while blast, ring and
        // smoke begin. The word's fade is not shifted by the fuse: with 0.26 the word is fully in
        // at 0.51, well before it fades at 0.95. A much longer fuse would make the two overlap.
        Clip Fall(string name, float fuse, float size) =>
            Burst(Burst(new(table.ClipName(name)), blast, size, 0.5f, at: fuse), ring, size * 1.6f, 0.55f, at: fuse)
                .MoveY(ball, (0, 360), (fuse, 0, Ease.InQuad)).Show(ball, until: fuse).Show(smoke, from: fuse)
                .PopIn(word, at: fuse + 0.05f, seconds: 0.2f).Fade(word, (0.95f, 1), (1.1f, 0));
    }

    /// <summary>
    /// The word rushes in from the left by 0.16 s, drifts 16 units while it can be read, and leaves
    /// to the right, fading over the last 0.15 s.
    /// </summary>
    static Node Sweep()
    {
        var word = Kit.Picture("calls/sweep");
        var dust = Kit.Particles(
            "kit/sparkle", new() { Rate = 70, Duration = 0.4f, Life = (0.3f, 0.55f), Speed = (300, 700), Direction = (-15, 15) });
        return Effect([dust.Sized(480, 200), word], new Clip("EffectEatAll")
            .MoveX(word, (0, -420), (0.16f, 0, Ease.OutCubic), (0.8f, 16), (1, 420, Ease.InCubic))
            .Fade(word, (0, 0), (0.1f, 1), (0.85f, 1), (1, 0)));
    }

    /// <summary>
    /// The mark pops in, then rises 90 units and fades on the way. As its only clip is the default,
    /// showing the node is enough to play it.
    /// </summary>
    static Node MissionIcon()
    {
        var mark = Kit.Picture("cards/mark_mission").Sized(110);
        return Effect([mark], new Clip("MissionGetIcon")
            .PopIn(mark, seconds: 0.2f).MoveY(mark, (0.2f, 0), (0.8f, 90, Ease.OutQuad)).Fade(mark, (0.55f, 1), (0.8f, 0)));
    }
}
