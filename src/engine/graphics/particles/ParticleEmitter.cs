using System.Runtime.InteropServices;

namespace Duskmere.Engine;

/// <summary>
/// Sends out particles of one style. An effect of several styles is an emitter with others on its entity or below it:
/// playing, stopping and asking reach them all. Disabling an emitter clears it.
/// </summary>
public sealed partial class ParticleEmitter() : Renderer
{
    private const int MaxParticles = 400;
    private const float WarmUpStep = 0.1f;

    private static readonly RandomStream Random = new(7);

    [NotCloned]
    private readonly List<Particle> _particles = [];

    private bool _isEmitting;
    private bool _hasBurst;
    private float _clock;
    private float _owed;

    public ParticleEmitter(ParticleStyle style, bool playsOnEnable = true)
        : this() => (Style, PlaysOnEnable) = (style, playsOnEnable);

    public ParticleStyle Style { get; set; } = null!;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>This emitter's own living particles.</summary>
    public int Count => _particles.Count;

    /// <summary>Still emitting, or with particles left.</summary>
    public bool IsPlaying => Visit(Entity, static emitter => emitter._isEmitting || emitter.Count > 0);

    /// <summary>Starts over; particles already in the air fly on.</summary>
    public void Play() => Visit(Entity, static emitter => emitter.Restart());

    /// <summary>Stops emitting; particles already in the air fly on unless they are cleared.</summary>
    public void Stop(bool clear = false) =>
        Visit(Entity, clear ? static emitter => emitter.Halt(true) : static emitter => emitter.Halt(false));

    protected override void OnEnable()
    {
        base.OnEnable();
        Halt(clear: true);
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Halt(clear: true);
    }

    // This late, an effect that was played and then moved in one frame bursts where it ended up.
    protected override void OnBeforeRender()
    {
        if (_isEmitting && !_hasBurst && Style.StartsFull)
        {
            for (var age = 0f; age < Style.Life.Max; age += WarmUpStep)
                Advance(WarmUpStep);
        }
        Advance(Style.UsesRealTime ? Time.RealDelta : Time.Delta);
    }

    /// <summary>Calls every emitter of a tree, and tells whether any call returned true.</summary>
    private static bool Visit(Entity entity, Func<ParticleEmitter, bool> call)
    {
        var any = false;
        for (var i = 0; i < entity.Components.Count; i++)
            any |= entity.Components[i] is ParticleEmitter emitter && call(emitter);
        for (var i = 0; i < entity.Children.Count; i++)
            any |= Visit(entity.Children[i], call);
        return any;
    }

    private bool Restart()
    {
        (_hasBurst, _clock, _owed) = (false, -Style.Delay, 0);
        return _isEmitting = IsActiveAndEnabled;
    }

    private bool Halt(bool clear)
    {
        if (clear)
            _particles.Clear();
        return _isEmitting = false;
    }

    private void Advance(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var (kept, slowing) = (0, MathF.Exp(-Style.Drag * seconds));
        foreach (ref var particle in particles)
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity =
                (particle.Velocity + Vector3.Down * (Style.Gravity * particle.Scale * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Roll += particle.Spin * seconds;
            if (particle.Age < 1)
                particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, kept);
        if (_isEmitting)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        _clock += seconds;
        if (_clock < 0)
            return;
        _owed += (_hasBurst ? 0 : Style.Burst) + Style.Rate * MathF.Min(seconds, _clock);
        for (; _owed >= 1; _owed--)
        {
            if (Count < MaxParticles)
                _particles.Add(NewParticle());
        }
        _hasBurst = true;
        _isEmitting = Style.Rate > 0 && _clock < Style.Duration;
    }

    private Particle NewParticle()
    {
        // Drawing the cosine spreads the directions evenly over the sphere.
        var along = Random.Range(
            MathF.Cos(Style.Angle.Min * Maths.DegToRad),
            MathF.Cos(Style.Angle.Max * Maths.DegToRad)
        );
        var across = Vector3.FromYaw(Random.Value * 360).XZ() * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var way = Quaternion.Look(Style.Direction) * across.WithZ(along);
        var inArea = (new Vector3(Random.Value, Random.Value, Random.Value) - new Vector3(0.5f)) * Style.Area;
        var (position, velocity) = (inArea + way * Style.Radius.Draw(Random), way * Style.Speed.Draw(Random));
        var isLocal = Style.FollowsEmitter;
        return new()
        {
            Position = isLocal ? position : Entity.ToWorldPoint(position),
            Velocity = isLocal ? velocity : Vector3.TransformNormal(velocity, Entity.WorldMatrix),
            Scale = isLocal ? 1 : MathF.Abs(Entity.WorldScale.X),
            Life = Style.Life.Draw(Random),
            Size = Style.Size.Draw(Random),
            Roll = Style.Roll.Draw(Random),
            Spin = Style.Spin.Draw(Random),
            Color = Random.Pick(Style.Colors),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;
        public float Life;
        public float Size;
        public float Scale;
        public float Roll;
        public float Spin;
    }
}
