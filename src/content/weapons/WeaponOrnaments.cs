/*
 * Adds decorations to a MeshBuilder and returns the builder, so they chain with WeaponParts and
 * belong before Held. A placing call such as At, Turn or Mirror acts on the part just before it,
 * so its position in the chain matters. Group makes several parts count as one, to be moved or
 * mirrored together.
 */
namespace Duskmere.Content;

/// <summary>What tells one weapon from the next, in the space of <see cref="WeaponParts"/>. Heights are along the weapon.</summary>
internal static class WeaponOrnaments
{
    extension(MeshBuilder mesh)
    {
        // The second rivet sits 0.12 below y.
        public MeshBuilder Rivets(Color color, float x, float y) =>
            mesh.Ellipsoid(0.025f, 0.025f, 0.035f, color, 6).At(x, y, 0).Repeat(2, 0, -0.12f, 0);

        public MeshBuilder Ribbon(Color color, float y) =>
            mesh.Blade(0.03f, color, (0, 0.02f), (0.2f, 0.03f), (0.15f, -0.02f), (0.22f, -0.07f), (0, -0.02f))
                .At(0, y, 0)
                .Blade(0.03f, color.Darker(0.2f), (0, 0), (0.17f, -0.13f), (0.08f, -0.16f))
                .At(0, y, 0);

        // The bow runs down the -x side and ends at -0.16, within the pommel of a default grip and
        // at the pommel's centre for a grip of 0.24.
        public MeshBuilder KnuckleBow(Color color) =>
            mesh.DiscGuard(color)
                .Tube(0.022f, 0.022f, color, (-0.06f, 0.1f, 0), (-0.15f, 0.03f, 0), (-0.14f, -0.1f, 0), (0, -0.16f, 0));

        /// <summary>Crystals that splay from the hilt in place of a guard.</summary>
        public MeshBuilder Shards(Color color, float length) =>
            mesh.Group(pair =>
                    pair.Edge(BladeShapes.Leaf, length, 0.1f, color, from: 0)
                        .Turn(0, 0, -38)
                        .Edge(BladeShapes.Leaf, length * 0.75f, 0.08f, color, from: 0)
                        .Turn(0, 0, -85)
                )
                .At(0, WeaponParts.Hilt, 0)
                .Mirror();

        // Each cone is tipped to point along +x and moved out before Around copies it, giving six
        // spikes a row; further rows climb by 0.13.
        public MeshBuilder Spikes(Color color, float radius, float y, int rows) =>
            mesh.Cone(0.035f, 0.12f, color, 5)
                .Turn(0, 0, -90)
                .At(radius + 0.04f, y, 0)
                .Around(6)
                .Repeat(rows, 0, 0.13f, 0);

        // The outer prongs end at length above y and the middle one 0.04 higher. Length should
        // exceed 0.18, where the outer prongs straighten.
        public MeshBuilder Tines(Color color, float y, float span, float length) =>
            mesh.Tube(
                    0.038f,
                    0.012f,
                    color,
                    (0, 0, 0),
                    (span * 0.42f, 0.06f, 0),
                    (span / 2, 0.18f, 0),
                    (span / 2, length, 0)
                )
                .Mirror()
                .At(0, y, 0)
                .Cone(0.034f, length + 0.04f, color, 6)
                .On(0, y, 0);

        /// <summary>Leaves, thorns or feathers along the front of a bow's limbs.</summary>
        public MeshBuilder Barbs(Color color, int count, float length)
        {
            // Count must be at least 2, since count - 1 is the divisor.
            for (var i = 0; i < count; i++)
            {
                // Runs from 0.14 to 0.4: a count of 3 gives 0.14, 0.27 and 0.4.
                var along = 0.14f + 0.26f * i / (count - 1);
                // Each leaf turns about its root, then moves onto a curve that roughly follows the
                // limb, leaning further out towards the tip.
                mesh.Edge(BladeShapes.Leaf, length, 0.08f, color, from: 0)
                    .Turn(0, 0, -20 - 90 * along)
                    .At(along, -along * along, 0)
                    .Mirror();
            }
            return mesh;
        }

        // Thicker than the 0.07 of an Edge, so it is not buried in a blade.
        public MeshBuilder Star(Color color, float y, float radius, int points = 5) =>
            mesh.Blade(0.11f, color, Outline.Star(points, radius, radius * 0.55f)).Glow(0.5f).At(0, y, 0);

        // The eyes are slightly deeper in z than the bone, so they show through it.
        public MeshBuilder Skull(Color bone, Color eyes, float y) =>
            mesh.Group(skull =>
                    skull
                        .Ellipsoid(0.09f, 0.085f, 0.07f, bone, 8)
                        .Box(0.09f, 0.07f, 0.08f, bone)
                        .At(0, -0.08f, 0)
                        .Ellipsoid(0.026f, 0.03f, 0.074f, eyes.Darker(0.35f), 6)
                        .Glow(0.6f)
                        .At(0.036f, -0.005f, 0)
                        .Mirror()
                )
                .At(0, y, 0);
    }
}
