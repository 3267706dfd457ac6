/*
 * Keeps a list of the components that want frame callbacks, and a queue of destructions that wait
 * for DestroyDoomed. A component is enlisted as it begins to run. Update and LateUpdate each start
 * newcomers first, so one enabled during OnUpdate still gets OnStart before its first
 * OnLateUpdate.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>Calls the running components frame by frame, in the order in which they were enabled.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, bool> NeedsFramesByType = [];
    static readonly List<Component> Listed = [];
    static readonly Queue<Action> Doomed = [];

    public static void Enlist(Component component)
    {
        // A component disabled and enabled again before LateUpdate sweeps the list is still
        // listed, and keeps its old place.
        if (component.IsListed || !NeedsFrames(component.GetType()))
            return;
        component.IsListed = true;
        Listed.Add(component);
    }

    public static void Doom(Action destroy) => Doomed.Enqueue(destroy);

    public static void Update()
    {
        StartNewcomers();
        CallStarted(static component => component.OnUpdate());
    }

    public static void LateUpdate()
    {
        StartNewcomers();
        CallStarted(static component => component.OnLateUpdate());
        // The predicate also writes the flag, so that a component dropped here can be enlisted
        // again; IsStarted stays set, so OnStart is not repeated.
        Listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public static void DestroyDoomed()
    {
        // An action that dooms something else has it destroyed in this same drain.
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }

    /// <summary>Calls every component whose node is active.</summary>
    public static void Broadcast(Action<Component> call)
    {
        foreach (var component in Scenes.Stage.GetAllInChildren<Component>(includeInactive: false).ToArray())
            Diagnostics.Guard(call, component);
    }

    public static void Reset()
    {
        Listed.Clear();
        Doomed.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void StartNewcomers()
    {
        // Count is read afresh each turn, so a component enlisted by an OnStart is started in this
        // pass too.
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i] is not { IsRunning: true, IsStarted: false } newcomer)
                continue;
            // Set before the call, so that an OnStart that throws is not tried again.
            newcomer.IsStarted = true;
            Diagnostics.Guard(static component => component.OnStart(), newcomer);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void CallStarted(Action<Component> call)
    {
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i] is { IsRunning: true, IsStarted: true } component)
                Diagnostics.Guard(call, component);
        }
    }

    // Most components are pictures and texts, which would only be called to do nothing.
    static bool NeedsFrames(Type type)
    {
        if (!NeedsFramesByType.TryGetValue(type, out var needsFrames))
        {
            needsFrames = Overrides(nameof(Component.OnStart))
                || Overrides(nameof(Component.OnUpdate))
                || Overrides(nameof(Component.OnLateUpdate));
            NeedsFramesByType[type] = needsFrames;
        }
        return needsFrames;

        // An override in any class between the type and Component counts, as the lookup finds the
        // most derived one.
        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!
                .DeclaringType != typeof(Component);
    }
}
