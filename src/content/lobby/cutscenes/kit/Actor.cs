using Duskmere.Assassin;

namespace Duskmere.Content;

/// <summary>
/// A figure or a thing in a <see cref="Film"/>. Its directions follow one another from the time that <see cref="At"/>
/// sets: moves take their seconds, and all else takes none. Give them in order of time.
/// </summary>
internal sealed class Actor(Film film, Entity body, Stance stance)
{
    private const string Resting = "Resting";
    private const float TurnTime = 0.25f;
    private const float Blend = 0.15f;
    private const float BubbleSize = 0.5f;

    /// <summary>Units a second, above which a walk becomes a run.</summary>
    private const float BriskPace = 1.7f;

    private readonly List<Keyframe<Vector3>> _places = [];
    private readonly List<Keyframe<float>> _yaws = [];
    private readonly List<Keyframe<float>> _sizes = [];
    private float _time;

    public Entity Body => body;

    public AnimatorController Controller { get; } =
        new AnimatorController(body.Name).State(
            Resting,
            stance == Stance.Zombie ? Motions.Sway(stance) : Motions.Idle(stance)
        );

    public Vector3 Place => _places[^1].Value;

    public Actor At(float seconds)
    {
        _time = film.ShotStart + seconds;
        return this;
    }

    public Actor Put(float x, float z, float yaw) => Put(new Vector3(x, 0, z), yaw);

    public Actor Put(Vector3 point, float yaw)
    {
        Change(_places, point, 0);
        Change(_yaws, yaw, 0);
        return this;
    }

    public Actor Face(float yaw)
    {
        var from = _yaws[^1].Value;
        Change(_yaws, from + Maths.DeltaAngle(from, yaw), TurnTime);
        return this;
    }

    /// <summary>Turns to a place and goes there, in the gait that suits the pace unless one is given.</summary>
    public Actor Go(float x, float z, float seconds, Clip? gait = null)
    {
        var way = new Vector3(x, 0, z) - Place;
        gait ??=
            stance == Stance.Zombie ? Motions.Shamble(stance)
            : way.Length() / seconds > BriskPace ? Motions.Run(stance)
            : Motions.Walk(stance);
        return Face(MathF.Atan2(way.X, way.Z) * Maths.RadToDeg)
            .Do(gait)
            .Glide(Place + way, seconds, Curve.Linear)
            .Rest();
    }

    public Actor Glide(Vector3 point, float seconds, Curve? ease = null)
    {
        Change(_places, point, seconds, ease);
        _time += seconds;
        return this;
    }

    /// <summary>Flies to a point in an arc of that height.</summary>
    public Actor Toss(Vector3 point, float seconds, float height)
    {
        const int Steps = 12;
        var from = Place;
        for (var step = 1; step <= Steps; step++)
        {
            var share = (float)step / Steps;
            Glide(
                Vector3.Lerp(from, point, share) + Vector3.Up * 4 * height * share * (1 - share),
                seconds / Steps,
                Curve.Linear
            );
        }
        return this;
    }

    /// <summary>Is not there until now, and then pops up.</summary>
    public Actor Appear(float size = 1)
    {
        _sizes.Add((_time, 0));
        Change(_sizes, size, 0.35f, Curve.Overshoot);
        return this;
    }

    public Actor Vanish()
    {
        if (_sizes.Count == 0)
            _sizes.Add((0, 1));
        Change(_sizes, 0, 0.2f, Curve.EaseIn);
        return this;
    }

    public Actor Do(Func<Stance, Clip> motion) => Do(motion(stance));

    /// <summary>A looping motion lasts until the next one; any other ends in rest.</summary>
    public Actor Do(Clip motion)
    {
        Hold(motion);
        if (!motion.Loops)
            Controller.Then(Resting);
        return this;
    }

    /// <summary>Stays in the motion's last pose.</summary>
    public Actor Hold(Clip motion)
    {
        var state = $"Take{Controller.States.Count}";
        Controller.State(state, motion);
        return Enter(state);
    }

    public Actor Rest() => Enter(Resting);

    public Actor Point() => Do(Motions.Point(stance));

    public Actor Howl() => Do(Motions.Howl(stance));

    public Actor Strike(Strike strike) => Do(Motions.Attack(stance, strike, impact: 0.35f, seconds: 0.8f));

    public Actor Feel(Emotion.EmotionType feeling)
    {
        if (body.GetBelow<Emotion>(includeInactive: true) is null)
        {
            var bubble = EffectKit.Bubble(body, height: 1.3f).Entity;
            bubble.LocalScale = new(BubbleSize);
            body.With(bubble);
        }
        film.Timeline.Call<Emotion>(_time, body.Name, bubble => bubble.PlayEmote(feeling, immediately: false));
        return this;
    }

    public void KeyInto(Clip keys)
    {
        keys.Key(body.Name, AnimatedProperty.Position, _places)
            .Key(body.Name, AnimatedProperty.Rotation, ClipRecipes.Along(Vector3.Up, _yaws));
        if (_sizes.Count > 0)
            keys.Key(body.Name, AnimatedProperty.Scale, ClipRecipes.Along(Vector3.One, _sizes));
    }

    private Actor Enter(string state)
    {
        film.Timeline.Call<Animator>(_time, body.Name, animator => animator.CrossFade(state, Blend));
        return this;
    }

    /// <summary>Holds the last value until now, or until the change before this one is over, and then moves on.</summary>
    private void Change<T>(List<Keyframe<T>> keys, T value, float seconds, Curve? ease = null)
    {
        var start = keys.Count > 0 ? MathF.Max(_time, keys[^1].Time) : _time;
        if (keys.Count > 0)
            keys.Add(new(start, keys[^1].Value));
        keys.Add(new(start + seconds, value, ease));
    }
}
