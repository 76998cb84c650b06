namespace Duskmere.Engine;

/// <summary>A widget that answers the pointer on any blocking graphic of its tree, and shows its state.</summary>
public abstract class Control : Widget, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Multiplies the colours of the control's tree while <see cref="Interactable"/> is off.</summary>
    public Color DisabledTint { get; set; } = new(0.55f, 0.55f, 0.62f);

    public Color PressedTint { get; set; } = new(0.86f, 0.86f, 0.9f);

    [field: NotCloned]
    public bool IsPressed { get; private set; }

    /// <summary>Its own switch and those of the canvas groups around it are all on.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && GroupState.Of(Entity).Interactable;

    internal Color Shade =>
        !Interactable ? DisabledTint
        : IsPressed ? PressedTint
        : Color.White;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
