namespace Zedaz.Client.UI;

/// <summary>A popup list that makes itself on first use, beside the current popup manager, and goes with that scene.</summary>
public abstract class InstantPopupList<T> : PopupList where T : InstantPopupList<T>, new()
{
    protected static T? _instance { get; private set; }

    public static T Instance
    {
        get
        {
            CheckAndReBirth();
            return _instance!;
        }
    }

    static Node Home => PopupManager.Instance?.Node ?? Scenes.Root;

    public static void CheckAndReBirth() => _instance ??= Home.Add<T>();

    /// <summary>For a list that has a template of its own; the copy registers itself as it is created.</summary>
    public static void CheckAndRebirth(string? path)
    {
        if (_instance is null && !string.IsNullOrEmpty(path))
            Templates.Instantiate(path, Home);
    }

    protected override void OnCreate()
    {
        _instance ??= (T)this;
        if (_instance != this)
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
