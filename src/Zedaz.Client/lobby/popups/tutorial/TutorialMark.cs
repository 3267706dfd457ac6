namespace Zedaz.Client.Lobby;

/// <summary>A hole or a bubble of the tutorial, and how far from its control it sits.</summary>
sealed record TutorialMark(Node Node, Vector2 Offset = default)
{
    /// <summary>A control that is not there has the position zero, and its mark stays hidden.</summary>
    public static void Place(IEnumerable<TutorialMark> marks, IEnumerable<Vector2> controls)
    {
        foreach (var (mark, control) in marks.Zip(controls))
        {
            mark.Node.SetActive(control != Vector2.Zero);
            mark.Node.WorldPosition = control + mark.Offset;
        }
    }
}
