/*
 * Assembles the Player entity in code: pieces with several users are made first, then handed to
 * the Player's fields, and last hung under the root entity. One path line serves both agent and
 * hero, and one capsule serves the hero's collider list, the root and the collider receiver, so a
 * replacement must reach all of those places. The helpers only build pieces, while Create decides
 * where they hang.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.Astar;

namespace Duskmere.Content;

/// <summary>The hero of the main mode. He wears the starter costume until his <c>Init</c> dresses him.</summary>
internal static class HeroTemplate
{
    private const float BodyRadius = 0.3f;
    private const float BodyHeight = 1.4f;

    /// <summary>On a stage he is drawn larger than life, as his enemies are.</summary>
    private const float Stature = 1.15f;

    public static Player Create()
    {
        var (skin, line) = (HeroSkin.From(Costumes.Starter), PathLine.Create());
        // The centre comes to 1.4 / 2 - 0.1 = 0.6, a little lower than half the height. The
        // inverted mask leaves ground and obstacles out of its contacts.
        var body = new CapsuleCollider
        {
            Radius = BodyRadius,
            Height = BodyHeight,
            Center = Vector3.Up * (BodyHeight / 2 - 0.1f),
            ContactMask = ~LayerMask.Of(GameLayers.Ground, GameLayers.Obstacle),
        };
        var hero = new Player
        {
            UseCamFx = true,
            UseTimeScaleFx = true,
            _agent = Agent(line),
            _pathDrawer = line,
            _skin = skin,
            _modelRoot = new("ModelRoot", skin.Entity),
            _defaultAnim = HeroStyle.Unarmed.Controller,
            _mainColList = [body],
            _attackRange = Cone("AttackRange"),
            _autoAttackRange = Cone("AutoAttackRange"),
            _afterImage_Default = AfterImages(Palette.Path, count: 5, seconds: 0.3f),
            _afterImage_Special = AfterImages(Palette.Gold, count: 1, seconds: 0.4f),
            _speedUpFx = BuffLooks.SpeedUp(),
            _giantFx = BuffLooks.Ward(),
            _giantWeaponFx = BuffLooks.GiantWeapon(),
            _invincibleAudioFx = SoundVariants.Block,
            _animMoveSpeedCurve = Curve.Lines((0, 0.05f), (0.37f, 0.32f), (1, 0.8f)),
            _waypointCurve = Curve.EaseOut,
            _giantCurve = Curve.EaseOut,
        };
        var root = new Entity("Player", hero, hero._agent, body, new Body { IsKinematic = true })
        {
            Layer = GameLayers.Player,
        };
        // Only the model root goes under the scaled Stature, so a figure 1.5 tall is drawn at
        // about 1.7, while the capsule, cones, halo and line keep their own sizes.
        root.With(
            new CharacterColliderReceiver { _owner = hero, _col = body },
            new Entity("Stature", hero._modelRoot) { LocalScale = new(Stature) },
            Halo(),
            line.Entity,
            hero._attackRange.Entity,
            hero._autoAttackRange.Entity,
            new Entity("AfterImages", hero._afterImage_Default, hero._afterImage_Special),
            hero._speedUpFx,
            hero._giantFx,
            hero._giantWeaponFx
        );
        return hero.GiveBubble();
    }

    // Quick turns and short handles: he answers a tap at once, and his curves stay clear of the walls' corners.
    private static Astar_Agent Agent(Astar_PathDrawer line) =>
        new()
        {
            RotateSpeed = 22,
            _pathDrawer = line,
            _curveType = Astar_Agent.CurveType.Beizer,
            _curveAngleFactor = 0.5f,
            _curveDistFactor = 0.4f,
            _curveDistLimit = 1.2f,
            _curveDetailFactor = 4,
        };

    /// <summary>
    /// Collider and renderer are held in the cone's fields and also put on its entity. The final
    /// Add hands back the cone itself, and Create gets from there to the entity.
    /// </summary>
    private static FieldOfView Cone(string name)
    {
        // The renderer starts with the same material that serves as the default; the one for a
        // target in view has the colour without the halved alpha.
        var paint = Materials.Cone(Palette.Path.WithAlpha(0.5f));
        var cone = new FieldOfView
        {
            _obstacleMask = LayerMask.Of(GameLayers.Obstacle),
            _targetMask = LayerMask.Of(GameLayers.Enemy),
            _rayOffsetY = 0.25f,
            _col = new() { IsTrigger = true, ContactMask = LayerMask.None },
            _render = new(null, paint),
            _mat_Default = paint,
            _mat_InTarget = Materials.Cone(Palette.Path),
            _meshResolution = 0.25f,
            _updateInterval = 0,
        };
        // At 0.02 the cone lies just above the ground and below the path line, which is at 0.04.
        return new Entity(name, cone._col, cone._render)
        {
            Layer = GameLayers.Vision,
            LocalPosition = Vector3.Up * 0.02f,
        }.Add(cone);
    }

    /// <summary>
    /// Both colours differ in alpha alone, so a copy fades without a change of hue. Five copies
    /// 0.045 apart span 0.18, less than their 0.3 of fading, so they overlap into a trail.
    /// </summary>
    private static AfterImageFx AfterImages(Color color, int count, float seconds) =>
        new()
        {
            _originalMat = Materials.Unlit,
            _matPoolingCount = 12,
            _creationsCount = count,
            _creationsInterval = 0.045f,
            _leftTime = seconds,
            _matPropertyBeginColor = color.WithAlpha(0.6f),
            _matPropertyFinishColor = color.WithAlpha(0),
        };

    /// <summary>Picks him out in a crowd, whatever he wears.</summary>
    private static Entity Halo()
    {
        // The inner radius of 0.42 clears the body's 0.3, so the ring shows around his feet.
        var ring = new MeshBuilder().Ring(0.42f, 0.48f, Palette.Path.WithAlpha(0.55f));
        return new("Halo", new MeshRenderer(ring, Materials.Decal) { SortingOrder = PathLine.SortingOrder })
        {
            LocalPosition = Vector3.Up * PathLine.Height,
        };
    }
}
