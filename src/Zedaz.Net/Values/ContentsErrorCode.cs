namespace WJT;

/// <summary>The game's own verdict on a join, beside the platform's result; 0 is acceptance.</summary>
public readonly record struct ContentsErrorCode(int RealValue)
{
    public static implicit operator int(ContentsErrorCode id) => id.RealValue;

    public static implicit operator ContentsErrorCode(int value) => new(value);

    public override string ToString() => RealValue.ToString();
}
