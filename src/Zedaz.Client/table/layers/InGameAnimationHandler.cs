using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.Table;

/// <summary>Plays the table's clips by name: the three-seat table's twin where that is on show, at the table's speed.</summary>
public static class InGameAnimationHandler
{
    static InGameAnimationHandler() => ProcessState.OnReset(Initialize);

    public static float speed { get; private set; } = 1;

    public static void Initialize() => SetSpeed(1);

    public static void SetSpeed(float value) => speed = value;

    public static string GetAniName(string name) => TableScene.Find?.Table.ClipName(name) ?? name;

    public static Clip? GetAnimationState(Animator? animation, string name) =>
        IsInvalid(animation, name) ? null : animation.Find(GetAniName(name));

    public static void Play(Animator? animation, string name)
    {
        if (GetAnimationState(animation, name) is not { } clip)
            return;
        clip.Speed = speed;
        animation!.Play(clip.Name);
    }

    /// <summary>Plays the clip at its own speed: at once, or after those already playing.</summary>
    public static void PlayQueued(Animator? animation, string name, bool playNow = true)
    {
        if (IsInvalid(animation, name))
            return;
        if (playNow)
            animation.Stop();
        animation.PlayQueued(GetAniName(name));
    }

    /// <summary>Leaves the nodes as the clip's last frame has them. None of its events fires.</summary>
    public static void Stop(Animator? animation, string name)
    {
        if (GetAnimationState(animation, name) is not { } clip)
            return;
        animation!.Play(clip.Name, from: 1);
        animation.Stop();
    }

    static bool IsInvalid([NotNullWhen(false)] Animator? animation, string name) => animation is null || name == "";
}
