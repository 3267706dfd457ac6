namespace Zedaz.Client.Table;

// Each change happens at once when it is given neither time nor delay.
public sealed partial class Card
{
    /// <summary>Each is called once: when its tween ends, or when that is cut short.</summary>
    public Action<Card>? MoveComp, ScaleComp, RotateComp;

    Tween? turning;
    Tween? fading;

    public bool IsMoving => Node.IsTweening() || container.IsTweening();

    public void To(Vector2 position, float scale, Vector3 turn, Color color, float alpha, CardTweenValue timing = default)
    {
        ScaleTo(scale, timing);
        MoveTo(position, timing);
        RotateTo(turn, timing);
        ColorTo(color, timing);
        AlphaTo(alpha, timing);
    }

    public void ScaleTo(float scale, CardTweenValue timing = default) =>
        Change(Node, () => new(Node.Scale.X), new(scale), value => Node.Scale = new(value.X), timing)
            ?.OnComplete(() => Fire(ref ScaleComp));

    public void MoveTo(Vector2 position, CardTweenValue timing = default) =>
        Change(Node, () => new(Node.LocalPosition, 0, 0), new(position, 0, 0), value => Node.LocalPosition = value.AsVector2(), timing)
            ?.OnComplete(() => Fire(ref MoveComp));

    public void ColorTo(Color color, CardTweenValue timing = default) =>
        Change(Node, () => container.Tint.ToVector(), color.ToVector(), value => container.Tint = Color.FromVector(value), timing);

    public void AlphaTo(float alpha, CardTweenValue timing = default)
    {
        fading?.Cancel();
        fading = Change(container, () => new(container.Alpha), new(alpha), value => container.Alpha = value.X, timing);
    }

    /// <summary>Takes over from any earlier turn. A card that already lies that way does nothing, and calls nobody.</summary>
    public void RotateTo(Vector3 turn, CardTweenValue timing = default)
    {
        turning?.Cancel();
        if (!IsTurnedTo(turn))
            turning = Change(container, () => new(rotation, 0), new(turn, 0), value => rotation = value.AsVector3(), timing)
                ?.OnComplete(() => Fire(ref RotateComp));
    }

    /// <summary>Turns the card and then goes on, also when there was nothing to turn: the move stream may be waiting.</summary>
    public void FlipThen(Vector3 turn, CardTweenValue timing, Action<Card> next)
    {
        RotateComp = next;
        RotateTo(turn, timing);
        if (IsTurnedTo(turn))
            Fire(ref RotateComp);
    }

    /// <summary>Ends the flight as if it had been flown: whatever waited for it runs now. A turn or a fade goes on.</summary>
    public void StopTween()
    {
        // One leg of a flight can start the next.
        while ((MoveComp ?? ScaleComp ?? RotateComp) is not null)
        {
            Fire(ref MoveComp);
            Fire(ref ScaleComp);
            Fire(ref RotateComp);
        }
        Node.CancelTweens();
    }

    static Tween? Change(Node owner, Func<Vector4> read, Vector4 to, Action<Vector4> write, CardTweenValue timing)
    {
        if (timing.time > 0 || timing.delay > 0)
            return Tweens.Start(owner, read, to, timing.time, write).Delayed(timing.delay).Eased(timing.easeType);
        write(to);
        return null;
    }

    bool IsTurnedTo(Vector3 turn) => Vector3.DistanceSquared(rotation, turn) < 1e-10f;

    void Fire(ref Action<Card>? pending) => Interlocked.Exchange(ref pending, null)?.Invoke(this);
}
