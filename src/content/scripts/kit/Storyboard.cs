/*
 * Turns calls such as Say, Look and Move into timed items in the lists of one projector's
 * container. At sets a shared start time, so calls made between two At calls start together.
 * Camera, Emote and Direct prepare an item for its list and end in Add, which stamps its id and
 * time. Names are looked up during the call, not when the cinematic plays, and the same storyboard
 * comes back for chaining.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Cinematic;
using Items = Duskmere.Assassin.Cinematic.Sequance;
using Verb = Duskmere.Assassin.Cinematic.Sequance.Performer.Act;

namespace Duskmere.Content;

/// <summary>
/// Writes a cinematic on the names of a stage's map. <see cref="At"/> sets when the items after it start. The cinematic
/// ends with the item that starts last, so let that one also end last.
/// </summary>
internal sealed class Storyboard(StageSet set, Projector projector)
{
    /// <summary>The hero as a subject, and his spawn point as a place.</summary>
    public const string Hero = "hero";

    /// <summary>
    /// Say takes this off twice: 3 seconds become 0.25 in, 2.5 held and 0.25 out. A caption needs
    /// at least 0.5 seconds, or its held time turns negative.
    /// </summary>
    private const float CaptionFade = 0.25f;

    private readonly Items.Container _items = projector._container!;
    private float _time;

    public Storyboard At(float seconds)
    {
        // Counts from the start of the cinematic, not from the last call: At(2) and then At(5)
        // gives 5, not 7. Adding an item leaves the time as it is.
        _time = seconds;
        return this;
    }

    /// <summary>A caption for so many seconds, its fades included.</summary>
    public Storyboard Say(string key, float seconds) =>
        Add(
            _items.MessageSequances,
            new()
            {
                _actionType = EActionType.Message_Show,
                _message = key,
                _fadeInTime = CaptionFade,
                _duration = seconds - 2 * CaptionFade,
                _fadeOutTime = CaptionFade,
            }
        );

    /// <summary>
    /// Passes on the entity, not a copy of its position. For the hero that entity is his spawn
    /// point, since Place resolves the name.
    /// </summary>
    public Storyboard Look(string target, float seconds) =>
        Camera(new() { _actionType = EActionType.Camera_MoveToTarget, _target = Place(target) }, seconds);

    public Storyboard Look(Vector3 point, float seconds) =>
        Camera(new() { _actionType = EActionType.Camera_MoveToPosition, _position = point }, seconds);

    /// <summary>Only while the camera stands still.</summary>
    public Storyboard Shake(float seconds, float power = 0.2f) =>
        Camera(new() { _actionType = EActionType.Camera_Shake, _power = power }, seconds);

    /// <summary>Fades one light, or without one all of the stage's.</summary>
    public Storyboard Lights(float from, float to, float seconds, IngameLight? only = null) =>
        Add(
            _items.LightSequances,
            new()
            {
                _actionType = only is null ? EActionType.Light_AllPower : EActionType.Light_SinglePower,
                _light = only,
                _powerBegin = from,
                _powerEnd = to,
                _duration = seconds,
            }
        );

    public Storyboard Wonder(string who) => Emote(who, EActionType.Emotion_QuestionMark);

    public Storyboard Alarm(string who) => Emote(who, EActionType.Emotion_ExclamationMark);

    /// <summary>Characters walk round obstacles; cast figures and things go straight.</summary>
    public Storyboard Move(string who, Vector3 point, float seconds) =>
        Direct(who, Verb.MoveToPosition, item => (item._position, item._duration) = (point, seconds));

    /// <inheritdoc cref="Move(string, Vector3, float)"/>
    public Storyboard Move(string who, string target, float seconds, float stopShort = 0) =>
        Direct(
            who,
            Verb.MoveToTarget,
            item => (item._target, item._duration, item._posOffset) = (Place(target), seconds, stopShort)
        );

    /// <summary>
    /// The enum member's name becomes the animator trigger, so Acting.Idle sends "Idle" and
    /// renaming a member changes what is sent.
    /// </summary>
    public Storyboard Act(string who, Acting acting) => Act(who, $"{acting}");

    public Storyboard Act(string who, string trigger) =>
        Direct(who, Verb.PlayAnimation, item => item._animationName = trigger);

    public Storyboard Show(string who, bool visible = true) =>
        Direct(who, Verb.SetVisible, item => item._visible = visible);

    private Entity? Place(string name) => name == Hero ? set.Level._playerSpawnPoint : set.Mark(name);

    private Storyboard Camera(Items.Camera item, float seconds)
    {
        item._duration = seconds;
        return Add(_items.CameraSequances, item);
    }

    private Storyboard Emote(string who, EActionType action) =>
        Add(
            _items.EmotionSequances,
            new() { _actionType = action, _owner = who == Hero ? null : BubbleOf(set.Mark(who)) }
        );

    /// <summary>
    /// Reuses a bubble the subject already has, even a hidden one. Otherwise it attaches one and
    /// searches again, so what EffectKit.Bubble returns must hold an Emotion or the recursion would
    /// not end.
    /// </summary>
    private static Emotion BubbleOf(Entity subject) =>
        subject.GetBelow<Emotion>(includeInactive: true) ?? BubbleOf(subject.With(EffectKit.Bubble(subject).Entity));

    /// <summary>
    /// What the subject carries picks the list: an ActorLinker, as cast figures have, comes first,
    /// then things without a Character, then characters. The hero has no mark here, so he falls
    /// through to the character list with a null _character.
    /// </summary>
    private Storyboard Direct(string who, Verb verb, Action<Items.Performer> fill)
    {
        var subject = who == Hero ? null : set.Mark(who);
        return subject?.Get<ActorLinker>() is { } linker ? With(_items.ActorSequances, new() { _linker = linker })
            : subject is not null && subject.Get<Character>() is null
                ? With(_items.ObjectSequances, new() { _object = subject })
            : With(_items.CharacterSequances, new() { _character = subject?.Get<Character>() });

        Storyboard With<T>(List<T> list, T item)
            where T : Items.Performer
        {
            item.Choose(verb);
            fill(item);
            return Add(list, item);
        }
    }

    /// <summary>
    /// The counter belongs to the container and not to a list, so ids keep rising in call order
    /// across captions, lights, camera and performers.
    /// </summary>
    private Storyboard Add<T>(List<T> list, T item)
        where T : Items.Base
    {
        (item._id, item._time) = (++_items.IdCounter, _time);
        list.Add(item);
        return this;
    }
}
