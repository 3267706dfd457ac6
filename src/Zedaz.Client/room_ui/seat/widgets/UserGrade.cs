namespace Zedaz.Client.RoomUI;

/// <summary>A player's tournament grade. The badge lasts while the widget is shown.</summary>
public sealed class UserGrade : Component
{
    Node? _grade;

    public static Node Build(float size) => new Node("Grade").Sized(size).With(new UserGrade());

    public async Task SetGrade(string? name)
    {
        DestroyBadge();
        if (string.IsNullOrEmpty(name) || await ZKWAddressable.Instance!.InstantiateAsync(name, true, WhileEnabled) is not { } badge)
            return;
        // Another request may have been answered meanwhile.
        DestroyBadge();
        _grade = Node.AddChild(badge.Stretch());
    }

    protected override void OnDisable() => DestroyBadge();

    /// <summary>The metal rises with the grade, the stars count the step within a tier, and laurels and a crown come last.</summary>
    [Template("tnmt_grade_{0,1,2,3,4,5,6}")]
    static Node BuildBadge(string key) => Kit.Icon($"grade_{key[^1]}");

    void DestroyBadge()
    {
        _grade?.Destroy();
        _grade = null;
    }
}
