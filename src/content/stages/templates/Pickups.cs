/*
 * Builds the things the hero can pick up. Each factory makes a pickup component, a trigger and a
 * model, and passes them to Lying, which sets the hero's layer, makes the model hover and lays a
 * pool of light beneath. Heart, Buff and Key first send their model through Emblem to tip it.
 * Register offers the key and the roof base by path; jewels, hearts, buffs and weapons come from
 * direct calls to their factories.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Map;

namespace Duskmere.Content;

/// <summary>What lies about for the hero to collect. Each hovers over a pool of its own colour, tipped to the camera.</summary>
internal sealed class Pickups : IContentPack
{
    /// <summary>
    /// Degrees about the x axis, applied by Emblem. The jewel and the weapon skip it and spin
    /// upright.
    /// </summary>
    private const float Tip = 55;

    /// <summary>
    /// Shared by the triggers, the pickups and the roof base, so that they react to the same layer.
    /// </summary>
    private static readonly LayerMask Hero = LayerMask.Of(GameLayers.Player);

    /// <summary>
    /// Built once and shared by the jewels, so a jewel's size has to be set on its entity and not
    /// in the mesh.
    /// </summary>
    private static readonly Mesh JewelMesh = new MeshBuilder()
        .Lathe(Palette.Jewel.Darker(0.25f), 6, (0, -0.26f), (0.24f, 0.06f), (0.14f, 0.2f), (0, 0.2f))
        .Faceted()
        .Gradient(Palette.Jewel.Lighter(0.3f))
        .Glow(0.45f);

    public void Register()
    {
        // Passes the method itself, so a key is built on request and not here.
        Resources.Register(KeyManager.KeyPath, Key);
        Resources.Register(
            Map_BakedInfo.PATH_ROOF_BASE,
            () => new Entity("RoofBase", new InteriorSpace { _playerMask = Hero, _fadeCurve = Curve.EaseInOut })
        );
    }

    /// <summary>
    /// Worth shows in size: 19 coins give a jewel of normal scale, 20 or more one of 1.45.
    /// </summary>
    public static Entity Jewel(int coins) =>
        Lying(
            new DroppedJewel
            {
                _jewelCount = coins,
                _audio = Sounds.Jewel,
                _volume = 0.5f,
                _pitchMax = 1.25f,
            },
            Trigger(),
            Palette.Jewel,
            new("Jewel", new MeshRenderer(JewelMesh, Materials.Figure), Clips.Spin(Vector3.Up, period: 3).Autoplay())
            {
                LocalScale = new(coins >= 20 ? 1.45f : 1),
            }
        );

    public static Entity Heart()
    {
        // The flower keeps its collider in _col, and the same one is passed to Lying below. A
        // second call to Trigger would leave the flower holding a collider that isn't on its
        // entity.
        var flower = new HeartFlower
        {
            _col = Trigger(),
            _fxType = FxType.Player_Obtain_Heart,
            _absorbHaptic = HapticKind.SoftImpact,
            _absorbCurve = Curve.EaseIn,
            _audioFx = SoundVariants.Of(0.6f, Sounds.PowerUp),
        };
        var red = Palette.Crimson.Lighter(0.12f);
        // The heart's outline is symmetrical by itself. The leaf is drawn on the right alone, and
        // the closing Mirror adds its twin on the left.
        var bloom = new MeshBuilder()
            .Blade(
                0.26f,
                red,
                (0, -0.28f),
                (0.3f, 0.04f),
                (0.3f, 0.2f),
                (0.15f, 0.3f),
                (0, 0.17f),
                (-0.15f, 0.3f),
                (-0.3f, 0.2f),
                (-0.3f, 0.04f)
            )
            .Gradient(Palette.Rose)
            .Glow(0.5f)
            .Blade(0.06f, Palette.Heal.Darker(0.2f), (0, -0.36f), (0.26f, -0.38f), (0.42f, -0.16f), (0.16f, -0.2f))
            .Glow(0.3f)
            .Mirror();
        return Lying(flower, flower._col, Palette.Rose, Emblem(bloom).With(Clips.Pulse(scale: 1.15f).Autoplay()));
    }

    /// <summary>
    /// Picks a colour and an outline for the sign. Types without a case of their own get the violet
    /// one, so a new type works at once but looks like the others there. The colour also tints the
    /// pool and the glints.
    /// </summary>
    public static Entity Buff(PlayerBuffType type)
    {
        (Color Color, (float, float)[] Outline) sign = type switch
        {
            PlayerBuffType.Speed_Up => (
                Palette.Azure,
                [(0.1f, 0.27f), (-0.16f, -0.04f), (-0.02f, -0.04f), (-0.1f, -0.27f), (0.16f, 0.06f), (0.02f, 0.06f)]
            ),
            PlayerBuffType.Giant => (
                Palette.Orange,
                [(0, 0.25f), (-0.21f, 0), (-0.08f, 0), (-0.08f, -0.21f), (0.08f, -0.21f), (0.08f, 0), (0.21f, 0)]
            ),
            _ => (
                Palette.Violet,
                [
                    (0, 0.28f),
                    (-0.06f, 0.18f),
                    (-0.05f, -0.08f),
                    (-0.16f, -0.11f),
                    (-0.03f, -0.15f),
                    (0, -0.28f),
                    (0.03f, -0.15f),
                    (0.16f, -0.11f),
                    (0.05f, -0.08f),
                    (0.06f, 0.18f),
                ]
            ),
        };
        // The sign is 0.14 thick and the disc 0.08, so it stands out from both faces. The outlines
        // stay within 0.29 of the centre, inside the disc's radius of 0.34; a new one should too.
        var medal = new MeshBuilder()
            .Cylinder(0.34f, 0.08f, sign.Color, 14)
            .Glow(0.6f)
            .Turn(90, 0, 0)
            .Torus(0.35f, 0.045f, Palette.Gold, 14)
            .Glow(0.3f)
            .Turn(90, 0, 0)
            .Extrude(0.14f, Color.White, sign.Outline)
            .Glow(0.8f);
        return Lying(new BuffItem { _buffType = type, _clip = Sounds.PowerUp }, Trigger(), sign.Color, Emblem(medal))
            .With(Glints(sign.Color));
    }

    /// <param name="weapon">A copy of its own, which the hero will take away.</param>
    public static Entity Weapon(PlayerWeapon weapon)
    {
        // The rack carries the spin and the scale, which leaves the weapon's own rotation and
        // scale alone.
        var rack = new Entity("Rack", weapon.Entity, Clips.Spin(Vector3.Up).Autoplay()) { LocalScale = new(1.35f) };
        // Measured before the rack's scale, so the weapon ends up 0.3 * 1.35 = 0.405 off the axis
        // it spins about.
        weapon.Entity.LocalPosition = Vector3.Back * 0.3f;
        return Lying(new DroppedWeapon { _weapon = weapon }, Trigger(), Palette.Frost, rack)
            .With(Glints(Palette.Frost));
    }

    private static Entity Key()
    {
        // As with the heart, _col and the collider given to Lying must be the same object.
        var key = new DroppedKey { _col = Trigger(), _absorbCurve = Curve.EaseIn };
        // Grouping lets the glow and the slant of -30 degrees apply to the whole key. The shaft
        // spans -0.43 to 0.13 and runs into the ring; the teeth sit at -0.37 and -0.23.
        var model = new MeshBuilder()
            .Group(parts =>
                parts
                    .Torus(0.16f, 0.06f, Palette.Gold, 10)
                    .Turn(90, 0, 0)
                    .At(0, 0.27f, 0)
                    .Cylinder(0.055f, 0.56f, Palette.Gold, 6)
                    .At(0, -0.15f, 0)
                    .Box(0.18f, 0.08f, 0.08f, Palette.Gold)
                    .At(0.11f, -0.37f, 0)
                    .Repeat(2, 0, 0.14f, 0)
            )
            .Glow(0.55f)
            .Turn(0, 0, -30);
        return Lying(key, key._col, Palette.Gold, Emblem(model).With(Clips.Wiggle().Autoplay()))
            .With(Glints(Palette.Gold));
    }

    /// <summary>
    /// Returns a new collider for each call, since each belongs to one entity. It spans heights
    /// from 0.05 to 0.95.
    /// </summary>
    private static SphereCollider Trigger() =>
        new()
        {
            IsTrigger = true,
            ContactMask = Hero,
            Radius = 0.45f,
            Center = Vector3.Up * 0.5f,
        };

    /// <summary>
    /// Merging the model into a new builder makes the turn apply to it as a whole. The tip is part
    /// of the mesh, so clips that pulse or wiggle the entity can't undo it.
    /// </summary>
    private static Entity Emblem(MeshBuilder upright) =>
        new MeshBuilder().Add(upright).Turn(Tip, 0, 0).ToEntity("Emblem", Materials.Figure);

    private static Entity Glints(Color color) => Particles.Effect("Glints", Particles.Aura(color) with { Rate = 5 });

    /// <summary>
    /// The trigger comes as its own argument because not every pickup here has a field for it.
    /// </summary>
    private static Entity Lying(Pickup pickup, Collider trigger, Color color, Entity model)
    {
        // Set here for every pickup, so the factories needn't do it.
        pickup._playerLayer = Hero;
        // Named after the component's class, as in "DroppedKey". Hovering has an entity of its own
        // around the model, so it doesn't clash with the model's own clip, and the pool stays
        // outside it, still on the floor.
        return new(
            pickup.GetType().Name,
            pickup,
            trigger,
            new Entity("Hover", model, Clips.Hover(0.12f).Autoplay()) { LocalPosition = Vector3.Up * 0.45f },
            new MeshBuilder()
                .Disc(0.65f, color.WithAlpha(0.5f), 12)
                .At(0, 0.03f, 0)
                .ToEntity("Pool", Materials.FadingGlow)
        );
    }
}
