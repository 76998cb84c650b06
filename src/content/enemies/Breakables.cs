/*
 * Builds the breakable chest and the cage with its captive. Each factory first makes the
 * behaviour, since the hitboxes need it as their owner, then assembles the entity tree and adds
 * the behaviour to the root. Meshes and animator controllers are static and shared by all
 * instances. The animators are driven by name: the triggers, flags and entity names in the
 * controllers must match those used elsewhere.
 */
using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Common.Astar;
using static Duskmere.Content.Palette;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>What the hero breaks open.</summary>
internal static class Breakables
{
    /// <summary>
    /// Sizes the mesh and places the gauge. The colliders take the height from here too, but are 2
    /// wide, to fill the four cells around the corner.
    /// </summary>
    private const float CageSide = 1.7f;
    private const float CageHeight = 1.55f;

    private static readonly Mesh Chest = ChestMesh();
    private static readonly Mesh Cage = CageMesh();

    /// <summary>
    /// A hit may interrupt any state, and with no fade the jolt shows at once. The clip squashes
    /// the chest at 0.05 s, stretches it at 0.14 s and is back at rest by 0.3 s, so the return to
    /// Idle doesn't jump.
    /// </summary>
    private static readonly AnimatorController Jolting = new AnimatorController(nameof(GemBox))
        .State("Idle")
        .State(
            "Hit",
            new Clip("Hit")
                .Stretch(
                    "Chest",
                    (0, Vector3.One),
                    (0.05f, new(1.25f, 0.7f, 1.25f)),
                    (0.14f, new(0.9f, 1.2f, 0.9f)),
                    (0.3f, Vector3.One)
                )
                .Turn("Chest", (0, Vector3.Zero), (0.1f, new(0, 9, 5)), (0.2f, new(0, -6, -3)), (0.3f, Vector3.Zero))
        )
        .FromAny(When.Trigger("Hit"))
        .Fade(0)
        .Then("Idle");

    /// <summary>
    /// Pleading ends when Rescue is set and no transition leads back to it. From then on Move alone
    /// switches between Idle and Run.
    /// </summary>
    private static readonly AnimatorController Captive = new AnimatorController("Citizen")
        .State("Plead", Motions.Plead())
        .To("Idle", When.On("Rescue"))
        .State("Idle", Motions.Idle(Stance.Unarmed))
        .To("Run", When.On("Move"))
        .State("Run", Motions.Run(Stance.Unarmed))
        .To("Idle", When.Off("Move"))
        .Fade(0.2f);

    /// <summary>Stands on the centre of a cell.</summary>
    public static GemBox GemBox()
    {
        var box = new GemBox
        {
            _anim = new() { Controller = Jolting },
            _hitAudioFx = SoundVariants.Of(0.8f, Sounds.WoodHit),
            _brokenAudioFx = SoundVariants.Of(0.9f, Sounds.WoodBreak),
        };
        // The jolt keys the inner entity by its name, Chest, under the one that holds the
        // animator. The colliders stay outside both and keep their shape; the target is wider than
        // the body, 1.1 against 0.8, and so easier to pick.
        return new Entity(
            nameof(GemBox),
            new Entity("Model", box._anim, new Entity("Chest", new MeshRenderer(Chest, Materials.Figure))),
            Hitboxes.Body(box, Block(0.8f, 1)),
            Hitboxes.TraceTarget(box, Block(1.1f, 1))
        ).Add(box);
    }

    /// <summary>Stands on the corner between four cells.</summary>
    public static ImprisonedPeople Prison(ImprisonedPeople.CharacterType captive)
    {
        // Both citizens are built whatever the captive's type, which is only stored here.
        var prison = new ImprisonedPeople
        {
            _characterType = captive,
            _hitAudioFx = SoundVariants.Of(0.8f, Sounds.CageHit),
            _brokenAudioFx = SoundVariants.Of(0.5f, Sounds.WoodBreak),
            _npc_Man = Citizen(Outfits.Villager),
            _npc_Woman = Citizen(Outfits.Maid),
            _hpUI = HealthGauge(Tone.Gold, 120, 22),
        };
        // The cage's mesh and solid body share one entity, apart from the captives and the gauge,
        // so that it can be switched without them.
        prison._prison = new(
            nameof(Cage),
            new MeshRenderer(Cage, Materials.Solid),
            Hitboxes.Body(prison, Block(2, CageHeight))
        );
        prison._traceTargetCol = Hitboxes.TraceTarget(prison, Block(2, CageHeight));
        // Both start inactive, so neither shows until one is activated.
        prison._npc_Man.Entity.Active = prison._npc_Woman.Entity.Active = false;
        // Sits at height 1.75 and 1.05 towards +z, just clear of the cage's top and side.
        var gauge = new Entity("Gauge", new SimpleBillboard(), WorldCanvas("Canvas", 0, 0, prison._hpUI))
        {
            LocalPosition = new(0, CageHeight + 0.2f, CageSide / 2 + 0.2f),
        };
        return new Entity(nameof(Prison), prison._prison, prison._traceTargetCol, gauge)
            .With(prison._npc_Man.Entity, prison._npc_Woman.Entity)
            .Add(prison);
    }

