namespace Duskmere.Engine;

/// <summary>
/// A window in a panel onto the live models and particles below its entity, which no camera draws. They keep their own
/// units, whatever the panel's size or scale, and are seen from -z: turn a figure by 180 degrees to show its face.
/// </summary>
public sealed class ModelView : Graphic
{
    [NotCloned]
    private LiveSprite? _sprite;

    /// <summary>The point in the middle of the box, relative to this entity.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>How many of the models' units fit into the box's height.</summary>
    public float ViewHeight { get; set; } = 2;

    /// <summary>How far the view looks down, in degrees.</summary>
    public float Pitch { get; set; }

    public Atmosphere Atmosphere { get; set; } = new() { ShadowDistance = 0 };

    internal override void Draw(UiDrawList list) =>
        list.Add(
            new()
            {
                Rect = DrawnRect,
                Color = Color,
                Sprite = _sprite ??= new(this),
            }
        );

    private bool Fill(DrawList list)
    {
        const float FieldOfView = 20;
        if (!Matrix4x4.Invert(Entity.WorldMatrix, out var toOwnSpace))
            return false;
        var rotation = Quaternion.Euler(Pitch, 0, 0);
        var distance = ViewHeight / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        var (position, aspect) = (Focus + rotation * Vector3.Back * distance, Box.Width / Box.Height);
        list.Fill(
            Entity,
            toOwnSpace,
            new(position, rotation, aspect, distance / 10, distance * 4, FieldOfView),
            Atmosphere
        );
        return true;
    }

    private sealed class LiveSprite(ModelView view) : RenderedSprite
    {
        public override bool Fill(DrawList list) => view.Fill(list);
    }
}
