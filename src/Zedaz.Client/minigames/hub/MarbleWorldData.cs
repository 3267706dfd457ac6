namespace Zedaz.Client.Minigames;

/// <summary>The state of the marble world and its mini-games.</summary>
public sealed partial class MarbleWorldData
{
    public MarbleWorldHub marbleWorld { get; } = new();

    public MarbleTreeState marbleTree { get; } = new();

    public sealed partial class MarbleWorldHub
    {
        /// <summary>Below this many unscaled pixels a press on the strip is a tap, not a drag.</summary>
        public const int DRAG_PIXEL_NUM = 15;

        /// <summary>The content that the player chose last; the mini-games send it as the game they play.</summary>
        public long LastSelectedContentSrl { get; set; }

        public List<MarbleWorldContentsInfo> ContentsInfoList { get; } = [];
    }

    public sealed class MarbleTreeState
    {
        public int CurrentTreeLevel { get; set; }

        /// <summary>Seconds until the tree has grown; 0 once it stands complete.</summary>
        public long RemainedCompleteTime { get; set; }
    }
}
