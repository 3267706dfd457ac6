namespace Zedaz.Client.Tournaments;

/// <summary>
/// The row of faces in a tournament's waiting rooms, before the first round and between rounds: as wide as the whole faces
/// that the screen holds beside its margins and no wider than the faces it has, so that its parent keeps it in the middle;
/// fitted again when the screen changes. It scrolls through the rest, and keeps the player's own face in view.
/// </summary>
public sealed class FaceRow : Component
{
    /// <summary>What the row leaves free of the screen on either side.</summary>
    const float ScreenMargin = 60;

    ScrollView view = null!;
    float faceWidth;
    int faceCount;
    float fittedTo = -1;
    Node? kept;

    /// <summary>The kept face is to be brought into view once the row has its size, which a hidden parent may not yet have given it.</summary>
    bool bringing;

    public Node Content => view.Content;

    /// <param name="list">The component that fills the row, which lives on the row's node.</param>
    public static Node Build(string name, float faceWidth, float height, Component list)
    {
        var row = new FaceRow { faceWidth = faceWidth };
        var node = Kit.ScrollRow(faceWidth, height, out _).Named(name).With(row).With(list);
        row.view = node.Get<ScrollView>()!;
        return node;
    }

    /// <summary>Fits the row to so many faces, scrolled back to its start.</summary>
    public void Fit(int count)
    {
        (faceCount, kept) = (count, null);
        Refit();
        view.JumpTo(Vector2.Zero);
    }

    /// <summary>
    /// Brings the face as near the middle as the row's ends allow, and again whenever the row is fitted anew; a player who
    /// scrolls the row meanwhile is left where they scrolled to.
    /// </summary>
    public void Keep(Node? face)
    {
        if (face == kept)
            return;
        (kept, bringing) = (face, face is not null);
    }

    /// <summary>Whether the whole face is in the row's view.</summary>
    public bool Shows(Node face)
    {
        var (shown, rect) = (Node.WorldRect, face.WorldRect);
        return rect.Left >= shown.Left - 0.5f && rect.Right <= shown.Right + 0.5f;
    }

    protected override void OnUpdate()
    {
        if (Screen.Size.X != fittedTo)
            Refit();
    }

    void Refit()
    {
        fittedTo = Screen.Size.X;
        var (gap, pitch) = (Content.Get<RowLayout>()!.Gap, Pitch);
        var held = Math.Max(1, (int)((fittedTo - (2 * ScreenMargin) + gap) / pitch));
        Node.Width = (Math.Clamp(faceCount, 1, held) * pitch) - gap;
        bringing = kept is not null;
    }

    protected override void OnLateUpdate()
    {
        if (!bringing || !Node.IsActiveInScene || Math.Abs(Node.Size.X - Node.Width) > 0.5f)
            return;
        bringing = false;
        if (kept.IsAlive())
            Bring(kept);
    }

    float Pitch => faceWidth + Content.Get<RowLayout>()!.Gap;

    /// <summary>Scrolls the face to the middle, or as near as whole faces at both ends allow.</summary>
    void Bring(Node face)
    {
        view.CenterOn(face);
        view.JumpTo(view.Position with { X = MathF.Round(view.Position.X / Pitch) * Pitch });
    }
}
