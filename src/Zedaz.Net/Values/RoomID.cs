namespace WJT;

/// <summary>A room's number on the platform.</summary>
public readonly record struct RoomID(long RealValue)
{
    public static implicit operator long(RoomID id) => id.RealValue;

    public static implicit operator RoomID(long value) => new(value);

    public override string ToString() => RealValue.ToString();
}
