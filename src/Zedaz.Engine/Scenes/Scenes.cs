namespace Zedaz.Engine;

/// <summary>The one scene on show, and the layer above it that outlives it.</summary>
public static class Scenes
{
    static readonly Queue<SceneLoad> Loads = [];
    static readonly Dictionary<string, Func<Node>?> Substitutes = [];

    /// <summary>Raised with the scene's name once its components are created, before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised with the scene's name once its nodes are destroyed.</summary>
    public static event Action<string>? Unloaded;

    /// <summary>The top of the tree, as large as the screen.</summary>
    public static Node Stage { get; private set; } = Node.CreateStage();

    /// <summary>Holds everything that goes with the current scene.</summary>
    public static Node Root { get; private set; } = new();

    /// <summary>Holds what survives scene loads.</summary>
    public static Node Persistent { get; private set; } = new();

    public static string CurrentName => Root.Name;

    /// <summary>
    /// The frame in which the current scene replaced the one before; null once the art of the one before that the new one does
    /// not show has been let go of.
    /// </summary>
    internal static int? ReplacedAt { get; set; }

    /// <summary>The game time at which the current scene replaced the one before, or negative infinity for the first.</summary>
    internal static double ReplacedAtTime { get; private set; } = double.NegativeInfinity;
    public static bool IsLoading => Loads.Count > 0;
    public static IEnumerable<string> Names => Blueprints.Keys;

    internal static Blueprints<SceneAttribute> Blueprints { get; } = new("scene");

    public static bool Exists(string name) => Substitutes.TryGetValue(name, out var build) ? build is not null : Blueprints.Contains(name);

    /// <summary>Until the app stops, builds the scene of that name in another way, or with null not at all. For tests.</summary>
    public static void Substitute(string name, Func<Node>? build) => Substitutes[name] = build;

    /// <summary>A detached copy of a scene's layout, for tools that only look at it.</summary>
    public static Node? Build(string name) => Substitutes.TryGetValue(name, out var build) ? build?.Invoke() : Blueprints.Build(name);

    /// <summary>Replaces the current scene some frames from now, after any load that was asked for earlier.</summary>
    public static SceneLoad Load(string name, bool holdActivation = false)
    {
        var load = new SceneLoad(name) { HoldActivation = holdActivation };
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Adds another scene's nodes to the current one, at once.</summary>
    public static void Add(string name)
    {
        if (Build(name) is not { } content)
            return;
        Root.AddChild(content);
        Diagnostics.Guard(Loaded, name);
    }

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Stage.GetInChildren<T>(includeInactive);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Stage.GetAllInChildren<T>(includeInactive);

    internal static void Open()
    {
        (ReplacedAt, ReplacedAtTime) = (null, double.NegativeInfinity);
        Stage = Node.CreateStage();
        Root = Stage.AddChild(new Node("").Stretch());
        Persistent = Stage.AddChild(new Node("Persistent").Stretch());
    }

    internal static void Close()
    {
        Loads.Clear();
        Substitutes.Clear();
        Root.DestroyNow();
        Persistent.DestroyNow();
        (Loaded, Unloaded) = (null, null);
    }

    internal static void Advance()
    {
        if (!Loads.TryPeek(out var load) || !load.Advance())
            return;
        Loads.Dequeue();
        Diagnostics.Guard(Replace, load.Name);
        load.Finish();
    }

    static void Replace(string name)
    {
        if (Build(name) is not { } content)
            return;

        // The new root comes first, so that whatever the old scene makes as it dies has somewhere to go.
        var old = Root;
        Root = Stage.AddChild(new Node(name).Stretch());
        Root.SendToBack();
        old.DestroyNow();
        Assets.LetGoOfSounds();
        (ReplacedAt, ReplacedAtTime) = (Time.Frame, Time.Game);
        Diagnostics.Guard(Unloaded, old.Name);
        Root.AddChild(content);
        Diagnostics.Guard(Loaded, name);
    }
}
