/*
 * Gives the shared scene names one spelling for MoveTable, which takes other names from literals
 * or from the move's own name.
 */
namespace Zedaz.Client.Connection;

/// <summary>The names of the scenes that are told apart by name.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Intro = "Intro";
    public const string Loading = "Loading";
    public const string Channel = "Channel";
    public const string PCChannel = "PCChannel";
    public const string InGame = "InGame";
    public const string InGameV = "InGameV";
    public const string Dozuro = "Dozuro";
    public const string Store = "Store";
    public const string Family = "Family";
    public const string MarbleWorld = "MarbleWorld";
    public const string TodayEvent = "TodayEvent";
    /// <summary>
    /// Must equal the name of Move.Tournament, because SceneOf uses move.ToString() while
    /// DestinationOf uses this constant.
    /// </summary>
    public const string Tournament = "Tournament";
    public const string BettingZedaz = "BettingZedaz";
}
