namespace Zedaz.Engine;

/// <summary>A widget that the player operates. It shows hover, press and disabled states on its <see cref="Face"/>.</summary>
public abstract class Control : PointerArea
{
    static readonly Color PressedTint = new(0.82f, 0.82f, 0.82f);
    static readonly Color DisabledTint = new(0.85f, 0.85f, 0.85f, 0.8f);

    protected Control()
    {
        Entered += _ => ShowState();
        Exited += _ => ShowState();
        Pressed += _ => ShowState();
        Released += _ => ShowState();
    }

    /// <summary>A control that is not interactable still swallows the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The child whose scale and tint show the state, so that the control's own node is free for the game to animate.</summary>
    public Node? Face { get; set; }

    /// <summary>Whether the face turns grey while the control is not interactable.</summary>
    public bool ShowsDisabled { get; set; } = true;

    /// <summary>
    /// How long a control must have been drawn at least <see cref="SightAlpha"/> opaque before a tap counts, as of the moment
    /// the burst of clicks that the tap belongs to began: a click that comes sooner was aimed at whatever lay there before, as
    /// when a popup opens under a pointer that was already on its way, and so are the clicks that follow it close together,
    /// as the second of a double one that opened the control's popup.
    /// </summary>
    public const float SightSeconds = 0.2f;

    public const float SightAlpha = 0.3f;

    /// <summary>
    /// The game time since which the control has been in sight, as of the last frame; null while it is not. It is counted from
    /// the frame after the first that drew it: that frame reaches the screen only once drawn, and the first frame of a new scene
    /// may take long to draw, while the player still sees and clicks what lay there before.
    /// </summary>
    double? inSightSince;

    /// <summary>The last frame drew the control in sight.</summary>
    bool wasDrawnInSight;

    public override bool IsClickable => Interactable && IsInSight;

    public override bool IsDraggable => Interactable && base.IsDraggable;

    protected override bool IsInSight => Input.BurstBegan - inSightSince >= SightSeconds;

    protected virtual bool LooksPressed => IsPressed && IsHovered;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        (inSightSince, wasDrawnInSight) = (null, false);
        ShowState();
    }

    protected internal override void OnLateUpdate()
    {
        var isSeen = Node.WorldAlpha >= SightAlpha;
        inSightSince = isSeen && wasDrawnInSight ? inSightSince ?? Time.Game : null;
        wasDrawnInSight = isSeen;
    }

    void ShowState()
    {
        if (Face is null)
            return;
        var (scale, tint) = this switch
        {
            { Interactable: false } => (1, ShowsDisabled ? DisabledTint : Color.White),
            { LooksPressed: true } => (1 - Swell(Face), PressedTint),
            { IsHovered: true } => (1 + Swell(Face), Color.White),
            _ => (1f, Color.White),
        };
        (Face.Tint, Face.IsGreyed) = (tint, !Interactable && ShowsDisabled);
        if (Face.Scale.X == scale && !Face.IsTweening())
            return;
        Face.CancelTweens();
        Face.TweenScale(scale, 0.08f).Eased(Ease.OutQuad);
    }

    /// <summary>A small button swells by a twentieth, a large one by a few units only.</summary>
    static float Swell(Node face) => Math.Min(0.05f, 8 / Math.Max(1, Math.Max(face.Width, face.Height)));
}
