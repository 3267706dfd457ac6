/*
 * Pairs a size's animator with its count label; the setters return the record so that calls can be
 * chained.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>One size of the go banner.</summary>
public sealed record InGameEffectGoInfo(Animator Animator, Label textGo)
{
    public InGameEffectGoInfo SetActive(bool active)
    {
        Animator.Node.SetActive(active);
        return this;
    }

    public InGameEffectGoInfo SetText(int go)
    {
        textGo.Text = $"{go}";
        return this;
    }

    /// <summary>
    /// A 1.3 second clip at speed 2 ends after min(0.65, 0.67) = 0.65 seconds.
    /// </summary>
    public float EndTime(float multiplySpeed) =>
        Math.Min(Animator.Clips.First().Length / multiplySpeed, InGameEffectUtil.GetMaxActionTimeGo(multiplySpeed));
}
