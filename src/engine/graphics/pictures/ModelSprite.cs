namespace Duskmere.Engine;

/// <summary>A still picture of a model, framed so that the model fills it: an item's icon.</summary>
public sealed class ModelSprite : RenderedSprite
{
    private readonly Func<Entity> _model;

    /// <param name="model">Gives a template. It is not called before the picture is needed.</param>
    /// <param name="size">The side of the square picture, in screen units.</param>
    public ModelSprite(Func<Entity> model, float size = 160) => (_model, Size) = (model, new(size));

    /// <summary>The pitch, yaw and roll of the view. By default it meets a model that faces +z from above and aside.</summary>
    public Vector3 ViewAngles { get; init; } = new(15, 205, 0);

    /// <summary>Its key direction is taken relative to the view.</summary>
    public Atmosphere Atmosphere { get; init; } = new() { ShadowDistance = 0 };

    /// <summary>The free room around the model, as a share of its size.</summary>
    public float Margin { get; init; } = 0.12f;

    public override bool IsStill => true;

    public override bool Fill(DrawList list)
    {
        var (model, shape) = (_model(), new Mesh());
        foreach (var renderer in model.GetAllBelow<Renderer>().Where(renderer => renderer.Enabled))
            renderer.FreezeInto(shape);
        var rotation = Quaternion.Euler(ViewAngles);
        var view = Viewpoint.Framing([.. shape.Vertices], rotation, Size.X / Size.Y, Margin);
        list.Fill(
            model,
            Matrix4x4.Identity,
            view,
            Atmosphere with
            {
                KeyDirection = rotation * Atmosphere.KeyDirection,
            }
        );
        return true;
    }
}
