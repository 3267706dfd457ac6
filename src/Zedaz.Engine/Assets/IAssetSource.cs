namespace Zedaz.Engine;

/// <summary>A set of files by key, such as a bundle.</summary>
public interface IAssetSource
{
    IEnumerable<string> Keys { get; }

    bool Contains(string key);

    byte[] Read(string key);
}
