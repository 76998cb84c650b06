/*
 * Builds the spawner's hole as a single mesh with a smoke emitter.
 */
namespace Duskmere.Content;

/// <summary>The fuming hole out of which a spawner's enemies climb.</summary>
internal static class Hatch
{
    /// <summary>
    /// Four segments turned by 45 degrees make a square, whose edges the planks cover. Paint tints
    /// just the centre point, so the poison fades outwards.
    /// </summary>
    public static Entity Build() =>
        new MeshBuilder()
            .Disc(0.62f, Palette.Night, 4)
            .Turn(0, 45, 0)
            .At(0, 0.012f, 0)
            .Paint((point, night) => point.Flat() == Vector3.Zero ? Palette.Poison.Darker(0.3f) : night)
            .Glow()
            .Slab(1.1f, 0.08f, 0.13f, Palette.WoodDark)
            .On(0, 0, 0.49f)
            .Around(4)
            .ToEntity("Hatch")
            .With(new ParticleEmitter(Particles.Smoke(Palette.Plague) with { Rate = 2.5f }));
}
