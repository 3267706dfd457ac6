namespace Zedaz.Client.Tournaments;

/// <summary>
/// How the players' slots gather: each slot's content starts just beyond a random edge of the screen and glides home, so
/// that the field seems to arrive from everywhere at once.
/// </summary>
public static class SlotFlyIn
{
    public const float MinGatherTime = 1.0f, MaxGatherTime = 2.5f;

    /// <summary>What the caller waits for, whatever time each slot drew.</summary>
    public const float ReportedTime = 1.0f;

    /// <summary>Puts the content outside the screen: past a side edge at any height, or past the top or bottom at any width.</summary>
    public static void Init(Node slot, Node content)
    {
        Stop(content);
        var screen = Screen.Bounds;
        var home = slot.WorldRect.Center;
        var size = slot.WorldRect.Size;
        Vector2 start = Rng.Value < 0.5f
            ? new(Rng.Value < 0.5f ? screen.Min.X - size.X : screen.Max.X + size.X, Rng.Range(screen.Min.Y, screen.Max.Y))
            : new(Rng.Range(screen.Min.X, screen.Max.X), Rng.Value < 0.5f ? screen.Min.Y - size.Y : screen.Max.Y + size.Y);
        content.Offset = start - home;
    }

    /// <summary>Glides the content home with a circular ease-out; the end puts it exactly there.</summary>
    public static float Play(Node content, Action? arrived = null)
    {
        var from = content.Offset;
        content.TweenValue(0, 1, Rng.Range(MinGatherTime, MaxGatherTime), progress => content.Offset = Vector2.Lerp(from, Vector2.Zero, progress))
            .Eased(Ease.OutCirc)
            .OnComplete(() =>
            {
                content.Offset = Vector2.Zero;
                arrived?.Invoke();
            });
        return ReportedTime;
    }

    /// <summary>Puts every slot of a row outside the screen, ready to fly in; the row cuts them to its strip meanwhile.</summary>
    public static void InitRow(Component row, IEnumerable<IFlyingSlot> slots)
    {
        ClipTo(row);
        foreach (var slot in slots)
            slot.InitMoveEffect();
    }

    /// <summary>
    /// Flies every slot of a masked row home. They glide in from beyond the screen's edges, over the screen, so the row does not
    /// cut them to its strip until the slowest can have landed.
    /// </summary>
    public static float PlayRow(Component row, IReadOnlyCollection<IFlyingSlot> slots)
    {
        if (slots.Count == 0)
            return 0;
        row.CancelDelayedCalls();
        row.Node.Get<Mask>()!.Enabled = false;
        row.After(MaxGatherTime, () => ClipTo(row));
        return slots.Select(slot => slot.PlayMoveEffect()).Max();
    }

    /// <summary>The row cuts its slots to its strip, as it must to scroll them.</summary>
    public static void ClipTo(Component row)
    {
        row.CancelDelayedCalls();
        row.Node.Get<Mask>()!.Enabled = true;
    }

    public static void Stop(Node content)
    {
        content.CancelTweens();
        content.Offset = Vector2.Zero;
    }
}

/// <summary>A slot of a row whose slots fly in together.</summary>
public interface IFlyingSlot
{
    void InitMoveEffect();

    /// <summary>Starts the flight; returns how long the caller waits for it.</summary>
    float PlayMoveEffect();
}
