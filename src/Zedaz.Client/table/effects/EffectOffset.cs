/*
 * Gives the fixed distance, in X and Y, between a card and the effect shown for it, one vector for
 * each kind of effect; bbuckEat alone lies exactly on the card.
 */
namespace Zedaz.Client.Table;

/// <summary>How far from its card each effect is shown.</summary>
static class EffectOffset
{
    public static readonly Vector2 mission = new(-20, -39);
    public static readonly Vector2 ddaDak = new(0, 32);
    public static readonly Vector2 jjock = new(0, 32);
    public static readonly Vector2 bbuck = new(20, 50);
    public static readonly Vector2 bbuckEat = new(0, 0);
    public static readonly Vector2 selfBBuckEat = new(0, 32);
    public static readonly Vector2 kung = new(10, -27);
    public static readonly Vector2 JJak = new(38, -40);
    public static readonly Vector2 tear = new(35, 34);
}
