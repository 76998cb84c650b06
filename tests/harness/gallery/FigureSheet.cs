using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>Photographs models in rows, each turned alike to a distant camera.</summary>
internal static class FigureSheet
{
    /// <summary>A view is degrees from above, and degrees that the model is turned from facing away.</summary>
    public static readonly Vector2 Front = new(12, 200);

    /// <inheritdoc cref="Front"/>
    public static readonly Vector2 Side = new(22, 125);

    /// <inheritdoc cref="Front"/>
    public static readonly Vector2 InPlay = new(58, 160);

    private const float Distance = 40;

    public static void Take(Studio studio, string name, int columns, float cell, IEnumerable<Entity> models)
    {
        var (width, height) = (columns * cell, columns * cell * Screen.Height / Screen.Width);
        var camera = new Camera
        {
            Atmosphere = Lighting.Studio,
            Background = Palette.Slate,
            FieldOfView = 2 * MathF.Atan(height / 2 / Distance) * Maths.RadToDeg,
        };
        var sheet = new Entity("Sheet", new Entity("Camera", camera) { LocalPosition = Vector3.Back * Distance });
        foreach (var (i, model) in models.Index())
        {
            model.LocalPosition = new(
                (i % columns + 0.5f) * cell - width / 2,
                height / 2 - (i / columns + 1.05f) * cell * 1.06f,
                0
            );
            sheet.With(model);
        }
        sheet.Spawn();
        studio.Take(name);
        sheet.Active = false;
    }

    /// <summary>A figure frozen at a share of a clip's length.</summary>
    public static Entity Posed(Outfit outfit, Clip clip, float share, Vector2 view)
    {
        var figure = new Figure(outfit);
        clip.Sample(figure.Root, share * clip.Length);
        return Turned(figure.Root, view);
    }

    public static Entity Turned(Entity model, Vector2 view) =>
        new("Stand", model) { LocalRotation = Quaternion.Euler(-view.X, 0, 0) * Quaternion.Euler(0, view.Y, 0) };
}
