/*
 * Directs the scenes that open chapters, by giving a Film its shots and then the moves, sounds and
 * effects of each. Several begin with Arrive and keep the actor that it returns for the shots
 * after it. Nothing ties a sound to the move it belongs to except equal times, so a change to one
 * start or duration has to be carried to the others. The hero and the rest of the cast keep their
 * last place and motion over a cut until they get new orders.
 */
using static Duskmere.Assassin.Emotion.EmotionType;
using static Duskmere.Content.Framing;

namespace Duskmere.Content;

internal sealed partial class Story
{
    private static void TheBellCracks(Film film)
    {
        const float Heading = 205;
        var (hook, heart) = (AbbeyDiorama.Hook, AbbeyDiorama.Hook + Vector3.Down * 0.7f);
        // In only takes effect at the next Shot, so it has to come first. The scene starts in
        // chapter 8's diorama and moves to chapter 1's at the third shot, leaving the bell and its
        // shards behind.
        film.In(8)
            .Shot(3.2f, new(new(-1, 2.4f, 9), heart + Vector3.Down * 3, heart + new Vector3(-0.8f, -1, -11), heart));
        var bell = film.Prop(StoryProps.Bell(swing: 24), hook);
        film.Hear(0.1f, Sounds.DuskBell, 0.5f).Hear(1.3f, Sounds.DuskBell, 0.6f).Hear(2.5f, Sounds.DuskBell, 0.7f);

        film.Shot(2.3f, Drift(heart, new(-0.9f, -0.5f, -6), new(-0.4f, -0.3f, -7)));
        film.Hear(0.6f, Sounds.CageHit, 0.9f, 0.6f).Hear(0.6f, Sounds.DuskBell, 0.5f, 0.7f).Shake(0.6f, 0.14f);
        film.Burst(0.6f, heart + Vector3.Back, Particles.Flash(Palette.Flame, 4), Particles.Sparks(Palette.Gold, 30));
        bell.At(0.5f).Vanish();
        for (var i = 0; i < 6; i++)
        {
            // Six directions, 60 degrees apart from 15 on. The shard's tilt is the same angle plus
            // 180, so the two must change together.
            var way = Quaternion.Euler(0, 0, i * 60 + 15) * Vector3.Up + Vector3.Back * 0.8f;
            var shard = film.Prop(StoryProps.Shard(tilt: i * 60 + 195), heart).At(0.6f).Appear(1.3f);
            // Drifts out until 1.5 and then speeds away until 2.25, just inside the shot's 2.3
            // seconds.
            shard.Glide(heart + way * 1.1f, 0.9f, Curve.EaseOut).Glide(heart + way * 4, 0.75f, Curve.EaseIn);
        }

        film.In(1).Shot(3.3f, Drift(new(0, 1.1f, 0.5f), new(-1.2f, 0.2f, -6.4f), new(0.8f, 0, -5.6f)));
        film.Cast(Outfits.Maid, 0.1f, 0, 250)
            .Do(Motions.Startle)
            .Feel(Scream)
            .At(0.9f)
            .Go(4, -1.2f, 1.6f, Motions.Flee());
        film.Hear(0.2f, Sounds.Groan, 0.5f);
        // Kept so that the next shot can remove them: its camera draws back to z -1.2 and looks
        // along +z, which would bring them into view.
        Actor[] dead =
        [
            Undead(film, EnemyOutfits.Walker, -1.2f, 0.5f, 100).Go(1.1f, 0.1f, 3.2f),
            Undead(film, EnemyOutfits.Walker, -2.4f, -0.6f, 90).Go(0, -0.7f, 3.2f),
            Undead(film, EnemyOutfits.ShieldWalker, -3, 0.4f, 90).Go(-0.9f, 0.6f, 3.2f),
        ];

        var (offing, berth) = (new Vector3(0.4f, -0.45f, 9.5f), new Vector3(0.2f, -0.45f, 4.3f));
        // The approach is how far beyond the offing the skiff starts. The bow is the hero's place
        // relative to the skiff, turned by the same heading.
        var (approach, bow) = (new Vector3(0.3f, 0, 4), Vector3.FromYaw(Heading) * 0.9f + Vector3.Up * 0.4f);
        var skiff = film.Prop(StoryProps.Of(QuayProps.Skiff(), 1.15f), offing + approach, Heading)
            .Glide(offing, 3.3f, Curve.Linear);
        // He is not attached to the skiff. He stays aboard because each of his glides has the same
        // length, curve and offset as the skiff's, here and in the next shot.
        film.Hero.At(0).Put(offing + approach + bow, 180).Glide(offing + bow, 3.3f, Curve.Linear);

        film.Shot(
            3.1f,
            new(
                new(-0.6f, 0.7f, 3.6f),
                offing + Vector3.Up * 1.6f,
                new(-0.4f, 1.2f, -1.2f),
                berth + Vector3.Up * 1.6f,
                Curve.EaseOut
            )
        );
        foreach (var walker in dead)
            walker.At(0).Vanish();
        skiff.At(0).Glide(berth, 3.1f, Curve.EaseOut);
        film.Hero.At(0).Glide(berth + bow, 3.1f, Curve.EaseOut);

        film.Shot(
            3,
            new(new(-0.9f, 0.8f, -4.6f), new(0, 1.2f, 2), new(-0.3f, 0.7f, -3.2f), new(0, 1.1f, 0.3f), Curve.EaseOut)
        );
        // The leap leaves at 0.1 and takes 0.75, so he lands at 0.85, when the dust goes up.
        film.Hero.At(0)
            .Do(Motions.Jump(Stance.ShortSword, 1, somersault: true))
            .At(0.1f)
            .Toss(new(0, 0, 0.3f), 0.75f, 0.4f);
        film.Hero.At(1.3f).Do(Motions.Twirl);
        film.Burst(0.85f, new(0, 0, 0.3f), Particles.Puff(Palette.Dust, 6)).Hear(1.35f, Sounds.DrawSword, 0.5f);
    }

