/*
 * Animates a mascot through clips named after the members of ProfileAnimationType. Build makes the
 * clips from the template key and hands the animator to the component; Play then looks a clip up
 * by the member's name. A new state therefore needs both a member and a clip of the same name.
 */
namespace Zedaz.Client.UI;

/// <summary>The states of an animated profile; its clips have these names.</summary>
public enum ProfileAnimationType
{
    /// <summary>
    /// Build makes no clip for it, so playing it leaves the running clip alone.
    /// </summary>
    None,
    Normal,
    Hi,
    Fever,
}

public interface IProfileAnimation
{
    void Play(ProfileAnimationType type);
}

/// <summary>A mascot that moves in place of a player's photo.</summary>
public sealed class ProfileAnimation : Component, IProfileAnimation
{
    Animator m_animator = null!;

    public void Play(ProfileAnimationType type)
    {
        // A state without a clip is passed over here.
        if (m_animator.Has(type.ToString()))
            m_animator.Play(type.ToString());
    }

    // For a developer who tries the states by hand.
    public void TestNormal() => Play(ProfileAnimationType.Normal);

    public void TestHi() => Play(ProfileAnimationType.Hi);

    public void TestFever() => Play(ProfileAnimationType.Fever);

    [Template("prof_{dori,joejoe,bigwang}")]
    static Node Build(ProfileAnimation profile, string key)
    {
        const string normal = nameof(ProfileAnimationType.Normal);
        // The key "prof_dori" gives "mascots/dori_", to which each clip adds its pose, as in
        // "mascots/dori_wink".
        var poses = $"mascots/{key["prof_".Length..]}_";
        var mascot = Kit.Picture(poses + "normal").Sized(190).At(0, -22).Bind(out Image pose);
        // Normal and Fever loop, and each turn ends at the angle it began with, so the repeat does
        // not jump. Hi plays once and returns to Normal by itself, whereas Fever lasts until
        // another state is played.
        profile.m_animator = new Animator(
            new Clip(normal).Frames(pose, 2, poses + "normal")
                .Turn(mascot, (0, -3), (1, 3, Ease.InOutSine), (2, -3, Ease.InOutSine)).Looping(),
            new Clip(nameof(ProfileAnimationType.Hi)).Frames(pose, 1.2f, poses + "wink")
                .MoveY(mascot, (0, 0), (0.2f, 12, Ease.OutQuad), (0.4f, 0, Ease.InQuad)).Then(normal),
            new Clip(nameof(ProfileAnimationType.Fever)).Frames(pose, 0.4f, poses + "cheer")
                .Turn(mascot, (0, -8), (0.2f, 8, Ease.InOutSine), (0.4f, -8, Ease.InOutSine)).Looping())
        { DefaultClip = normal };
        return Kit.Layer(Kit.Box(Theme.Lacquer).Stretch(), Kit.Rays(220), mascot).With(profile.m_animator);
    }
}
