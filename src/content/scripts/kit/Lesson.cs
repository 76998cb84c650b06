using Duskmere.Assassin;

namespace Duskmere.Content;

/// <summary>
/// Writes a tutorial on the names of a stage's map, a step for each call. Leave the player something to do afterwards:
/// a stage that is won in the middle of a step keeps that step's caption on screen.
/// </summary>
internal sealed class Lesson
{
    /// <summary>Generous, so that a tap anywhere on a figure or near the hand counts.</summary>
    private const float AreaRadius = 1.05f;

    private readonly StageSet _set;
    private readonly TutorialManager _manager;

    public Lesson(StageSet set)
    {
        _set = set;
        _manager = set.Level._tutorial = new() { _pathDrawer = PathLine.Create(), _hand = TutorialLooks.Hand() };
        set.Place(new("Tutorial", _manager, _manager._pathDrawer.Entity, _manager._hand.Entity), Vector3.Zero);
    }

    private Entity LastStep => _manager._stepList[^1]!.Entity;

    /// <summary>Gives the step before it a caption.</summary>
    public Lesson Saying(string key)
    {
        LastStep.With(TutorialLooks.Hint(key));
        return this;
    }

    /// <summary>Holds the step before it for so many seconds more.</summary>
    public Lesson For(float seconds)
    {
        _manager._stepList[^1]!._finishWaitTime = seconds;
        return this;
    }

    /// <summary>A step that does nothing, for a caption and a pause.</summary>
    public Lesson Pause(float seconds) => Add(new()).For(seconds);

    /// <summary>The camera stays there until the next look or the tutorial's end.</summary>
    public Lesson Look(string target) => Add(new TutorialStep_CamTracking { _target = _set.Mark(target) });

    public Lesson Emote(string who, Emotion.EmotionType type) =>
        Add(new TutorialStep_Emotion { _character = _set.Mark(who).Require<Character>(), _emotionType = type });

    /// <summary>With <see cref="For"/> of a second or two, the enemy then turns to the yaw and starts to act.</summary>
    public Lesson March(string enemy, Vector3 point, float yaw, bool waits = true) =>
        Add(
            new TutorialStep_MovePoint_Enemy
            {
                _enemy = _set.Enemy(enemy),
                _targetPoint = _set.Place(new("Post"), point, yaw),
                _waitComplete = waits,
            }
        );

    /// <summary>A traced way shifts the camera, which only an attack step puts back.</summary>
    public Lesson Walk(string mark, bool traces = false, bool waits = true) =>
        Point(new TutorialStep_MovePoint { _targetArea = _set.Mark(mark) }, mark, traces, waits);

    public Lesson Attack(string enemy, bool traces = false, bool waits = true) =>
        Point(new TutorialStep_AttackSingle { _target = _set.Enemy(enemy) }, enemy, traces, waits);

    /// <summary>One drag through all the enemies. Without a finish, the step ends as the hero sets off.</summary>
    public Lesson DrawThrough(string[] enemies, string? finish = null)
    {
        var step = new TutorialStep_AttackMultiple
        {
            _targetList = [.. enemies.Select(_set.Enemy)],
            _finishPoint = finish is null ? null : _set.Mark(finish),
        };
        return Add(step, [TutorialLooks.Notice(out step._notice), .. enemies.Select(Area)]);
    }

    private Lesson Point(TutorialStep_Pointing step, string name, bool traces, bool waits)
    {
        (step._useDrag, step._useFade, step._waitComplete) = (traces, traces, waits);
        return Add(step, Area(name));
    }

    private Entity Area(string name) =>
        new(
            "Area",
            new SphereCollider { Radius = AreaRadius, ContactMask = LayerMask.None },
            new Follower { Leader = _set.Mark(name) }
        )
        {
            Layer = GameLayers.TutorialArea,
        };

    private Lesson Add(TutorialStepBase step, params Entity[] parts)
    {
        _manager._stepList.Add(step);
        _manager.Entity.With(new Entity($"Step {_manager._stepList.Count}", [step, .. parts]) { Active = false });
        return this;
    }

    /// <summary>Keeps an area under an enemy that has been marched or pushed.</summary>
    private sealed class Follower : Component
    {
        public required Entity Leader { get; init; }

        protected override void OnEnable() => OnFrame();

        protected override void OnFrame() => Entity.Position = Leader.Position;
    }
}
