namespace Zedaz.Client.PlatformLibs;

/// <summary>The start-up of one of the in-house libraries.</summary>
public interface IVoskInit
{
    Task InitAsync(string environment);
}
