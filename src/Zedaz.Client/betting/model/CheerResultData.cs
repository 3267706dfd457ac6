namespace Zedaz.Client.Betting;

/// <summary>The outcome of one bet.</summary>
public enum eCHEER_RESULT_TYPE { NONE = -2, CANCELED, FAIL, SUCCESS }

/// <summary>One bet of a watched game and what came of it.</summary>
/// <param name="isLeft">The bet was on the left player.</param>
public sealed record CheerResultData(bool isLeft, string CheerTitle, eCHEER_RESULT_TYPE CheerResult, long RewardClover);
