namespace Duskmere.Engine;

public sealed partial class Camera
{
    /// <summary>Set by a host that can draw: fills the texture with what the camera sees.</summary>
    public static Action<Camera, Texture>? Photographer { get; set; }

    /// <summary>Cameras draw from the lowest order to the highest, each over the one before.</summary>
    public int Order { get; set; }

    /// <summary>Where the picture goes instead of the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Shown where there is no <see cref="Sky"/>. A clear colour lets what lies beneath show through.</summary>
    public Color Background { get; set; } = Color.Black;

    public Sky? Sky { get; set; }

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Null for clear air.</summary>
    public Fog? Fog { get; set; }

    public Viewpoint Viewpoint =>
        new(Entity.Position, Entity.Rotation, ViewSize.X / ViewSize.Y, Near, Far, FieldOfView, OrthographicSize);

    /// <summary>What the camera sees now, at its <see cref="ViewSize"/>. Without a window the picture is blank.</summary>
    public Texture Capture()
    {
        var picture = new Texture((int)ViewSize.X, (int)ViewSize.Y);
        Photographer?.Invoke(this, picture);
        return picture;
    }

    public bool Sees(Bounds bounds, int layer) =>
        VisibleLayers.Contains(layer) && new Frustum(Viewpoint.WorldToClip).Touches(bounds);

    /// <summary>Whether any enabled camera would draw something that fills these world bounds.</summary>
    public static bool AnySees(Bounds bounds, int layer)
    {
        foreach (var camera in EnabledCameras)
        {
            if (camera.Sees(bounds, layer))
                return true;
        }
        return false;
    }
}
