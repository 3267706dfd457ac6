namespace Zedaz.Client.RoomUI;

/// <summary>An animated figure that the character layer moves about the table.</summary>
public abstract class InGameCharacter : Component
{
    /// <summary>Made by <see cref="Initialize"/>.</summary>
    protected Animator? m_animator;

    public abstract void Initialize();

    public abstract void Play(eCHARACTER_TRIGGER pTrigger);

    /// <summary>The seconds for which the trigger's animation lasts.</summary>
    public abstract float GetAnimationDelay(eCHARACTER_TRIGGER pTrigger);

    public void SetTransform(Vector2 pPosition, float pScale) => Node.At(pPosition).Scaled(pScale);

    protected override void OnStart() => Initialize();
}