    private static void ClosingTime(Film film)
    {
        var odo = Arrive(film);

        film.Shot(3.6f, Wide(1));
        film.Hero.At(0).Put(-1.15f, -0.6f, 50).At(1).Feel(Question_Mark);
        odo.At(0).Put(1.2f, -0.7f, 310);
        // The list is needed because Select is lazy: without it each loop over the queue would
        // cast four new walkers. They stand at 1, 0.25, -0.5 and -1.25, facing +x, so the first is
        // at the head.
        var queue = Enumerable
            .Range(0, 4)
            .Select(i => Undead(film, EnemyOutfits.Walker, 1 - i * 0.75f, 0.6f, 90))
            .ToList();
        // Each steps up 0.3, 0.4 seconds after the one ahead. The third arrives at 2.0, when his
        // feeling shows.
        foreach (var (i, customer) in queue.Index())
            customer.At(0.6f + i * 0.4f).Go(customer.Place.X + 0.3f, 0.6f, 0.6f);
        queue[2].At(2).Feel(Space_Out);

        film.Shot(3.8f, Looming(0, 0.6f)).Hear(1, Sounds.Groan, 0.7f, 0.6f);
        film.Hero.At(0.6f).Do(Motions.Startle);
        odo.At(0.6f).Do(Motions.Cower());
        // The front two fly right and the back two left, which parts the queue in the middle,
        // where the camera looks.
        foreach (var (i, customer) in queue.Index())
            customer.At(0.55f).Do(Motions.Startle).Toss(new(i < 2 ? 4 : -4, 0, 0.6f), 0.7f, 1.2f).Vanish();
        DropIn(film, Torvel, 0.2f, 0, 0.7f);
    }

    private static void AShortCut(Film film)
    {
        var odo = Arrive(film).Point();

        film.Shot(3.2f, Wide(-1));
        film.Hero.At(0).Put(-0.75f, -0.8f, 130);
        odo.At(0).Put(0.75f, -0.8f, 230);
        (float X, float Z)[] lairs = [(-1.3f, 1), (0, 1.3f), (1.35f, 0.9f)];
        var biters = lairs.Select(lair => Undead(film, EnemyOutfits.Biter, lair.X, lair.Z, 180 + lair.X * 25)).ToList();
        foreach (var (i, biter) in biters.Index())
        {
            // Each starts 1.6 lower and 1.8 farther back, unseen at size 0, then leaps to its
            // lair. Toss moves the clock on by 0.5, so the bite starts as it lands: at 0.8 for the
            // first.
            biter
                .Put(biter.Place + new Vector3(0, -1.6f, 1.8f), 180)
                .At(0.3f + i * 0.4f)
                .Appear()
                .Toss(new(lairs[i].X, 0, lairs[i].Z), 0.5f, 1.3f)
                .Strike(Strike.Bite);
            film.Hear(0.5f + i * 0.4f, Sounds.Snarl, 0.4f, 1.2f + i * 0.1f);
        }
        odo.At(1.2f).Do(Motions.Startle).Feel(Embarrassment);
        film.Hero.At(0.6f).Face(30).At(1.9f).Face(100);

        film.Shot(3.8f, Looming(0, 0.8f));
        // Adding its own x doubles it, so -1.3 flies to -2.6 and the middle one goes straight
        // back. All end 2 lower.
        foreach (var biter in biters)
            biter.At(0.4f).Toss(biter.Place + new Vector3(biter.Place.X, -2, 2), 0.6f, 1).Vanish();
        film.Hero.At(0).Put(-1.1f, -0.5f, 45);
        odo.At(0).Put(1.1f, -0.6f, 315).Do(Motions.Cower());
        DropIn(film, Kaboro, 0.2f, 0, 0.9f);
        film.Prop(StoryProps.Shard(), new(0, 2.6f, 0.5f)).At(1.3f).Appear();
    }

