using Duskmere.Assassin.Fx;

namespace Duskmere.Content;

/// <summary>
/// The recipes of the pooled effects. Each is placed at its owner's feet and faces +z. The camera looks steeply down,
/// so shapes lie level; all particles share one draw call, so meshes are kept for what must be crisp.
/// </summary>
internal static partial class Effects
{
    private const float FloorHeight = 0.06f;
    private const float ChestHeight = 0.7f;
    private const float HeadHeight = 1.3f;

    /// <summary>The entity that an <see cref="Animated"/> mesh's clip keys.</summary>
    private const string Shape = nameof(Shape);

    private static T With<T>(this T effect, params IEnumerable<Node?> parts)
        where T : FxBase => new Entity(typeof(T).Name, parts).Add(effect);

    private static FxBase Lasting(float seconds, params IEnumerable<Node?> parts) =>
        new FxBase { _timeLength = seconds }.With(parts);

    private static Entity Raised(this Entity entity, float height, float ahead = 0)
    {
        entity.LocalPosition = new(0, height, ahead);
        return entity;
    }

    private static Entity OnFloor(params ParticleStyle[] styles) =>
        Particles.Effect("Floor", styles).Raised(FloorHeight);

    private static Entity AtChest(params ParticleStyle[] styles) =>
        Particles.Effect("Chest", styles).Raised(ChestHeight);

    /// <summary>For what a figure's large head would hide from above.</summary>
    private static Entity Overhead(params ParticleStyle[] styles) =>
        Particles.Effect("Head", styles).Raised(HeadHeight);

    /// <summary>A clip in game time, so that a hit-stop holds it.</summary>
    private static ClipPlayer Playing(Clip clip) => new(clip) { PlayOnEnable = true };

    private static Entity Animated(MeshBuilder mesh, Clip clip, Material? material = null) =>
        new(clip.Name, Playing(clip), mesh.ToEntity(Shape, material ?? Materials.Decal));

    private static Vector3 Yaw(float degrees) => new(0, degrees, 0);
}
