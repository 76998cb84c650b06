namespace Duskmere.Content;

/// <summary>
/// Short ways to key a clip: <c>new Clip("Open").Scale("Panel", (0, 0.6f), (0.2f, 1, Curve.Overshoot))</c>. Moves,
/// turns and scales are relative to the pose that the entity was authored in.
/// </summary>
internal static class ClipRecipes
{
    private static readonly AnimatedProperty<Vector2> AnchoredPosition = AnimatedProperty.Of(
        (LayoutBox box) => box.AnchoredPosition,
        (box, value) => box.AnchoredPosition = value
    );

    private static readonly AnimatedProperty<float> Opacity = AnimatedProperty.Of<Component, float>(
        any => OpacityOf(any.Entity),
        (any, value) => SetOpacity(any.Entity, value)
    );

    extension(Clip clip)
    {
        public Clip Move(string path, params IEnumerable<Keyframe<Vector3>> offsets) =>
            clip.Offset(path, AnimatedProperty.Position, offsets);

        /// <summary>Pitch, yaw and roll in degrees.</summary>
        public Clip Turn(string path, params IEnumerable<Keyframe<Vector3>> angles) =>
            clip.Offset(path, AnimatedProperty.Rotation, angles);

        /// <summary>Turns in the plane of the screen, anticlockwise in degrees.</summary>
        public Clip Roll(string path, params IEnumerable<Keyframe<float>> degrees) =>
            clip.Turn(path, Along(Vector3.UnitZ, degrees));

        public Clip Scale(string path, params IEnumerable<Keyframe<float>> factors) =>
            clip.Stretch(path, Along(Vector3.One, factors));

        public Clip Stretch(string path, params IEnumerable<Keyframe<Vector3>> factors) =>
            clip.Offset(path, AnimatedProperty.Scale, factors);

        public Clip Show(string path, params IEnumerable<Keyframe<bool>> active) =>
            clip.Key(path, AnimatedProperty.Active, active);

        /// <summary>Moves a widget by canvas units.</summary>
        public Clip Slide(string path, params IEnumerable<Keyframe<Vector2>> offsets) =>
            clip.Offset(path, AnchoredPosition, offsets);

        /// <summary>The alpha of the entity's canvas group, or else of its image, label or renderer.</summary>
        public Clip Fade(string path, params IEnumerable<Keyframe<float>> alphas) => clip.Key(path, Opacity, alphas);
    }

    public static IEnumerable<Keyframe<Vector3>> Along(Vector3 axis, IEnumerable<Keyframe<float>> keys) =>
        keys.Select(key => new Keyframe<Vector3>(key.Time, axis * key.Value, key.Ease));

    private static float OpacityOf(Entity entity) =>
        entity.Get<CanvasGroup>()?.Alpha ?? entity.Get<Graphic>()?.Alpha ?? entity.Get<Renderer>()?.Tint.A ?? 1;

    private static void SetOpacity(Entity entity, float alpha)
    {
        if (entity.Get<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else if (entity.Get<Graphic>() is { } graphic)
            graphic.Alpha = alpha;
        else if (entity.Get<Renderer>() is { } renderer)
            renderer.Tint = renderer.Tint.WithAlpha(alpha);
    }
}
