namespace Zedaz.Client.AssetDelivery;

/// <summary>Marks a member that an inspector shows but does not let anyone edit: ever, or only while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute(bool runtimeOnly) : Attribute
{
    public readonly bool runtimeOnly = runtimeOnly;
}