    /// <summary>
    /// The centre is raised by half the height so that the box stands on the ground: a height of
    /// 1.55 puts it at 0.775.
    /// </summary>
    private static BoxCollider Block(float side, float height) =>
        new() { Size = new(side, height, side), Center = Vector3.Up * height / 2 };

    private static RescuedCharacter Citizen(Outfit outfit)
    {
        var figure = new Figure(outfit, Captive);
        var citizen = new RescuedCharacter
        {
            _anim = figure.Animator,
            _agent = new Astar_Agent { _useRotateSlowdown = false },
        };
        // The new entity isn't kept in a variable, since it is reached through citizen.Entity. The
        // half turn makes the citizen face -z.
        new Entity(nameof(Citizen), citizen, citizen._agent, figure.Root).LocalEuler = new(0, 180, 0);
        citizen.GiveBubble(1.4f);
        return citizen;
    }

    /// <summary>
    /// The front is at -z, where the lock sits. The order of the lid's steps matters: it is first
    /// shifted by half its depth, 0.28, to bring its rear edge to the origin, then turned 100
    /// degrees about that edge, and only then set on the back of the chest. Turned before the
    /// shift, it would swing about its middle and miss the hinge.
    /// </summary>
    private static Mesh ChestMesh() =>
        new MeshBuilder()
            .Box(0.8f, 0.46f, 0.66f, Wood, 0.03f)
            .On(0, 0, 0)
            .Grounded()
            .Box(0.1f, 0.5f, 0.7f, Gold)
            .On(0.27f, 0, 0)
            .Mirror()
            .Box(0.16f, 0.18f, 0.06f, Gold, 0.02f)
            .At(0, 0.34f, -0.35f)
            .Box(0.68f, 0.04f, 0.54f, Jewel.Darker(0.55f))
            .At(0, 0.46f, 0)
            .Group(lid =>
                lid.Box(0.8f, 0.1f, 0.56f, WoodDark, 0.03f).Box(0.1f, 0.14f, 0.6f, Gold).At(0.27f, 0, 0).Mirror()
            )
            .At(0, 0, -0.28f)
            .Turn(100, 0, 0)
            .At(0, 0.48f, 0.33f)
            .Group(heap =>
                heap.Lathe(Jewel, 5, (0, -0.12f), (0.13f, 0.02f), (0.08f, 0.1f), (0, 0.1f))
                    .Faceted()
                    .Glow(0.45f)
                    .Turn(28, 0, 0)
                    .At(0, 0, 0.19f)
                    .Around(6)
                    .Scale(1.2f, 1, 0.9f)
                    .Lathe(Jewel.Lighter(0.3f), 5, (0, -0.16f), (0.18f, 0.03f), (0.11f, 0.14f), (0, 0.14f))
                    .Faceted()
                    .Glow(0.5f)
                    .Turn(-20, 0, 12)
                    .At(0, 0.13f, 0)
            )
            .At(0, 0.53f, -0.02f);

    /// <summary>Open at the top, so that the captive is seen from above.</summary>
    private static Mesh CageMesh() =>
        new MeshBuilder()
            .Slab(CageSide + 0.15f, 0.04f, CageSide + 0.15f, WoodDark)
            .On(0, 0, 0)
            .Disc(0.65f, Thatch, 9)
            .At(0, 0.05f, 0)
            .Group(side =>
                side.Cylinder(0.03f, CageHeight, Steel.Darker(0.35f), 5)
                    .On(-0.51f, 0, 0)
                    .Repeat(4, 0.34f, 0, 0)
                    .Cone(0.06f, 0.18f, Steel, 4)
                    .On(-0.51f, CageHeight, 0)
                    .Repeat(4, 0.34f, 0, 0)
                    .Box(CageSide, 0.1f, 0.1f, Wood)
                    .At(0, 0.14f, 0)
                    .Repeat(2, 0, CageHeight - 0.28f, 0)
                    .Box(0.18f, CageHeight + 0.08f, 0.18f, Wood, 0.03f)
                    .On(CageSide / 2, 0, 0)
                    .Grounded()
                    .Cone(0.15f, 0.14f, Brass, 4)
                    .On(CageSide / 2, CageHeight + 0.08f, 0)
            )
            .At(0, 0, CageSide / 2)
            .Around(4)
            .Box(0.26f, 0.24f, 0.12f, Gold, 0.04f)
            .At(0, 0.5f, -CageSide / 2 - 0.06f)
            .Torus(0.09f, 0.025f, Steel, 8)
            .Turn(90, 0, 0)
            .At(0, 0.64f, -CageSide / 2 - 0.06f);
}
