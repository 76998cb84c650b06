/*
 * Builds the gems, spikes, pads, portals, finish line and score bars of the track. Most are made
 * by Fixture, which gives them an Enemy and an EnemyInitializer, so they run under the same rules
 * as foes and differ by unit type, rules and an added behaviour. Line widens such a fixture to the
 * whole road. Diamonds and score bars have no Enemy and rely on their own components. Trigger also
 * serves the foes and the skill effects.
 */
using Duskmere.Minigame.HitAndRun;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>What lies on the track besides foes.</summary>
internal static class TrackObjects
{
    /// <summary>
    /// Being a constant, this needs Causeway.HalfWidth to be one too. The finish line and the score
    /// bars take their width from it, as do the triggers across the road.
    /// </summary>
    private const float RoadWidth = 2 * Causeway.HalfWidth;

    /// <summary>Above the highest jump.</summary>
    private const float LineHeight = 12;

    /// <summary>
    /// One instance shared by pads, portals, lines and the boss, so a change here reaches all of
    /// them. Derive a variant using with.
    /// </summary>
    public static EnemyRules Harmless { get; } =
        new()
        {
            isAlwaysPlayerWinThis = true,
            isPlayerCanAttackThis = false,
            isCanGetExp = false,
        };

    private static Mesh Gem { get; } =
        new MeshBuilder()
            .Lathe(Palette.Teal, 6, (0, -0.6f), (0.58f, 0.12f), (0.34f, 0.42f), (0, 0.42f))
            .Gradient(Palette.Jewel.Lighter(0.3f))
            .Faceted()
            .Glow(0.4f);

    /// <summary>
    /// The cone is repeated three times along x and twice along z, which gives six spikes, at x
    /// -0.9, 0 and 0.9 and z -0.5 and 0.5.
    /// </summary>
    private static Mesh SpikeBed { get; } =
        new MeshBuilder()
            .Slab(2.7f, 0.25f, 2, Palette.Wine, 0.1f)
            .On(0, 0, 0)
            .Cone(0.34f, 1.3f, Palette.Steel, 5)
            .Gradient(Palette.Danger)
            .Glow(0.3f)
            .On(-0.9f, 0.2f, -0.5f)
            .Repeat(3, 0.9f, 0, 0)
            .Repeat(2, 0, 0, 1);

    /// <summary>
    /// Both clips move a child called "Top", so JumpPad must keep that name. "Jump" falls back to
    /// "Idle" by itself, which leaves the pad ready for another jump.
    /// </summary>
    private static AnimatorController Springing { get; } =
        new AnimatorController("Pad")
            .State("Idle", Clips.Pulse("Top", 1.06f, 0.6f))
            .State(
                "Jump",
                new Clip("Jump").Move(
                    "Top",
                    (0, Vector3.Zero),
                    (0.08f, Vector3.Up * 1.4f),
                    (0.5f, Vector3.Zero, Curve.Overshoot)
                )
            )
            .Then("Idle");

    /// <summary>
    /// The centre is raised by half the height, so the box stands on the entity's origin: a height
    /// of 12 covers 0 to 12, not -6 to 6.
    /// </summary>
    public static BoxCollider Trigger(float width, float height, float depth) =>
        new()
        {
            IsTrigger = true,
            Size = new(width, height, depth),
            Center = Vector3.Up * height / 2,
        };

    /// <summary>
    /// The model and the sparkle are each passed twice: to ItemAI_Diamond, so it can control them,
    /// and as children, so they belong to the entity.
    /// </summary>
    public static Entity Diamond()
    {
        var model = new Entity(
            "Model",
            new MeshRenderer(Gem, Materials.Figure),
            new BounceMotion
            {
                rotationSpeed = 160,
                bounceSpeed = 4,
                bounceAmount = 0.15f,
            }
        ).Placed(0, 1.1f, 0);
        // Set 1.5 further along the track than the gem, so that a runner who is already moving on
        // still has the burst in view.
        var sparkle = Particles
            .Effect(
                "Sparkle",
                Particles.Twinkles(Palette.Jewel, 7) with
                {
                    Size = (0.5f, 0.9f),
                    Speed = (3, 6),
                },
                Particles.Flash(Palette.Jewel, 4)
            )
            .Placed(0, 1.4f, 1.5f);
        return new(
            "Diamond",
            new BattleItem(),
            new ItemAI_Diamond { model = model, particle = sparkle },
            Trigger(1.6f, 2.4f, 1.2f),
            model,
            sparkle
        );
    }

