using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Orvane.Core.Audio;

namespace Duskmere.Content;

/// <summary>
/// Writes a cutscene shot by shot, in the lobby's dioramas. Times count from the start of the latest shot, whose
/// caption is the locale key "STORY_3_OPENING_2" for the second shot of the third chapter's opening.
/// </summary>
internal sealed class Film
{
    private const float FieldOfView = 54;

    /// <summary>Brings the hero, who is drawn large for play, to the height of the townsfolk.</summary>
    private const float HeroSize = 0.9f;

    private readonly int _chapter;
    private readonly bool _isOpening;
    private readonly PlayerStatue _statue = HeroFigure.Create();
    private readonly List<Entity> _sets = [];
    private readonly List<Actor> _cast = [];
    private readonly List<(float From, float Until, string Key)> _captions = [];
    private readonly List<Keyframe<Vector3>> _tremors = [(0, Vector3.Zero)];
    private int _location;
    private int _nextLocation;
    private float _setStart;
    private float _end;

    public Film(int chapter, bool isOpening)
    {
        (_chapter, _isOpening, _nextLocation) = (chapter, isOpening, chapter);
        Timeline = new Timeline(SceneName(chapter, isOpening), 0).Call(
            0,
            () => AudioHelper.PlayBGM(AudioHelper.BGMType.Lobby)
        );
        _statue.Entity.LocalScale = new(HeroSize);
        Hero = new(this, new("Hero", _statue.Entity), Stance.ShortSword);
        (_statue._overrideAnim, _statue._useLastMeleeWeapon) = (Hero.Controller, true);
        _cast.Add(Hero);
    }

    public Timeline Timeline { get; }

    /// <summary>He is there from the start, at the first place that he is put.</summary>
    public Actor Hero { get; }

    public float ShotStart { get; private set; }

    private Entity Set => _sets[^1];

    public static string SceneName(int chapter, bool isOpening) => $"Cutscene_{chapter}_{Kind(isOpening)}";

    /// <summary>The shots that follow are in that chapter's diorama. All but the hero stay behind.</summary>
    public Film In(int chapter)
    {
        _nextLocation = chapter;
        return this;
    }

    public Film Shot(float seconds, Framing framing)
    {
        (ShotStart, _end) = (_end, _end + seconds);
        if (_nextLocation != _location)
            ChangeSet();
        Timeline
            .Move(ShotStart, $"{Set.Name}/Crane", framing.From, framing.FirstLook)
            .Move(_end, $"{Set.Name}/Crane", framing.To, framing.LastLook, framing.Ease);
        _captions.Add(
            (ShotStart, _end, $"STORY_{_chapter}_{Kind(_isOpening).ToUpperInvariant()}_{_captions.Count + 1}")
        );
        return this;
    }

    /// <summary>Brings on a figure with this shot. A yaw of 180 faces the camera.</summary>
    public Actor Cast(Outfit outfit, float x, float z, float yaw = 180, Stance? stance = null)
    {
        var body = new Entity($"Actor{_cast.Count}");
        var actor = new Actor(this, body, stance ?? Stance.Unarmed);
        body.With(new Figure(outfit, actor.Controller).Root);
        return BringOn(actor).Put(x, z, yaw);
    }

    /// <summary>Brings on a thing with this shot.</summary>
    public Actor Prop(Entity thing, Vector3 point, float yaw = 0) =>
        BringOn(new(this, new($"Prop{_cast.Count}", thing), Stance.Unarmed)).Put(point, yaw);

    public Film Burst(float time, Vector3 point, params ParticleStyle[] styles)
    {
        var effect = Particles.Effect($"Burst{Set.Children.Count}", styles).Placed(point.X, point.Y, point.Z);
        Set.With(effect);
        Timeline.Show($"{Set.Name}/{effect.Name}", ShotStart + time);
        return this;
    }

    public Film Hear(float time, Sound sound, float volume = 0.6f, float pitch = 1)
    {
        Timeline.Call(ShotStart + time, () => AudioManager.PlaySFX(sound, volume, pitch));
        return this;
    }

    public Film Shake(float time, float power = 0.07f)
    {
        const int Jolts = 9;
        _tremors.Add((ShotStart + time, Vector3.Zero));
        for (var i = 1; i <= Jolts; i++)
            _tremors.Add(
                (
                    ShotStart + time + i * 0.05f,
                    new Vector3(MathF.Sin(i * 2.4f), MathF.Cos(i * 3.3f), 0) * power * (Jolts - i) / Jolts
                )
            );
        return this;
    }

    /// <summary>The scene's roots.</summary>
    public Entity[] Wrap()
    {
        Timeline.Show(Set.Name, _setStart);
        foreach (var set in _sets)
            Timeline.Keys.Key($"{set.Name}/Crane/Camera", AnimatedProperty.Position, _tremors);
        foreach (var actor in _cast)
            actor.KeyInto(Timeline.Keys);
        return new Cutscene(_chapter, _isOpening, Timeline) { Hero = _statue, Captions = [.. _captions] }.Stage([
            .. _sets,
            Hero.Body,
        ]);
    }

    private static string Kind(bool isOpening) => isOpening ? "Opening" : "Closing";

    private Actor BringOn(Actor actor)
    {
        _cast.Add(actor);
        Set.With(actor.Body);
        Timeline.Show(actor.Body.Name, ShotStart);
        return actor.At(0);
    }

    private void ChangeSet()
    {
        if (_sets.Count > 0)
            Timeline.Show(Set.Name, _setStart, ShotStart);
        (_location, _setStart) = (_nextLocation, ShotStart);
        var diorama = LobbyDioramas.Of(_location);
        var camera = new Entity("Camera", diorama.NewCamera(FieldOfView));
        _sets.Add(new($"Set{_sets.Count}", new Entity("Crane", camera), new Entity("Scenery", diorama.Scenery())));
    }
}
