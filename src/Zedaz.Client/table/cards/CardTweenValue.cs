namespace Zedaz.Client.Table;

/// <summary>The timing of one card's flight, and how long the step that started it lasts.</summary>
public readonly record struct CardTweenValue(float time, float returnTime = 0, float delay = 0, Ease easeType = Ease.Linear);
