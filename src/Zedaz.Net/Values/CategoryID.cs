namespace WJT;

/// <summary>A category: a lobby channel that holds rooms.</summary>
public readonly record struct CategoryID(int RealValue)
{
    public static implicit operator int(CategoryID id) => id.RealValue;

    public static implicit operator CategoryID(int value) => new(value);

    public override string ToString() => RealValue.ToString();
}
