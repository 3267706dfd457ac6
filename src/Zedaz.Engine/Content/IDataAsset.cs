namespace Zedaz.Engine;

/// <summary>A record that the game keeps in a bundle. The content system makes an empty one and has it read its bytes.</summary>
public interface IDataAsset
{
    void Read(string key, byte[] bytes);
}