    private static void APoliteKnock(Film film)
    {
        var odo = Arrive(film);
        film.Hero.At(2.6f).Face(20).Do(Motions.Greet);
        film.Hear(2.8f, Sounds.WoodHit, 0.4f).Hear(3.05f, Sounds.WoodHit, 0.4f);

        var bun = new Vector3(0.35f, 0.8f, -0.45f);
        film.Shot(4, Pair(-1)).Hear(0.4f, Sounds.BowShot).Hear(0.9f, Sounds.ArrowHit).Shake(0.9f, 0.03f);
        film.Hero.At(0).Put(-0.25f, -0.3f, 110).Point().At(1.9f).Face(170).Feel(Surprised);
        odo.At(0).Put(-1.05f, 0.3f, 130).At(0.9f).Do(Motions.Cower());
        // The arrow leaves at 0.45 and strikes at 0.9, with the hit, the jolt and Odo's cowering.
        // Its yaw of 247 is the heading from its start, 7 right and 3 beyond, back to the bun.
        // Both things are gone by 3.9, before the cut.
        Actor[] lunch =
        [
            film.Prop(StoryProps.Bun(), bun).At(0.2f).Appear(),
            film.Prop(StoryProps.Arrow(), bun + new Vector3(7, 1.5f, 3), 247)
                .At(0.45f)
                .Appear()
                .Glide(bun + Vector3.Right * 0.1f, 0.45f, Curve.Linear),
        ];
        foreach (var thing in lunch)
            thing.At(3.7f).Vanish();

        film.Shot(4.4f, Looming(0, 0.9f)).Hear(0.8f, Sounds.Howl, 0.5f, 0.7f);
        film.Hero.At(0).Put(-1, -0.8f, 35).At(1.2f).Feel(Exclamation_Mark);
        odo.At(0).Put(1, -0.9f, 320);
        DropIn(film, King, 0.2f, 0, 1.1f);
    }

    private static void TheSleepless(Film film)
    {
        var odo = Arrive(film);

        film.Shot(4, Wide(1)).Hear(0.5f, Sounds.Howl, 0.4f).Hear(1.3f, Sounds.Howl, 0.3f, 1.2f);
        film.Hero.At(0).Put(-1.1f, -0.9f, 40);
        odo.At(0).Put(1.2f, -0.9f, 320).At(0.7f).Do(Motions.Cower());
        var howler = Undead(film, EnemyOutfits.Howler, 0.1f, 1).At(0.3f).Howl().At(2.3f).Feel(Weep);
        Undead(film, EnemyOutfits.Walker, -0.9f, 1, 160).At(1).Howl();
        Undead(film, EnemyOutfits.Walker, 1, 0.9f, 200).At(1.4f).Howl();

        film.Shot(3.4f, Pair(-1));
        odo.At(0).Go(2.4f, -1.2f, 0.8f);
        film.Hero.At(0).Go(-0.7f, 0.1f, 0.8f).Face(115).Do(Motions.Talk);
        // He and the hero end on either side of the origin, turned to each other, as Pair expects.
        // Odo has been sent out of the frame.
        howler.At(0).Go(0.55f, 0.3f, 0.8f).Face(230).At(1.6f).Do(Motions.Bow).Feel(Smile);
    }

