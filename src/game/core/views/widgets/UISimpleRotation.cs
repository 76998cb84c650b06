namespace Orvane.UI;

/// <summary>Spins its entity in the plane of the screen.</summary>
public sealed class UISimpleRotation : Component
{
    private float _rot;

    /// <summary>In degrees a second.</summary>
    public float RotationSpeed { get; set; }

    protected override void OnFrame()
    {
        _rot = Maths.Repeat(_rot + Time.Delta * RotationSpeed, 360);
        Entity.LocalEuler = new(0, 0, _rot);
    }
}
