namespace WJT;

/// <summary>The key that pairs a request with its answer.</summary>
public readonly record struct RequestKey(int RealValue)
{
    public static implicit operator int(RequestKey id) => id.RealValue;

    public static implicit operator RequestKey(int value) => new(value);

    public override string ToString() => RealValue.ToString();
}
