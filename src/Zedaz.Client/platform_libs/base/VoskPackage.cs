namespace Zedaz.Client.PlatformLibs;

/// <summary>How a library names itself in the events it logs.</summary>
public class VoskPackage(string name, string version)
{
    public string Name { get; } = name;
    public string Version { get; } = version;
}
