namespace Duskmere.Engine;

/// <summary>Looks along its entity's +z. Screen points have their origin at the bottom left.</summary>
public sealed partial class Camera : Component
{
    private static readonly List<Camera> EnabledCameras = [];

    public static IReadOnlyList<Camera> All => EnabledCameras;

    /// <summary>The first enabled camera that has <see cref="IsMain"/> set.</summary>
    public static Camera? Main => EnabledCameras.Find(static camera => camera.IsMain && camera.IsAlive());

    public bool IsMain { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the visible height of an orthographic camera; null for a perspective one.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>The size of the picture that this camera makes.</summary>
    public Vector2 ViewSize => Target?.Size ?? Screen.Size;

    /// <summary>x and y on the screen; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Entity.ToLocalDirection(point - Entity.Position);
        var unitsPerPixel = UnitsPerPixel(local.Z);
        return new(ViewSize / 2 + (unitsPerPixel == 0 ? Vector2.Zero : local.XY() / unitsPerPixel), local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Entity.Position + Entity.ToWorldDirection(new((point.XY() - ViewSize / 2) * UnitsPerPixel(point.Z), point.Z));

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new(point, Near));
        return new(origin, ScreenToWorld(new(point, Near + 100)) - origin);
    }

    /// <summary>The world size of one screen unit at a distance in front of the camera.</summary>
    public float UnitsPerPixel(float depth) =>
        2 * (OrthographicSize ?? depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2)) / ViewSize.Y;

    protected override void OnEnable() => EnabledCameras.Add(this);

    protected override void OnDisable() => EnabledCameras.Remove(this);
}
