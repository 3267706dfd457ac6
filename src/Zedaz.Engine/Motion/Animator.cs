namespace Zedaz.Engine;

/// <summary>
/// Plays one of its clips at a time: by name, from a queue, or as a small state machine whose states are the clips.
/// Its integer and boolean parameters lead from state to state as soon as a transition's condition holds.
/// Disabling it stops the clip, unless it keeps its state; one started while it is inactive waits until it runs.
/// </summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    // Not read-only, because a clone takes copies of its own.
    Dictionary<string, Clip> clips = clips.ToDictionary(clip => clip.Name);
    readonly List<(string Trigger, string? From, string To)> transitions = [];
    readonly List<Condition> conditions = [];
    Dictionary<string, int> parameters = [];
    Queue<string> queue = [];
    int nextEvent;

    /// <summary>Changes with every start and stop, so that a step can tell that an event has taken over.</summary>
    int playback;

    /// <summary>Raised with the name of a state as it begins.</summary>
    public event Action<string>? StateEntered;

    /// <summary>Raised with the name of a state as it gives way to another.</summary>
    public event Action<string>? StateExited;

    /// <summary>Raised with the name of a clip that has played to its end.</summary>
    public event Action<string>? ClipEnded;

    /// <summary>The clip that plays whenever the animator is enabled.</summary>
    public string? DefaultClip { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Hiding the node pauses the clip where it is, rather than ending it; showing it again goes on from there.</summary>
    public bool KeepsStateWhileHidden { get; set; }

    /// <summary>The clip that is playing, or that played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; private set; }

    public float Progress => Current is { Length: > 0 } clip ? Position / clip.Length : 1;
    public IEnumerable<Clip> Clips => clips.Values;

    /// <summary>An animator that plays one clip whenever it is enabled.</summary>
    public static Animator Playing(Clip clip) => new(clip) { DefaultClip = clip.Name };

    public Animator Add(Clip clip)
    {
        clips[clip.Name] = clip;
        return this;
    }

    /// <summary>Lets a trigger lead to a state: from any state, or only from the one named.</summary>
    public Animator On(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, from, to));
        return this;
    }

    /// <summary>
    /// Leads to a state when the integer parameter compares so with the value. From the state named, as soon as the condition
    /// holds there; from any state, only as the parameter is set or the animator is enabled, so that the state's own successors
    /// are not cut short.
    /// </summary>
    public Animator When(string parameter, int value, string to, string? from = null, ParameterComparison comparison = ParameterComparison.Equal)
    {
        conditions.Add(new(parameter, value, comparison, from, to));
        return this;
    }

    /// <summary>Leads to a state whenever the boolean parameter has that value.</summary>
    public Animator When(string parameter, bool value, string to, string? from = null) =>
        When(parameter, value ? 1 : 0, to, from);

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    /// <summary>Sets the parameter and follows the first transition whose condition now holds. A parameter never set is 0, or false.</summary>
    public void SetInteger(string parameter, int value)
    {
        parameters[parameter] = value;
        FollowConditions(anyState: true);
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>Forgets the parameters and the queue and begins again from the default clip, as a new animator would.</summary>
    public void Rebind()
    {
        parameters.Clear();
        Stop();
        Current = null;
        Position = 0;
        if (IsRunning && DefaultClip is not null)
            Play();
    }

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>The clip of that name. A missing one is reported and gives null.</summary>
    public Clip? Find(string name)
    {
        if (clips.TryGetValue(name, out var clip))
            return clip;
        Diagnostics.Missing("clip", $"{name} on {Node.Path}");
        return null;
    }

    public bool IsIn(string name) => Current?.Name == name;

    public bool IsPlayingClip(string name) => IsPlaying && IsIn(name);

    /// <summary>
    /// Starts a clip, or the default one, from that fraction of its length and forgets the queue. The first pose shows at once.
    /// </summary>
    public void Play(string? name = null, float from = 0)
    {
        queue.Clear();
        Enter(name ?? DefaultClip ?? clips.Keys.First(), from);
    }

    /// <summary>Shows the clip's last pose at once, as though it had played, but fires none of its events and moves on to nothing.</summary>
    public void PlayAtEnd(string name)
    {
        if (Find(name) is not { } clip)
            return;
        Stop();
        (Current, Position) = (clip, clip.Length);
        clip.Sample(clip.Length);
    }

    /// <summary>Plays the clip after those already playing or waiting.</summary>
    public void PlayQueued(string name)
    {
        if (IsPlaying)
            queue.Enqueue(name);
        else
            Play(name);
    }

    /// <summary>Follows the trigger's transition. A trigger with no transition at all plays the clip of its own name.</summary>
    public void SetTrigger(string trigger)
    {
        var known = transitions.FindAll(transition => transition.Trigger == trigger);
        if (known.Count == 0)
            Play(trigger);
        else if (known.Find(transition => transition.From is null || IsIn(transition.From)).To is { } state)
            Play(state);
    }

    /// <summary>Stops where it is; the clip's remaining events never fire.</summary>
    public void Stop()
    {
        queue.Clear();
        IsPlaying = false;
        playback++;
    }

    protected internal override void OnCloned(NodeCopy copy)
    {
        clips = clips.Values.Select(clip => clip.CopyFor(copy)).ToDictionary(clip => clip.Name);
        parameters = new(parameters);
        queue = new(queue);
        Current = Current is null ? null : clips[Current.Name];
    }

    protected internal override void OnEnable()
    {
        if (KeepsStateWhileHidden && Current is not null)
            Current.Sample(Position);
        else if (!IsPlaying && DefaultClip is not null)
            Play();

        // What was set while it was hidden takes effect as it shows.
        FollowConditions(anyState: true);
    }

    protected internal override void OnDisable()
    {
        if (KeepsStateWhileHidden)
            return;
        Stop();
        Current = null;
    }

    protected internal override void OnUpdate()
    {
        FollowConditions();
        if (!IsPlaying || Current is not { } clip)
            return;
        var mine = playback;
        var target = Position + Time.Delta * clip.Speed * Speed;
        while (true)
        {
            Position = Math.Clamp(target, 0, clip.Length);
            clip.Sample(Position);
            FireEvents(clip, mine);
            if (playback != mine || target < clip.Length)
                return;
            if (!clip.Loops || queue.Count > 0 || clip.Length <= 0)
                break;
            Diagnostics.Guard(clip.Ended);
            if (playback != mine)
                return;
            (target, nextEvent) = (target - clip.Length, 0);
        }
        Finish(clip);
    }

    void Enter(string name, float from = 0)
    {
        if (Find(name) is not { } clip)
            return;
        var left = Current;
        (Current, IsPlaying, Position) = (clip, true, from * clip.Length);
        nextEvent = clip.Events.FindLastIndex(clipEvent => clipEvent.Time < Position) + 1;
        playback++;
        clip.Sample(Position);
        if (left is not null)
            Diagnostics.Guard(StateExited, left.Name);
        Diagnostics.Guard(StateEntered, name);
    }

    // A state is never left for itself, so a condition that goes on holding does not restart the clip each frame.
    void FollowConditions(bool anyState = false)
    {
        if (!IsRunning || conditions.Count == 0)
            return;
        foreach (var condition in conditions)
        {
            var applies = condition.From is null ? anyState : IsIn(condition.From);
            if (applies && condition.To != Current?.Name && condition.Holds(GetInteger(condition.Parameter)))
            {
                Play(condition.To);
                return;
            }
        }
    }

    void FireEvents(Clip clip, int mine)
    {
        while (playback == mine && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Position)
            Diagnostics.Guard(clip.Events[nextEvent++].Action);
    }

    void Finish(Clip clip)
    {
        var mine = playback;
        IsPlaying = false;
        Diagnostics.Guard(clip.Ended);
        Diagnostics.Guard(ClipEnded, clip.Name);
        if (playback == mine && (queue.TryDequeue(out var queued) ? queued : clip.Next) is { } next)
            Enter(next);
    }

    readonly record struct Condition(string Parameter, int Value, ParameterComparison Comparison, string? From, string To)
    {
        public bool Holds(int actual) => Comparison switch
        {
            ParameterComparison.Equal => actual == Value,
            ParameterComparison.NotEqual => actual != Value,
            ParameterComparison.Greater => actual > Value,
            _ => actual < Value,
        };
    }
}