    /// <summary>
    /// The trigger is 2 wide and the bed 2.7, so a runner may clip about 0.35 of either edge
    /// unharmed. The rules make the spikes win whatever the runner's level, without pushing the
    /// runner back.
    /// </summary>
    public static Entity Spikes() =>
        Fixture(
                "Spikes",
                E_UnitType.E_SPIKE,
                Trigger(2, 1, 1.4f),
                new()
                {
                    isAlwaysPlayerDefeatThis = true,
                    isPlayerCanAttackThis = false,
                    isThisPushesMeWhenMyLevelIsLow = false,
                }
            )
            .With(new MeshRenderer(SpikeBed, Materials.Figure));

    public static Entity JumpPad()
    {
        // The arrowhead is drawn upright, turned by 90 degrees to lie flat and set at 0.52, above
        // the disc at 0.4. The repeat adds a second one 0.7 further along the track.
        var top = new MeshBuilder()
            .Cylinder(1.3f, 0.2f, Palette.Azure, 14)
            .Glow(0.6f)
            .At(0, 0.4f, 0)
            .Polygon(
                Color.White,
                (0, 0.45f),
                (0.75f, -0.1f),
                (0.75f, -0.5f),
                (0, 0.05f),
                (-0.75f, -0.5f),
                (-0.75f, -0.1f)
            )
            .Turn(90, 0, 0)
            .Glow()
            .At(0, 0.52f, -0.3f)
            .Repeat(2, 0, 0, 0.7f)
            .ToEntity("Top");
        var pad = Fixture("JumpPad", E_UnitType.E_JUMPPAD, Trigger(2.6f, 1, 1.4f), Harmless)
            .With(
                new AI_JumpPad(),
                top,
                new MeshBuilder().Cone(1.7f, 0.35f, Palette.Gold, 14, 1.45f).On(0, 0, 0).ToEntity("Base"),
                new ParticleEmitter(Particles.Aura(Palette.Frost, 1.4f) with { Size = (0.4f, 0.7f) })
            );
        // Fixture creates the Enemy without an animator, so it is attached afterwards. It sits on
        // the pad itself, from where its clips can reach the child "Top".
        pad.Require<Enemy>().animator = pad.Add(new Animator { Controller = Springing });
        return pad;
    }

    /// <summary>
    /// The whirl is centred at 2.1 with a radius of 2, so it ends a little above 4 and the plate at
    /// 5.2 clears it. The trigger is only 2.4 wide: running through the outer edge of the ring does
    /// not count as entering.
    /// </summary>
    public static Entity Portal(int level) =>
        Fixture("Portal", E_UnitType.E_PORTAL, Trigger(2.4f, 4, 1), Harmless, level)
            .With(new AI_Portal(), Whirl(2, 2.1f), LevelSigns.Plate(5.2f, 0.0072f, range: 72, 1.55f));

    /// <summary>
    /// With a radius of 5.4 around a height of 2.5, the lower part of the ring lies below the road,
    /// and the runner comes out through an arch.
    /// </summary>
    public static Entity PortalExit() =>
        Line("PortalExit", E_UnitType.E_PORTAL_OUT, new AI_Portal_Out()).With(Whirl(5.4f, 2.5f));

    public static Entity FinishLine()
    {
        const int squares = 8;
        const float side = RoadWidth / squares;
        var mesh = new MeshBuilder();
        // Lays three rows of eight squares: i % squares is the column and the whole-number
        // division i / squares the row. Adding the row to i shifts the colours by one each time;
        // without it, the even count of columns would give stripes. For example, square 0 is light
        // and square 8, right behind it, is dark.
        for (var i = 0; i < squares * 3; i++)
            mesh.Plane(side, side, (i + i / squares) % 2 == 0 ? Palette.Linen : Palette.Charcoal)
                .At((i % squares + 0.5f) * side - RoadWidth / 2, 0.05f, i / squares * side);
        // One flag is built at the right edge of the road, and the mirror step supplies its twin
        // on the left.
        mesh.Group(flag =>
                flag.Cylinder(0.15f, 7.5f, Palette.Brass, 6)
                    .On(0, 0, 0)
                    .Sphere(0.35f, Palette.Gold, 6)
                    .Glow(0.5f)
                    .At(0, 7.6f, 0)
                    .Extrude(0.08f, Palette.Crimson, (0, 7.2f), (-2.4f, 7.2f), (-1.7f, 6.3f), (-2.4f, 5.4f), (0, 5.4f))
                    .Glow(0.4f)
            )
            .At(Causeway.HalfWidth, 0, 0)
            .Mirror();
        // The two confetti entities are created here and then added as children below, so the
        // behaviour refers to the same ones that hang on the line.
        var line = new AI_FinishLine { confetti_L = Confetti(-4, 14), confetti_R = Confetti(4, 14) };
        return Line("E_FinishLine", E_UnitType.E_FINISHLINE, line)
            .With(mesh.ToEntity("Model"), line.confetti_L, line.confetti_R);
    }

