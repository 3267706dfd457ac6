/*
 * Builds the nodes and the clip of one reaction, chosen by trigger. Hopping and Sobbing make the
 * acting figure, Calling adds lettering to its clip, and Wrapped puts it two groups deep, where
 * InGameEffectUtil.FindAnimator looks. GO is built apart, as a banner of three sizes that
 * InGameEffectGo switches between. Picture names are put together from mascot, pose and trigger,
 * so renaming an enum member changes which pictures are asked for.
 */
using static Zedaz.Client.RoomUI.eCHARACTER_TRIGGER;

namespace Zedaz.Client.RoomUI;

/// <summary>A mascot's reactions, about 280 by 340 around their middle. The animator is on the first child of the first child.</summary>
static class CharacterReactions
{
    /// <summary>
    /// Stays below InGameEffectUtil.MaxActionTime, 2 seconds, after which a longer reaction would
    /// be hidden before its end.
    /// </summary>
    const float Seconds = 1.6f;
    /// <summary>
    /// Stays below InGameEffectUtil.MaxActionTimeGo, 4/3 seconds, the cap on a banner's time.
    /// </summary>
    const float BannerSeconds = 1.3f;

    public static Node Build(string mascot, eCHARACTER_TRIGGER trigger) => trigger switch
    {
        GO => GoBanner(mascot),
        HAPPY => Wrapped(Hopping($"{mascot}_happy", prop: null)),
        UNHAPPY => Wrapped(Sobbing(mascot)),
        STOP => Wrapped(Calling(Hopping($"{mascot}_wink", prop: null), "stop")),
        _ => Wrapped(Calling(Hopping($"{mascot}_cheer", trigger.ToString().ToLowerInvariant()), LetteringOf(trigger))),
    };

    /// <summary>
    /// KWANG_3 becomes "gwang_3" here, while its prop keeps the name "kwang_3".
    /// </summary>
    static string LetteringOf(eCHARACTER_TRIGGER set) =>
        set == CHUNGDAN ? "cheongdan" : set.ToString().ToLowerInvariant().Replace("kwang", "gwang");

    /// <summary>Stamps the name of the call across the mascot's feet.</summary>
    static Node Calling(Node reaction, string lettering)
    {
        var call = Kit.Picture($"calls/{lettering}").Sized(340, 170).At(0, -135);
        // The stamp joins the clip the reaction already has, so the reaction must come here with
        // its animator and before it is wrapped.
        return reaction.With(call).Set<Animator>(animator => animator.Clips.First().Stamp(call, at: 0.1f));
    }

    static Node Wrapped(Node reaction) => Kit.Group(Kit.Group(reaction)).Named("Reaction");

    /// <summary>
    /// The pivot is at the feet, so the figure pops up and rocks from the ground.
    /// </summary>
    static Node Figure(string pose) => Kit.Picture($"mascots/{pose}").Sized(220).Pivoted(Align.Bottom).At(0, -165);

    static Node Hopping(string pose, string? prop)
    {
        var figure = Figure(pose);
        var sign = prop is null ? Kit.Group(Kit.Sparkles(14)).Sized(240, 100).At(0, 70) : Kit.Picture($"mascots/props/{prop}").At(0, 110);
        var clip = new Clip("react", Seconds).PopIn(figure).PopIn(sign, at: 0.15f)
            .MoveY(figure, (0.3f, 0), (0.5f, 28, Ease.OutQuad), (0.7f, 0, Ease.InQuad), (0.9f, 20, Ease.OutQuad), (1.1f, 0, Ease.InQuad))
            .Turn(sign, (0.4f, 0), (0.7f, 6, Ease.InOutSine), (1.1f, -6, Ease.InOutSine), (1.5f, 0, Ease.InOutSine));
        return Kit.Group(Kit.Glow(380), figure, sign).With(Animator.Playing(clip));
    }

    static Node Sobbing(string mascot)
    {
        var figure = Figure($"{mascot}_shock").Bind(out Image face);
        var clip = new Clip("react", Seconds).PopIn(figure).Frames(face, 0.5f, $"mascots/{mascot}_shock", $"mascots/{mascot}_cry")
            .Turn(figure, (0.5f, 0), (0.7f, 5, Ease.InOutSine), (1, -5, Ease.InOutSine), (1.3f, 5, Ease.InOutSine), (1.5f, 0));
        return Kit.Group(Kit.Glow(380, Theme.Sky), figure).With(Animator.Playing(clip));
    }

    static Node GoBanner(string mascot)
    {
        var character = Figure($"{mascot}_cool").Playing(figure => new Clip("enter").PopIn(figure)).Hidden();
        // The order is that of InGameEffectGo's parameters: normal, middle, high. All start
        // hidden, as does the character, until its Play.
        InGameEffectGoInfo[] sizes = [GoSize("blue", 0.85f), GoSize("gold", 1), GoSize("red", 1.15f)];
        return Kit.Group(character).Named("Go").With(sizes.Select(size => size.Animator.Node))
            .With(new InGameEffectGo(sizes[0], sizes[1], sizes[2], character.Get<Animator>()));
    }

    static InGameEffectGoInfo GoSize(string burstColor, float scale)
    {
        var burst = Kit.Picture($"calls/burst_{burstColor}").Sized(300, 200);
        var lettering = Kit.Row(Kit.Money(size: 104).Bind(out Label count), Kit.Money("고", 88)).Gap(4);
        var clip = new Clip("go", BannerSeconds).PopIn(burst, at: 0.1f).Stamp(lettering);
        return new(Kit.Group(burst, lettering).At(0, 100).Scaled(scale).Hidden().Add(Animator.Playing(clip)), count);
    }
}
