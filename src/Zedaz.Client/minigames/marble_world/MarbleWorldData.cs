namespace Zedaz.Client.Minigames;

/// <summary>The state of the marble world and its mini-games.</summary>
public sealed partial class MarbleWorldData
{
    public MarbleWorldHub marbleWorld { get; } = new();

    public sealed partial class MarbleWorldHub
    {
        /// <summary>The content that the player chose last.</summary>
        public long LastSelectedContentSrl { get; set; }
    }
}
