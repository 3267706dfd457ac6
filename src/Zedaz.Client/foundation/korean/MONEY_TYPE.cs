namespace Zedaz.Client.Foundation;

/// <summary>The word that follows a formatted amount.</summary>
public enum MONEY_TYPE { NONE, GOLD, COUNT, MARBLE, TAMBLOCASH, COIN }
