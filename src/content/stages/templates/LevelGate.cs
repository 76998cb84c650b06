/*
 * Assembles the gate at the end of a stage from piers, two hinged doors, a trigger for the hero
 * and an invitation that starts hidden. The trigger ANIM_OPEN takes the animator from Closed to
 * Open, whose clip swings the doors, shows the invitation and calls OpenFx on the gate. The clip
 * finds its targets by name, so "Left", "Right" and "Invitation" must match the names of the
 * entities built below.
 */
using Duskmere.Map;

namespace Duskmere.Content;

/// <summary>Two doors between lantern-topped piers, three cells wide in all. They rattle, then swing away from the hero.</summary>
internal static class LevelGate
{
    /// <summary>
    /// The width of one door and the distance of its hinge from the middle. Four boards of 0.2 fill
    /// it, so a new value needs new boards too.
    /// </summary>
    private const float HalfOpening = 0.8f;

    public static Map_LevelGate Build(StageTheme theme)
    {
        var hero = LayerMask.Of(GameLayers.Player);
        // The invitation is switched off at 0 and on at 0.4, together with the effects, while the
        // doors are still swinging until 0.75.
        var opening = new Clip("Open")
            .Turn("Left", Swing(-1))
            .Turn("Right", Swing(1))
            .Show("Invitation", (0, false), (0.4f, true))
            .Call<Map_LevelGate>(0.4f, gate => gate.OpenFx());
        // The Closed clip is empty, so the doors rest as they were built. No transition leads back
        // from Open.
        var animator = new Animator
        {
            Controller = new AnimatorController("Gate")
                .State("Closed", new Clip("Closed"))
                .To("Open", When.Trigger(Map_LevelGate.ANIM_OPEN))
                .State("Open", opening),
        };
        // Holds the same animator that is added to the entity below.
        var gate = new Map_LevelGate
        {
            _anim = animator,
            _playerMask = hero,
            _audioFx = SoundVariants.Of(0.8f, Sounds.GateOpen),
        };

        // Nobody can stand on the gate's own cell, so its trigger reaches over the cell before it.
        var threshold = new BoxCollider
        {
            IsTrigger = true,
            ContactMask = hero,
            Center = new(0, 0.5f, -0.4f),
            Size = new(1, 1, 1.8f),
        };
        // The trigger spans z from -1.3 to 0.5. The gate is added last and on its own because Add
        // hands it back, and callers get the component rather than the entity.
        return new Entity(
            "LevelGate",
            animator,
            threshold,
            Piers(theme),
            Door("Left", -1, theme),
            Door("Right", 1, theme),
            Invitation()
        ).Add(gate);
    }

    /// <summary>
    /// Turns about the vertical axis, mirrored by side: the left door goes to -6 degrees, back to 0
    /// and on to -100, the right one to 6, 0 and 100.
    /// </summary>
    private static Keyframe<Vector3>[] Swing(int side) =>
        [
            (0, Vector3.Zero),
            (0.1f, Vector3.Up * side * 6),
            (0.22f, Vector3.Zero),
            (0.75f, Vector3.Up * side * 100, Curve.Overshoot),
        ];

    /// <summary>
    /// One pier is built about its own axis, then moved to x = 1.15 and mirrored. Its base, 0.72
    /// wide, so begins at 0.79, right by the hinge at 0.8. Two blocks of 0.42 on a base of 0.5
    /// reach 1.34, where the capstone sits.
    /// </summary>
    private static Entity Piers(StageTheme theme) =>
        new MeshBuilder()
            .Group(pier =>
                pier.Slab(0.72f, 0.5f, 1.04f, theme.Stone.Darker(0.3f))
                    .Grounded()
                    .On(0, 0, 0)
                    .Slab(0.6f, 0.42f, 0.7f, theme.Stone.Darker(0.15f))
                    .Grounded(0.3f)
                    .On(0, 0.5f, 0)
                    .Repeat(2, 0, 0.42f, 0)
                    .Slab(0.76f, 0.18f, 0.86f, theme.Stone, 0.08f)
                    .On(0, 1.34f, 0)
                    .Add(Pieces.Lantern(theme.LampColor))
                    .Scale(1.3f)
                    .At(0, 1.72f, 0)
            )
            .At(HalfOpening + 0.35f, 0, 0)
            .Mirror()
            .ToEntity("Piers");

    /// <summary>
    /// The side is -1 for left and 1 for right.
    /// </summary>
    private static Entity Door(string name, int side, StageTheme theme)
    {
        var leaf = new MeshBuilder();
        // Boards stand at x = 0.1, 0.3, 0.5 and 0.7, growing from 1.05 to about 1.35 in height, so
        // the closed pair forms an arch. Their tints alternate.
        for (var board = 0; board < 4; board++)
            leaf.Slab(
                    0.2f,
                    1.05f + 0.3f * MathF.Sin(0.5f * board),
                    0.14f,
                    theme.Timber.Lighter(0.12f + 0.06f * (board % 2)),
                    0.035f
                )
                .Grounded()
                .On(0.1f + 0.2f * board, 0.03f, 0);
        // The bands are 0.19 deep against the boards' 0.14, so they stand out on both faces.
        leaf.Box(HalfOpening, 0.1f, 0.19f, Palette.Iron)
            .At(HalfOpening / 2, 0.3f, 0)
            .Repeat(2, 0, 0.58f, 0)
            .Torus(0.08f, 0.025f, Palette.Gold, 8)
            .Turn(90, 0, 0)
            .At(HalfOpening - 0.14f, 0.6f, -0.1f);
        // The leaf runs from its hinge at x = 0 towards +x. That suits the left door; the right
        // one gets a scale of -1 and runs the other way, so both meet in the middle.
        var door = new MeshBuilder().Add(leaf).Scale(-side, 1, 1).ToEntity(name);
        // The entity's origin is the hinge, which is what the clip turns it about.
        door.LocalPosition = new(side * HalfOpening, 0, -0.1f);
        return door;
    }

    private static Entity Invitation()
    {
        // Three arrows at z = -1.1, -0.6 and -0.1, lying 0.01 above the glow.
        var arrows = new MeshBuilder()
            .Polygon(Palette.Path, (-0.4f, -0.2f), (0, 0.08f), (0.4f, -0.2f), (0.4f, 0.02f), (0, 0.3f), (-0.4f, 0.02f))
            .Turn(90, 0, 0)
            .At(0, 0.05f, -1.1f)
            .Repeat(3, 0, 0, 0.5f)
            .ToEntity("Arrows", Materials.Decal)
            .With(Clips.Blink(lowest: 0.35f, period: 0.8f).Autoplay());
        var glow = new MeshBuilder()
            .Disc(1.7f, Palette.Path.WithAlpha(0.45f))
            .At(0, 0.04f, 0)
            .ToEntity("Glow", Materials.FadingGlow);
        return new("Invitation", arrows, glow, Particles.Effect("Glints", Particles.Aura(Palette.Path, 0.7f)))
        {
            // The Open clip switches it on.
            Active = false,
        };
    }
}
