/*
 * Loads an icon by key and places it in a container that is emptied before each load. The load's
 * token is linked to both the component's lifetime and a source cancelled on disable, so either
 * event ends it.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>A mission's icon, loaded by the key that the mission names, trimmed and in lower case.</summary>
public sealed class FamilyMissionIconUI : Component
{
    public const string KeyPrefix = "family/missions/";

    Node _container = null!;
    CancellationTokenSource? _disableCancellation;

    public static Node Build(out FamilyMissionIconUI icon, float size)
    {
        icon = new FamilyMissionIconUI();
        var container = new Node("IconContainer").Stretch();
        icon._container = container;
        return new Node("MissionIcon").Sized(size).With(container).With(icon);
    }

    /// <summary>
    /// " Quiz_A " becomes "family/missions/quiz_a". The invariant lower case keeps the key the same
    /// under every device language.
    /// </summary>
    public static string KeyOf(string effectCode) => KeyPrefix + effectCode.Trim().ToLowerInvariant();

    /// <summary>Callers do not wait: a failed load leaves the icon empty.</summary>
    public async Task Show(string? effectCode, Action? callback = null)
    {
        Clear();
        // Without a code the old icon is gone, nothing is loaded and the callback does not run.
        if (string.IsNullOrEmpty(effectCode))
            return;
        // Loads share this source until a disable cancels and drops it. A cancelled source cannot
        // be used again, so the next Show makes a new one.
        _disableCancellation ??= new CancellationTokenSource();
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(_disableCancellation.Token, Lifetime);
        Node? icon;
        try
        {
            icon = await ZKWAddressable.OnCreateInstance().InstantiateAsync(KeyOf(effectCode), trackHandle: true, linked.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (icon is null || IsDestroyed)
            return;
        icon.SetParent(_container);
        icon.Stretch();
        callback?.Invoke();
    }

    public void Clear()
    {
        // Loops over a copy, because destroying a child can change the collection being read.
        foreach (var child in _container.Children.ToList())
            child.Destroy();
    }

    protected override void OnEnable()
    {
        _disableCancellation?.Dispose();
        _disableCancellation = null;
    }

    protected override void OnDisable()
    {
        _disableCancellation?.Cancel();
        _disableCancellation?.Dispose();
        _disableCancellation = null;
    }
}
