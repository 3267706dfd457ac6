namespace Zedaz.Client.PlatformLibs;

/// <summary>A record whose text form is its compact JSON.</summary>
public abstract class VoskBaseResult
{
    public override string ToString() => VoskJsonExtension.Serialize(this);
}
