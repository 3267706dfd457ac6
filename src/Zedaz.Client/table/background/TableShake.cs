namespace Zedaz.Client.Table;

/// <summary>The jolt that a bomb gives the table and everything on it.</summary>
static class TableShake
{
    public const string ClipName = "HitBackground";
    public const float Reach = 12;

    public static Node ShakenByBombs(this Node layer, TableGeometry table) => layer.With(new Animator(
        new Clip(table.ClipName(ClipName))
            .MoveY(layer, (0, 0), (0.04f, -Reach), (0.1f, 9), (0.16f, -6), (0.22f, 4), (0.28f, -2), (0.34f, 0))
            .MoveX(layer, (0, 0), (0.07f, 6), (0.14f, -5), (0.21f, 3), (0.3f, 0))));
}
