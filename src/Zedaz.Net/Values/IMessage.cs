namespace WJT;

/// <summary>Anything that travels between the library and the platform.</summary>
public interface IMessage
{
    MessageCategory Category { get; }
}