    private static void DownTheDrain(Film film)
    {
        film.Shot(3.6f, Arrival)
            .Hear(1.3f, Sounds.Jewel, 0.4f)
            .Hear(1.9f, Sounds.Jewel, 0.3f)
            .Hear(2.4f, Sounds.Jewel, 0.2f);
        // The tosses follow one another and end at 1.3, 1.9 and 2.4, the times of the three sounds
        // above. The last one carries the shard below the ground by 3.1.
        var shard = film.Prop(StoryProps.Shard(), new(0.3f, 2.2f, 0))
            .At(0.6f)
            .Appear()
            .Toss(new(0, 0.25f, -0.5f), 0.7f, 0.3f);
        shard
            .Toss(new(0.2f, 0.25f, 1), 0.6f, 0.8f)
            .Toss(new(0, 0.25f, 2.2f), 0.5f, 0.5f)
            .Toss(new(0.2f, -1, 5), 0.7f, 0.7f)
            .Vanish();
        // Needs no At, since an actor's clock starts at 0 and so does the first shot. He waits
        // behind the camera, which starts at z -3, and then covers 5.1 in 1.7 seconds, a run.
        film.Hero.Put(-0.7f, -4.6f, 0).At(1.2f).Go(-0.5f, 0.5f, 1.7f).Feel(Space_Out);

        film.Shot(3.6f, Wide(1));
        film.Hero.At(0.3f).Face(140).At(2).Feel(Question_Mark);
        var odo = film.Cast(Odo, 0.5f, 0.3f, 240)
            .Do(Motions.Talk)
            .At(1.2f)
            .Go(1.1f, -1.4f, 1.1f)
            .Face(200)
            .Do(Motions.Greet);

        film.Shot(3.8f, Looming(0, 0.8f)).Hear(0.8f, Sounds.Fuse, 0.5f);
        film.Hero.At(0).Put(-1.1f, -0.6f, 45).At(0.6f).Do(Motions.Startle);
        odo.At(0.6f).Go(3, -2.5f, 0.8f, Motions.Flee());
        DropIn(film, Kaboro, 0.2f, 0, 0.9f);
        // Cast with the shot, but held at size 0 until Appear.
        Undead(film, EnemyOutfits.Bomber, -1.15f, 1, 160).At(1).Appear();
        Undead(film, EnemyOutfits.Bomber, 1.15f, 0.8f, 200).At(1.3f).Appear();
    }

    private static void TwoAtOnce(Film film)
    {
        var odo = Arrive(film).Do(Motions.Cheer);

        film.Shot(4, Drift(new(0, 1.3f, 0.8f), new(0.5f, 0.9f, -7.6f), new(0, 0.6f, -6.8f)));
        film.Hero.At(0).Put(0, -1, 0);
        odo.At(0).Put(0.9f, -1.2f, 340).Rest().At(0.8f).Go(3, -2, 0.9f, Motions.Flee());
        DropIn(film, King, 0.1f, -0.85f, 0.9f).At(2.4f).Face(130).Do(Motions.Talk);
        DropIn(film, Torvel, 0.6f, 0.85f, 0.9f).At(2.6f).Face(230).Do(Motions.Talk);

        film.Shot(3.4f, Close(0, -1)).Hear(1.8f, Sounds.DrawSword, 0.5f);
        // The same spot as in the shot before, but now he faces the camera instead of the two
        // behind him. At 2.9 he turns back towards them, the short way round.
        film.Hero.At(0).Put(0, -1, 175).Do(Motions.Talk).At(1.7f).Do(Motions.Twirl).At(2.9f).Face(20);
    }

    private static void Homecoming(Film film)
    {
        film.Shot(4, Arrival);
        var cart = film.Prop(StoryProps.BellCart(), new(0, 0, -3)).Glide(new(0, 0, 0.4f), 3, Curve.Linear);
        film.Hero.Put(-1, -3.4f, 0).Go(-1, -0.2f, 3).Face(130);
        var odo = film.Cast(Odo, 1, -3.8f, 0).Go(1.05f, -0.3f, 3.2f).Face(215).Do(Motions.Sit());

        film.Shot(4.2f, Drift(new(0, 1.3f, 6), new(0.6f, -0.3f, -5.2f), new(0, -0.5f, -8)));
        // Moved off the middle, where the camera now backs from z 0.8 to -2. It comes into view in
        // front as the camera passes.
        cart.At(0).Put(new Vector3(0.9f, 0, -0.9f), 15);
        film.Hear(1.6f, Sounds.Howl, 0.5f, 0.7f);
        DropIn(film, Torvel, 0.1f, -1.4f, 6.6f);
        DropIn(film, Kaboro, 0.6f, 1.4f, 6.6f);
        DropIn(film, King, 1.1f, 0, 5.6f);

        film.Shot(4, Onward).Hear(1.3f, Sounds.DrawSword, 0.5f);
        odo.At(0).Put(-1.15f, -0.5f, 130).Do(Motions.Greet);
        // Runs off along +z, the way the camera looks, and stops at 3.9, just before the scene
        // ends at 4.
        film.Hero.At(0).Put(-0.25f, 0, 200).Do(Motions.Talk).At(1.2f).Do(Motions.Twirl).At(2.3f).Go(0, 3.8f, 1.6f);
    }
}
