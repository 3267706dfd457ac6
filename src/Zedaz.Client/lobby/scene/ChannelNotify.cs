namespace Zedaz.Client.Lobby;

/// <summary>How far a visit to the lobby has come: the data and user counts are in, or the entry popups are over too.</summary>
public enum eCHANNEL_LOAD_STATUS { kNone, kParsing, kUiFinish }

/// <summary>Tells the lobby's widgets how far the visit has come.</summary>
public sealed class ChannelNotify : UpdateNotify<eCHANNEL_LOAD_STATUS>;
