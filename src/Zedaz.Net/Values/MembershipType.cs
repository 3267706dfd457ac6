namespace WJT;

/// <summary>The kind of membership with which a user logs in.</summary>
public readonly record struct MembershipType(int RealValue)
{
    public static implicit operator int(MembershipType id) => id.RealValue;

    public static implicit operator MembershipType(int value) => new(value);

    public override string ToString() => RealValue.ToString();
}
