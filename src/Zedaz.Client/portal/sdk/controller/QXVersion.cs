namespace Zedaz.Client.Portal;

/// <summary>How the portal SDK names itself in events.</summary>
public sealed class QXVersion() : VoskPackage(NAME, VERSION)
{
    public const string NAME = "TambloPlus";
    public const string VERSION = "1.9 250819";

    internal static VoskEvent.Parameter PackageField => new VoskEvent.EcsFields.Package(new QXVersion());
}
