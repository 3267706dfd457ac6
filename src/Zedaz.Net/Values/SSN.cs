namespace WJT;

/// <summary>The service number of a game on the platform.</summary>
public readonly record struct SSN(int RealValue)
{
    public static implicit operator int(SSN id) => id.RealValue;

    public static implicit operator SSN(int value) => new(value);

    public override string ToString() => RealValue.ToString();
}
