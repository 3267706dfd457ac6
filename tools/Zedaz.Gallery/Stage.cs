using Microsoft.Extensions.Time.Testing;

namespace Zedaz.Gallery;

/// <summary>What a sample works with: a running game on an empty scene, its clock, and the camera.</summary>
sealed class Stage(Exhibit exhibit, FakeTimeProvider clock, Album album, float scale)
{
    const float FrameSeconds = 1 / 30f;
    const float LongestSample = 120;

    static readonly Color Backdrop = Color.Hex(0x2B4A3C);

    bool hasShot;

    /// <summary>The key that the sample was declared with.</summary>
    public string Key => exhibit.Sample.Key;

    /// <summary>Puts a copy of a template, by default the sample's own, in the scene.</summary>
    public Node Open(string? key = null) =>
        Templates.Instantiate(key ?? Key) ?? throw new InvalidOperationException($"There is no template {key ?? Key}.");

    /// <inheritdoc cref="Open(string)"/>
    public T Open<T>(string? key = null) where T : Component => Templates.Instantiate<T>(key ?? Key);

    /// <summary>Opens a popup, by default the sample's own, through the scene's popup manager, which is made if there is none.</summary>
    public T OpenPopup<T>(string? key = null) where T : Component =>
        Popups().OpenPopupTemplate(new PopupTemplate(key ?? Key))?.Get<T>()
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in popup {key ?? Key}.");

    /// <summary>The scene's popup manager. An empty scene gets one, over the lobby's background.</summary>
    public PopupManager Popups() =>
        PopupManager.Instance ?? Show(Kit.Layer(Kit.Backdrop("backgrounds/lobby_spring"), Kit.PopupLayer())).GetInChildren<PopupManager>()!;

    /// <summary>Puts any layout in the scene.</summary>
    public Node Show(Node node) => Scenes.Root.AddChild(node);

    /// <summary>Loads a scene, by default the sample's own, and returns its root once it has started.</summary>
    public Node LoadScene(string? name = null)
    {
        var load = Scenes.Load(name ?? Key);
        StepUntil(() => load.IsDone);
        // The scene is loaded without a move, so its popups are sized for the scene that the game starts in; the PC edition
        // shows them smaller in some scenes only.
        if (PopupManager.Instance?.PopupsRoot is { } popups)
        {
            popups.Scale = Vector2.One;
            OutGameScaleController.SetScaleForPopupManager(popups, name ?? Key);
        }
        return Scenes.Root;
    }

    public void Portrait() => Screen.Orientation = Orientation.Portrait;

    /// <summary>Gives the screen another shape, in units: 1680 by 720 is the widest.</summary>
    public void Resize(int width, int height) => Screen.Resize((int)(width * scale), (int)(height * scale));

    /// <summary>Runs frames for that much game time.</summary>
    public void Advance(float seconds)
    {
        for (var left = seconds; left > 0; left -= FrameSeconds)
            Step(Math.Min(left, FrameSeconds));
    }

    /// <summary>Moves the pointer over a node's middle.</summary>
    public void Hover(Node node)
    {
        Layout.Refresh();
        Input.MovePointer(Screen.ToPixels(node.WorldRect.Center));
    }

    public void Click(Node node)
    {
        Hover(node);
        Input.PressPointer();
        Input.ReleasePointer();
        Input.RemovePointer();
        Step(FrameSeconds);
    }

    /// <summary>Lets the screen settle, checks it and takes its picture. A sample that takes none gets one at its end.</summary>
    /// <param name="variant">Added to the file's name.</param>
    /// <param name="after">The game time to let pass first.</param>
    public void Shot(string variant = "", float after = 1)
    {
        Advance(after);
        var backdrop = Scenes.Stage.AddChild(NewBackdrop());
        backdrop.SendToBack();
        Keep(variant, Renderer.Capture(), Scenes.Stage);
        backdrop.DestroyNow();
    }

    /// <summary>Takes the picture of one layout at its own size, which may be larger than the screen.</summary>
    public void Shot(Node sheet, string variant = "") => Keep(variant, Renderer.Capture(sheet, scale), sheet);

    /// <summary>Shows a layout outside any scene, so that none of its logic runs and misses the data that it would have.</summary>
    public void ShootAsBuilt()
    {
        var built = (Templates.Exists(Key) ? Templates.Build(Key) : Scenes.Build(Key))!.Hidden(false);
        foreach (var node in built.Subtree())
            node.SortOrder = 0;
        Shot(NewBackdrop().Sized(Screen.Size.X, Screen.Size.Y).With(built));
    }

    /// <summary>Runs the exhibit to its end.</summary>
    /// <param name="width">The long side of the screen, in units, unless the sample chooses its own.</param>
    public void Perform(int width)
    {
        using var _ = MainThread.Enter();
        Resize(width, (int)Screen.ShortSide);
        if (exhibit.Show(this) is { } task)
        {
            StepUntil(() => task.IsCompleted);
            task.GetAwaiter().GetResult();
        }

        if (!hasShot)
            Shot();
    }

    static Node NewBackdrop() => new Node("Backdrop").Stretch().With(new Box { Color = Backdrop });

    void Keep(string variant, Texture picture, Node root)
    {
        hasShot = true;
        foreach (var fault in Inspection.Faults(root))
            album.Report(fault);
        album.Add(variant is "" ? exhibit.Name : $"{exhibit.Name}.{variant}", picture);
    }

    void StepUntil(Func<bool> isDone)
    {
        for (var waited = 0f; !isDone(); waited += FrameSeconds)
        {
            if (waited > LongestSample)
                throw new TimeoutException($"Still waiting after {LongestSample} s of game time.");
            Step(FrameSeconds);
        }
    }

    void Step(float seconds)
    {
        SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(10));
        clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Step();
    }
}
