namespace Zedaz.Client.UI;

/// <summary>The games that have a greeting of their own in the lobby.</summary>
public enum SFX_CHANNEL_TYPE { CH_VELOMAR, CH_ZEDAZ, CH_DOZURO }
