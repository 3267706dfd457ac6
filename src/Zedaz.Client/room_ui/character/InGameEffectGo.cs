/*
 * Shows the count of a go in one of three ready-made sizes. Play hides the former size, picks one
 * by GetGoType and keeps it in Current, which then tells how long the banner lasts.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The go banner: the count in one of three sizes, with a character beside it.</summary>
public sealed class InGameEffectGo(InGameEffectGoInfo normalGo, InGameEffectGoInfo middleGo, InGameEffectGoInfo highGo, Animator? character)
    : Component
{
    public InGameEffectGoInfo? Current { get; private set; }

    public InGameEffectGo Play(int go, float multiplySpeed)
    {
        Clear();
        // A count of 4 is type 2 and takes middleGo; one without a type, such as 0 or 10, takes
        // normalGo.
        var variant = InGameEffectUtil.GetGoType(go) switch
        {
            2 => middleGo,
            3 => highGo,
            _ => normalGo,
        };
        Current = variant.SetText(go).SetActive(true);
        character?.Node.SetActive(true);
        InGameEffectUtil.ChangeAllAnimationSpeeds(variant.Animator, multiplySpeed);
        return this;
    }

    public float GetActiveEffectEndTime(float multiplySpeed) =>
        Current?.EndTime(multiplySpeed) ?? InGameEffectUtil.GetMaxActionTimeGo(multiplySpeed);

    public void Clear()
    {
        Current?.SetActive(false);
        character?.Node.SetActive(false);
    }

    /// <summary>
    /// When the place hides the banner, size and character go off too, so it comes back blank until
    /// the next Play.
    /// </summary>
    protected override void OnDisable() => Clear();
}
