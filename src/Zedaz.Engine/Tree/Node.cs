using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>
/// A rectangle in the tree, which carries components. A new node is detached and inert, so that a whole layout can be
/// put together first; its components come to life when it joins a scene. Later siblings are drawn over earlier ones.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary><see cref="Destroy"/> has been called; the node lasts until the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The names from the top of the scene down to this node.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Reordered();
            Parent.InvalidateLayout();
            Parent.Redraw();
        }
    }

    // The frame loop walks these directly, since enumerating through the interfaces would allocate.
    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    internal static Node CreateStage() => new("Stage") { IsActiveInScene = true, SizeDelta = Screen.Size };

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        Reordered();
        Parent?.InvalidateLayout();
        Parent?.Redraw();
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of another's children. With no parent it leaves the scene and falls dormant.</summary>
    public void SetParent(Node? parent, bool keepScreenPlace = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be placed under {parent.Path}.");

        var place = keepScreenPlace ? ScreenPlace : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.CountPointerTakers(pointerTakers);
        Reparented();
        parent?.Redraw();
        if (keepScreenPlace)
            ScreenPlace = place;
        InvalidateLayout();
        RefreshActivity();
    }

    /// <summary>Appends a child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node out of its scene to the layer above it, which scene loads leave alone.</summary>
    public Node KeepAcrossScenes()
    {
        SetParent(Scenes.Persistent);
        return this;
    }

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches the component. On a node that is active in a scene it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        if (component is PointerArea)
            CountPointerTakers(1);
        Moved();
        InvalidateLayout();
        Redraw();
        component.RefreshActivity();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = true) where T : class? => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = true) where T : class? =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].IsActive)
                    open.Push(node.children[i]);
            }
        }
    }

    /// <summary>The child of that name; "a/b" looks further down.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.Find(child => child.Name == step));

    /// <summary>The first node of that name anywhere below this one.</summary>
    public Node? FindDeep(string name) => Subtree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Lifecycle.Doom(DestroyNow);
    }

    /// <summary>Hides every child at once, so that it leaves the layout, and destroys it at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Node[] doomed = [.. Subtree()];
        foreach (var node in doomed)
            node.IsDoomed = true;
        foreach (var component in doomed.SelectMany(node => node.components).ToArray())
            component.Finish();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Detach();

        // The dead tree comes apart, so that whatever still holds one of its nodes, such as a static left pointing at a
        // component of the scene before or a handler that was never taken back, keeps that node alive, not the scene around it.
        foreach (var node in doomed)
        {
            node.Parent = null;
            node.children.Clear();
        }
        Reparented();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (component is PointerArea)
            CountPointerTakers(-1);
        Moved();
        InvalidateLayout();
        Redraw();
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent?.Redraw();
        Parent?.CountPointerTakers(-pointerTakers);
        Parent = null;
        Reparented();
    }

    // All flags change before any callback runs, and each component looks again when its turn comes,
    // so a callback is free to activate, move or destroy nodes.
    void RefreshActivity()
    {
        if (IsActiveInScene == (IsActive && Parent is { IsActiveInScene: true }))
            return;
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.RefreshActivity();
    }

    void SpreadActivity(List<Component> affected)
    {
        var isActiveInScene = IsActive && Parent is { IsActiveInScene: true };
        if (IsActiveInScene == isActiveInScene)
            return;
        IsActiveInScene = isActiveInScene;
        NeedsLayout = true;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
