namespace Zedaz.Client.UI;

/// <summary>What a price is paid in.</summary>
public enum eUI_PRICETYPE { FREE, DIA, MARBLE, MONEY, TAMBLOCASH }
