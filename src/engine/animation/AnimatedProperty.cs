namespace Duskmere.Engine;

/// <summary>Something that a clip can key. Values of every type travel as four floats.</summary>
public abstract class AnimatedProperty : IShared
{
    public static AnimatedProperty<Vector3> Position { get; } =
        OfEntity(e => e.LocalPosition, (e, value) => e.LocalPosition = value, Mixing.Sum);

    public static AnimatedProperty<Vector3> Scale { get; } =
        OfEntity(e => e.LocalScale, (e, value) => e.LocalScale = value, Mixing.Product);

    public static AnimatedProperty<bool> Active { get; } =
        OfEntity(e => e.Active, (e, value) => e.Active = value, Mixing.Step);

    /// <summary>Keyed as Euler degrees, so that one key can turn further than half a circle.</summary>
    public static AnimatedProperty<Vector3> Rotation { get; } = new RotationProperty();

    internal Mixing Mixing { get; private protected init; }

    /// <summary>
    /// A float, bool, vector or colour of a component. Keep the result in a static: clips blend with each other
    /// only where they key the same instance.
    /// </summary>
    public static AnimatedProperty<T> Of<TComponent, T>(Func<TComponent, T> read, Action<TComponent, T> write)
        where TComponent : class
        where T : struct =>
        new Accessor<TComponent, T>(entity => entity.Get<TComponent>(), read, write)
        {
            Mixing = typeof(T) == typeof(bool) ? Mixing.Step : Mixing.Sum,
        };

    internal abstract object? TargetOn(Entity entity);

    internal abstract Vector4 Read(object target);

    internal abstract void Write(object target, Vector4 value);

    private static Accessor<Entity, T> OfEntity<T>(Func<Entity, T> read, Action<Entity, T> write, Mixing mixing)
        where T : struct => new(entity => entity, read, write) { Mixing = mixing };

    private sealed class Accessor<TTarget, T>(
        Func<Entity, TTarget?> find,
        Func<TTarget, T> read,
        Action<TTarget, T> write
    ) : AnimatedProperty<T>
        where TTarget : class
        where T : struct
    {
        internal override object? TargetOn(Entity entity) => find(entity);

        internal override Vector4 Read(object target) => Pack(read((TTarget)target));

        internal override void Write(object target, Vector4 value) => write((TTarget)target, Unpack(value));
    }

    private sealed class RotationProperty : AnimatedProperty<Vector3>
    {
        public RotationProperty() => Mixing = Mixing.Turn;

        internal override object TargetOn(Entity entity) => entity;

        internal override Vector4 Read(object target) => ((Entity)target).LocalRotation.AsVector4();

        internal override void Write(object target, Vector4 value) =>
            ((Entity)target).LocalRotation = value.AsQuaternion();
    }
}

/// <summary>A property whose keys are of type <typeparamref name="T"/>.</summary>
public abstract class AnimatedProperty<T> : AnimatedProperty
    where T : struct
{
    // The casts through object cost nothing: each instantiation is compiled down to its own branch.
    internal static Vector4 Pack(T value) =>
        typeof(T) == typeof(float) ? new((float)(object)value, 0, 0, 0)
        : typeof(T) == typeof(bool) ? new((bool)(object)value ? 1 : 0, 0, 0, 0)
        : typeof(T) == typeof(Vector2) ? new((Vector2)(object)value, 0, 0)
        : typeof(T) == typeof(Vector3) ? new((Vector3)(object)value, 0)
        : typeof(T) == typeof(Color) ? ((Color)(object)value).ToVector()
        : throw new NotSupportedException($"A {typeof(T).Name} cannot be animated.");

    internal static T Unpack(Vector4 value) =>
        typeof(T) == typeof(float) ? (T)(object)value.X
        : typeof(T) == typeof(bool) ? (T)(object)(value.X > 0.5f)
        : typeof(T) == typeof(Vector2) ? (T)(object)value.AsVector2()
        : typeof(T) == typeof(Vector3) ? (T)(object)value.AsVector3()
        : (T)(object)Color.FromVector(value);
}

/// <summary>How a property's values are laid over its rest value and faded into each other.</summary>
internal enum Mixing
{
    Sum,
    Product,
    Turn,
    Step,
}
