namespace WJT;

/// <summary>A user's number on the platform.</summary>
public readonly record struct GSN(long RealValue)
{
    public static implicit operator long(GSN id) => id.RealValue;

    public static implicit operator GSN(long value) => new(value);

    public override string ToString() => RealValue.ToString();
}
