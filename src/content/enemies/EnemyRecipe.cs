using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common;
using Duskmere.Common.Astar;

namespace Duskmere.Content;

/// <summary>What differs between the kinds of enemy, and the template that is the same for all.</summary>
internal sealed record EnemyRecipe(Outfit Outfit, Stance Stance, Func<EnemyMind, TreeTask> Fight)
{
    private const float FigureHeight = 1.3f;

    /// <summary>Enemies are met at the far end of the view, where a figure of true size is hard to make out.</summary>
    private const float Enlargement = 0.32f;

    private static readonly Material CalmCone = Materials.Cone(Palette.Watch);

    /// <summary>Faint, so that the red mark of a coming blow stands out on it.</summary>
    private static readonly Material AlarmedCone = Materials.Cone(Palette.Danger.WithAlpha(0.6f));

    /// <summary>The hero walks through enemies; what is left are walls, other enemies, shots and patrol areas.</summary>
    private static readonly LayerMask BodyContacts = ~LayerMask.Of(
        GameLayers.Player,
        GameLayers.Ground,
        GameLayers.GroundTrigger,
        GameLayers.TraceTarget,
        GameLayers.Ragdoll
    );

    /// <summary>Must agree with the kind's table row, since effects are reserved before the row is read.</summary>
    public EnemyType Type { get; init; } = EnemyType.Zombie;

    /// <summary>The length of the vision cone.</summary>
    public float Sight { get; init; } = 4.5f;

    /// <summary>Seconds from the end of one attack to the start of the next.</summary>
    public float CoolTime { get; init; } = 0.9f;

    /// <summary>Of the solid body; below 0.5, to pass a gap of one cell.</summary>
    public float Radius { get; init; } = 0.32f;

    public Action<Enemy>? Traits { get; init; }

    public Enemy Build(EnemyKind kind)
    {
        var acts = new EnemyActs(Stance, Type);
        var figure = new Figure(Outfit, acts.Controller);
        var size = Outfit.Build.Size + Enlargement;
        var height = FigureHeight * size;
        (figure.Root.LocalScale, figure.Renderer.Material) = (new(size), Materials.Foe);
        var enemy = new Enemy
        {
            _statusCode = (int)kind,
            _type = Type,
            _colRadius = Radius + 0.1f,
            _attackCoolTime = CoolTime,
            _accelTime = 0.5f,
            _accelCurve = Curve.EaseOut,
            _hitAudioFx = SoundVariants.Of(0.5f, Type == EnemyType.Human ? Sounds.Hurt : Sounds.Groan),
            _anim = figure.Animator,
            _agent = new Astar_Agent(),
            _rigid = new() { KeepsHeight = true },
            _bt = new EnemyMind(acts).Grow(Fight),
            _headPoint = new("HeadPoint") { LocalPosition = Vector3.Up * height },
            _fov = Cone(),
        };
        enemy._fovSorting = enemy._fov._render;
        enemy._colList = new(
            "Colliders",
            Hitboxes.Body(enemy, Solid(height)),
            Hitboxes.TraceTarget(enemy, Aim(height))
        );
        new Entity(kind.ToString(), enemy, enemy._agent, enemy._rigid, enemy._bt)
            .With(figure.Root, enemy._headPoint, enemy._colList, enemy._fov.Entity)
            .With(new WoundShow { Enemy = enemy, Figure = figure.Renderer })
            .With(acts.Warnings.Select(warning => warning(figure.Animator)));
        enemy.GiveBubble(height + 0.35f);
        Remains.Give(enemy, figure);
        Traits?.Invoke(enemy);
        return enemy;
    }

    private CapsuleCollider Solid(float height) =>
        new()
        {
            Radius = Radius,
            Height = height,
            Center = Vector3.Up * height / 2,
            ContactMask = BodyContacts,
        };

    /// <summary>Generous, so that a click near a moving enemy picks it.</summary>
    private SphereCollider Aim(float height) =>
        new() { Radius = Radius + height * 0.28f, Center = Vector3.Up * height * 0.4f };

    private FieldOfView Cone()
    {
        var cone = new FieldOfView
        {
            _obstacleMask = LayerMask.Of(GameLayers.Obstacle),
            _targetMask = LayerMask.Of(GameLayers.Player, GameLayers.GroundTrigger),
            _rayOffsetY = 0.5f,
            _col = new() { IsTrigger = true, ContactMask = LayerMask.None },
            _render = new(new Mesh(), CalmCone) { Shadows = ShadowMode.Off },
            _autoChangeMat = false,
            _mat_Default = CalmCone,
            _mat_InTarget = AlarmedCone,
            _meshResolution = 0.25f,
            _updateInterval = 0.03f,
            Radius = Sight,
        };
        return new Entity("Cone", cone._col, cone._render)
        {
            Layer = GameLayers.Vision,
            LocalPosition = new(0, 0.04f, 0),
        }.Add(cone);
    }
}
