namespace Zedaz.Client.PlatformLibs;

/// <summary>Keeps the components of the in-house libraries on one node that outlives every scene.</summary>
public static class VoskComponentFactory
{
    static Node? host;

    public enum IfNotExist
    {
        AddNew,
        ReturnNull,
    }

    public static Node HostObject => host.IsAlive() ? host : host = new Node("Vosk").KeepAcrossScenes();

    public static T AddComponent<T>() where T : Component, new() => HostObject.Add<T>();

    public static T GetComponent<T>() where T : Component, new() => HostObject.GetOrAdd<T>();

    public static T? GetComponent<T>(IfNotExist ifNotExist) where T : Component, new() =>
        ifNotExist == IfNotExist.AddNew ? GetComponent<T>() : HostObject.Get<T>();
}
