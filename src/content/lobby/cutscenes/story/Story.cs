namespace Duskmere.Content;

/// <summary>
/// The tale that the cutscenes tell. The dusk bell broke into six, so the sun cannot set and the dead cannot rest. The
/// hero and Brother Odo win the shards back from three lords who will not stay down, have the bell recast, and take it
/// home. It ends in <see cref="TheBellRings"/>.
/// </summary>
internal sealed partial class Story : IContentPack
{
    /// <summary>The lords are a little smaller than in play, to fit the dioramas.</summary>
    private const float LordSize = 1.6f;

    private static readonly (Action<Film> Opening, Action<Film>? Closing)[] Chapters =
    [
        (TheBellCracks, TheFirstShard),
        (ClosingTime, TheLastBun),
        (AShortCut, HalfABell),
        (APoliteKnock, TheGatesOpen),
        (TheSleepless, EveningHymn),
        (DownTheDrain, SixShards),
        (TwoAtOnce, TheCasting),
        (Homecoming, null),
    ];

    private static Outfit Odo => Outfits.Elder;
    private static Outfit King => Lord(EnemyOutfits.King);
    private static Outfit Torvel => Lord(EnemyOutfits.Torvel);
    private static Outfit Kaboro => Lord(EnemyOutfits.Kaboro);

    public void Register()
    {
        foreach (var (index, (opening, closing)) in Chapters.Index())
        {
            Register(index + 1, isOpening: true, opening);
            if (closing is not null)
                Register(index + 1, isOpening: false, closing);
        }
    }

    private static void Register(int chapter, bool isOpening, Action<Film> script) =>
        Scenes.Register(
            Film.SceneName(chapter, isOpening),
            () =>
            {
                var film = new Film(chapter, isOpening);
                script(film);
                return film.Wrap();
            }
        );

    private static Outfit Lord(Outfit outfit) => outfit with { Build = outfit.Build with { Size = LordSize } };

    private static Actor Undead(Film film, Outfit outfit, float x, float z, float yaw = 180) =>
        film.Cast(outfit, x, z, yaw, Stance.Zombie);

    /// <summary>A first shot: the hero and Odo, whom it answers, walk in from behind the camera.</summary>
    private static Actor Arrive(Film film)
    {
        film.Shot(3.6f, Framing.Arrival);
        film.Hero.Put(-0.7f, -3.6f, 0).Go(-0.6f, -0.2f, 2.6f).Face(130);
        return film.Cast(Odo, 0.8f, -4, 0).Go(0.65f, -0.1f, 3).Face(230);
    }

    /// <summary>A lord drops into the shot and roars.</summary>
    private static Actor DropIn(Film film, Outfit lord, float time, float x, float z)
    {
        var landing = time + 0.35f;
        film.Shake(landing)
            .Hear(landing, Sounds.Collapse)
            .Burst(landing, new(x, 0.1f, z), Particles.Puff(Palette.Dust));
        var actor = film.Cast(lord, x, z, stance: Stance.Brute).Put(new Vector3(x, 8, z), 180 + x * 20);
        return actor.At(time).Glide(new(x, 0, z), landing - time, Curve.EaseIn).Howl();
    }

    /// <summary>A first shot: the last blow. The lord goes up in smoke, and leaves the shard that this answers.</summary>
    private static Actor Vanquish(Film film, Outfit lord, Strike blow, Sound lastWord)
    {
        var chest = new Vector3(0.6f, 0.9f, 0.6f);
        film.Shot(4, Framing.Wide(-1));
        film.Hero.Put(-1.5f, -1.2f, 50).Go(-0.6f, -0.2f, 0.5f).Strike(blow).At(2.6f).Face(130);
        var actor = film.Cast(lord, chest.X, chest.Z, 235, Stance.Brute).Howl();
        actor.At(0.85f).Hold(Motions.Die(Stance.Brute)).At(1.9f).Vanish();
        film.Shake(0.85f)
            .Hear(0.85f, Sounds.Slash)
            .Burst(0.85f, chest, Particles.Sparks(Palette.Flame), Particles.Flash(Color.White));
        film.Hear(1.9f, lastWord)
            .Burst(1.9f, chest, Particles.Puff(Palette.Plague, 14), Particles.Twinkles(Palette.Gold));
        film.Hear(2.5f, Sounds.GetKey);
        return film.Prop(StoryProps.Shard(), chest).At(1.95f).Appear().Toss(new(0.05f, 1.35f, 0), 1, 0.9f);
    }

    /// <summary>Flies to the hero, who pockets it.</summary>
    private static void Pocket(Film film, Actor thing, float time)
    {
        thing.At(time).Toss(film.Hero.Place + Vector3.Up * 0.6f, 0.45f, 0.3f).Vanish();
        film.Hear(time + 0.45f, Sounds.Jewel, 0.4f);
    }

    /// <summary>So many shards pop up in an arc over the cast.</summary>
    private static Actor[] LayOut(Film film, int count, float time) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var (x, moment) = ((i - (count - 1) / 2f) * 0.42f, time + i * 0.22f);
                    film.Hear(moment, Sounds.DuskBell, 0.2f, 2 + i * 0.25f);
                    return film.Prop(StoryProps.Shard(tilt: i * 130), new(x, 1.95f - x * x * 0.2f, 0.3f))
                        .At(moment)
                        .Appear(0.8f);
                }),
        ];
}
