namespace Zedaz.Engine;

/// <summary>The mixer's channels. Music steps back while a voice speaks.</summary>
public enum AudioChannel
{
    Effect,
    Music,
    Voice,
}