    /// <summary>Unseen, across the whole road.</summary>
    public static Entity Line(string name, E_UnitType type, BaseEnemyAI behaviour) =>
        Fixture(name, type, Trigger(RoadWidth, LineHeight, 1), Harmless).With(behaviour);

    /// <summary>
    /// The sideways lean is opposite in sign to x, so the confetti flies in over the road: x = -4
    /// gives 0.24 and x = 4 gives -0.24.
    /// </summary>
    public static Entity Confetti(float x, float z, int count = 60) =>
        Particles
            .Effect(
                "Confetti",
                Particles.Confetti(count) with
                {
                    Size = (0.3f, 0.55f),
                    Speed = (10, 24),
                    Direction = new(-x * 0.06f, 1, 0.3f),
                }
            )
            .Placed(x, 0.5f, z);

    /// <summary>
    /// One step of the end game's score track. The slab is 9.7 long and centred at z = 5, so it
    /// covers 0.15 to 9.85, while the thin trigger lies at the near edge and is met as the runner
    /// steps on.
    /// </summary>
    public static Entity PointBar()
    {
        var cube = new MeshRenderer(
            new MeshBuilder().Slab(RoadWidth, 0.1f, 9.7f, Color.Hex(0xD8D8D8), 0.08f).Glow(0.5f).On(0, 0, 5),
            Materials.Solid
        )
        {
            Shadows = ShadowMode.Off,
        };
        // The bar must exist before the entity is put together, because the Multiplier calls below
        // write its labels and animators straight into its fields.
        var bar = new EndGame_PointBar
        {
            cube = cube,
            confetti_L = Confetti(-4.5f, 9, 16),
            confetti_R = Confetti(4.5f, 9, 16),
        };
        return new(
            "EndGame_PointBar",
            bar,
            cube,
            Trigger(RoadWidth, LineHeight, 0.4f),
            bar.confetti_L,
            bar.confetti_R,
            Multiplier(out bar.multText_L, out bar.boingL).Placed(-3.5f, 0.9f, 5),
            Multiplier(out bar.multText_R, out bar.boingR).Placed(3.5f, 0.9f, 5)
        );
    }

    /// <summary>
    /// Returns the sign and passes out the label and its animator, which sits on the label's own
    /// entity so that the punch scales the text alone. TrackSign sets the scale of the canvas in
    /// each frame it is shown, so an animation there would be overwritten.
    /// </summary>
    private static Entity Multiplier(out Label label, out Animator boing)
    {
        label = Text("", 110);
        boing = label.Entity.Add(
            new Animator
            {
                Controller = new AnimatorController("Boing").State("Boing", Clips.Punch(scale: 1.5f, seconds: 0.3f)),
            }
        );
        return TrackSign.For(WorldCanvas("Multiplier", 300, 130, label), 0.01f, range: 55);
    }

    /// <summary>
    /// The level defaults to 1; of the fixtures here, only the portal sets another.
    /// </summary>
    private static Entity Fixture(string name, E_UnitType type, Collider trigger, EnemyRules rules, int level = 1) =>
        new(
            name,
            new Enemy(),
            new EnemyInitializer
            {
                unitType = type,
                Rules = rules,
                initialLevel = level,
            },
            trigger
        );

    /// <summary>
    /// The disc is modelled lying flat and spins about its own up axis. Tilting the parent by -90
    /// degrees stands it upright with its face towards the runner, and the spin then turns it like
    /// a wheel in its own plane.
    /// </summary>
    private static Entity Whirl(float radius, float height)
    {
        // The paint step recolours only the centre of the disc, which makes it glow from the
        // middle outwards. The single curved arm is then repeated four times around the axis.
        var gate = new MeshBuilder()
            .Torus(radius, 0.24f, Palette.Magic, 20)
            .Glow(0.8f)
            .Disc(radius, Palette.Plum, 20)
            .Paint((point, color) => point.Length() < 0.1f ? Palette.Wisp : color)
            .Glow()
            .Group(arm => arm.Slash(radius * 0.6f, radius * 0.14f, Palette.Wisp).Glow().At(radius * 0.3f, 0.03f, 0))
            .Around(4);
        return new Entity(
            "Whirl",
            gate.ToEntity("Disc").With(Clips.Spin(Vector3.Up, period: 2).Autoplay()),
            new ParticleEmitter(Particles.Aura(Palette.Wisp, radius * 1.2f) with { Rate = 20, Size = (0.4f, 0.8f) })
        )
        {
            LocalPosition = new(0, height, 0),
            LocalEuler = new(-90, 0, 0),
        };
    }
}
