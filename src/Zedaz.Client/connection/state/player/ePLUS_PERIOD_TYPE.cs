namespace Zedaz.Client.Connection;

/// <summary>The timed plus bonuses.</summary>
public enum ePLUS_PERIOD_TYPE { DIA, SUPER_DIA, LUCKY, MONEY, SUPER_MONEY, HOLIDAY, HOLIDAY_NPU, NONE }
