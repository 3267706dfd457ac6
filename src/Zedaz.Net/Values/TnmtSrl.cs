namespace WJT;

/// <summary>The serial of one run of a tournament.</summary>
public readonly record struct TnmtSrl(long RealValue)
{
    public static implicit operator long(TnmtSrl id) => id.RealValue;

    public static implicit operator TnmtSrl(long value) => new(value);

    public override string ToString() => RealValue.ToString();
}
