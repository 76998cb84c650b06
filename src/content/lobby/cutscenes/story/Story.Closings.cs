/*
 * Directs the scenes that end chapters, each as a list of orders to a Film, which keeps the
 * result. All but TheCasting begin with Vanquish, whose returned actor goes to Pocket. Times count
 * from the latest shot, so an order must come after the Shot that it belongs to and before the
 * next one. Actors live on between shots: a later shot moves them with At(0), and what is not
 * moved or made to vanish stays where it was.
 */
using static Duskmere.Assassin.Emotion.EmotionType;
using static Duskmere.Content.Framing;

namespace Duskmere.Content;

internal sealed partial class Story
{
    private static void TheFirstShard(Film film)
    {
        var shard = Vanquish(film, King, Strike.Slash, Sounds.Collapse);

        film.Shot(4.2f, Pair(1));
        // Go moves his clock on by 0.8, so the turn, the feeling and the cheer all start at 0.8.
        // He covers about 1.73 in that time, or 2.2 a second, which is above the brisk pace, so he
        // runs.
        var odo = film.Cast(Odo, 2.4f, -0.4f, 270).Go(0.7f, -0.1f, 0.8f).Face(230).Feel(Happy).Do(Motions.Cheer);
        odo.At(2.2f).Do(Motions.Talk);
        Pocket(film, shard, 3.3f);

        film.Shot(3.4f, Close(-0.5f, -0.2f));
        film.Hero.At(0).Face(175).At(0.3f).Feel(Embarrassment).At(2.4f).Go(0.9f, -0.5f, 0.95f);
        odo.At(0).Go(3, -0.6f, 1.8f);
    }

    private static void TheLastBun(Film film)
    {
        Pocket(film, Vanquish(film, Torvel, Strike.Thrust, Sounds.Spit), 3.3f);

        film.Shot(4, Pair(-1));
        var baker = film.Cast(Outfits.Maid, 2.2f, 0, 270).Go(0.65f, -0.1f, 1).Face(235).Do(Motions.Bow).Feel(Smile);
        var bun = film.Prop(StoryProps.Bun(), new(0.3f, 0.7f, -0.35f))
            .At(1.6f)
            .Appear()
            .At(2.4f)
            .Toss(new(0, 0.13f, -0.6f), 0.45f, 0.4f);
        // The toss starts at 2.4 and takes 0.45, so the bun lands at 2.85, the time used for the
        // sound, the jolt, the sparks and the hero's fright. Place is the last place keyed,
        // whatever the time, and so already gives the landing point.
        film.Hear(2.85f, Sounds.ShieldBlock)
            .Shake(2.85f, 0.05f)
            .Burst(2.85f, bun.Place, Particles.Sparks(Palette.Flame, 6));
        film.Hero.At(2.85f).Do(Motions.Startle);

        film.Shot(3.2f, Close(-0.3f, -0.2f));
        baker.At(0).Do(Motions.Greet);
        Pocket(film, bun, 0.4f);
        film.Hero.At(1).Do(Motions.Bow).Feel(Smile);
    }

    private static void HalfABell(Film film)
    {
        Pocket(film, Vanquish(film, Kaboro, Strike.Backslash, Sounds.Explosion), 3.3f);
        film.Shake(1.9f, 0.12f)
            .Burst(1.9f, new(0.6f, 0.8f, 0.6f), Particles.Flash(Palette.Ember, 4), Particles.Sparks(Palette.Ember, 24));

        film.Shot(4, Pair(1));
        var odo = film.Cast(Odo, 0.7f, -0.1f, 230).Do(Motions.Talk);
        foreach (var shard in LayOut(film, 3, 0.3f))
            shard.At(3.6f).Vanish();

        film.Shot(3.6f, Drift(new(0.1f, 1.1f, 2.6f), new(0, 0.5f, -8), new(0, 0.3f, -5.4f)))
            .Hear(1.4f, Sounds.Snarl, 0.5f, 0.7f);
        film.Hero.At(0).Go(-2.6f, -0.8f, 1.4f);
        odo.At(0).Go(2.6f, -0.8f, 1.4f);
        // Cast can only put him on the ground, so a second Put at the same time sinks him to -3.
        // He stays at size 0 until 0.7, rises for 1.3 seconds and howls at 2.0, when the other two
        // have cleared the middle.
        film.Cast(Kaboro, 0, 3, stance: Stance.Brute)
            .Put(new Vector3(0.2f, -3, 3), 180)
            .At(0.7f)
            .Appear()
            .Glide(new(0.2f, -0.45f, 3), 1.3f)
            .Howl();
    }

    private static void TheGatesOpen(Film film)
    {
        Pocket(film, Vanquish(film, King, Strike.Whirl, Sounds.Collapse), 3.3f);

        film.Shot(3.8f, Pair(-1)).Hear(2.2f, Sounds.GateOpen);
        var captain = film.Cast(Outfits.Watchman, 0.3f, 2.2f)
            .Go(0.65f, 0, 1.2f)
            .Face(235)
            .Do(Motions.Bow)
            .Feel(Embarrassment);
        film.Hero.At(2.4f).Do(Motions.Greet);

        film.Shot(4.2f, Onward);
        // Put at the start of a shot is a jump hidden by the cut. It would come late if an earlier
        // move of his ran on past the cut, since changes queue up.
        film.Hero.At(0).Put(-0.4f, -0.2f, 10);
        captain.At(0).Put(0.45f, 0, 350);
        film.Cast(Outfits.Maid, -2.2f, -1, 60).Go(-1.1f, 0.4f, 1.3f).Face(15).Point();
        film.Cast(Outfits.Villager, 2.2f, -1, 300).Go(1.2f, 0.4f, 1.6f).Face(345).Feel(Smile);
    }

    private static void EveningHymn(Film film)
    {
        Pocket(film, Vanquish(film, Torvel, Strike.Chop, Sounds.Spit), 3.3f);

        film.Shot(4, Pair(1));
        var odo = film.Cast(Odo, 0.6f, -0.1f, 200).Do(Motions.Bow).At(1.6f).Do(Motions.Talk);
        for (var i = 0; i < 7; i++)
        {
            // Runs from -1.05 to 1.05. The square in the depth bends the row, from -1 in the
            // middle to about -0.67 at the ends.
            var x = (i - 3) * 0.35f;
            film.Prop(StoryProps.Candle(), new(x, 0, x * x * 0.3f - 1)).At(0.3f + i * 0.4f).Appear();
            // Each candle sounds one note, given in semitones above the bell's own pitch: 12
            // doubles it. The array needs an entry for every turn of the loop.
            film.Hear(
                0.3f + i * 0.4f,
                Sounds.DuskBell,
                0.15f,
                MathF.Pow(2, ((int[])[19, 17, 15, 14, 15, 14, 12])[i] / 12f)
            );
        }

        film.Shot(4, Onward);
        film.Hero.At(0).Put(-0.95f, -0.3f, 130).Do(Motions.Sit());
        odo.At(0).Put(1.05f, -0.3f, 230);
        // Sitting must be ordered after Go, which ends by sending the actor to rest.
        Undead(film, EnemyOutfits.Howler, 0, 2.2f).Go(0.05f, 1, 1.2f).Do(Motions.Sit()).Feel(Smile);
        Undead(film, EnemyOutfits.Walker, -0.7f, 2.6f).Go(-0.7f, 1.2f, 1.7f).Do(Motions.Sit());
        Undead(film, EnemyOutfits.Walker, 0.7f, 2.8f).Go(0.8f, 1.2f, 2).Do(Motions.Sit());
    }

    private static void SixShards(Film film)
    {
        Pocket(film, Vanquish(film, Kaboro, Strike.Thrust, Sounds.Explosion), 3.3f);

        film.Shot(3.8f, Wide(1));
        var odo = film.Cast(Odo, 2.2f, -1.4f, 300).Go(0.7f, -0.1f, 1.2f).Face(230).At(2).Do(Motions.Cheer);
        var shards = LayOut(film, 6, 0.3f);
        film.Hero.At(2).Do(Motions.Cheer);
        film.Hear(2, Sounds.DuskBell, 0.4f).Burst(2, new(0, 1.8f, 0.3f), Particles.Twinkles(Palette.Gold, 20));

        film.Shot(3.2f, Pair(-1));
        film.Hero.At(0).Rest();
        odo.At(0).Do(Motions.Talk).At(1.4f).Face(130).Point();
        foreach (var (i, shard) in shards.Index())
            Pocket(film, shard, 0.3f + i * 0.15f);
    }

    private static void TheCasting(Film film)
    {
        var melt = new Vector3(0, 0.7f, 0.6f);
        film.Shot(3.4f, Wide(1));
        film.Hero.Put(-1.1f, -0.2f, 120).Point();
        var odo = film.Cast(Odo, 1.15f, -0.2f, 240);
        var crucible = film.Prop(StoryProps.Crucible(), melt.Flat());
        foreach (var (i, shard) in LayOut(film, 6, 0.1f).Index())
        {
            // A flight of 0.45 from 1.6 ends at 2.05, when the sparks below go off; both step by
            // 0.2 a shard.
            shard.At(1.6f + i * 0.2f).Toss(melt, 0.45f, 0.3f).Vanish();
            film.Burst(2.05f + i * 0.2f, melt, Particles.Sparks(Palette.Flame, 6));
        }

        film.Shot(4.6f, Wide(-1));
        // Odo must stay last: the final shot sends off only the first two.
        Actor[] town = [film.Cast(Outfits.Maid, -0.85f, 1.4f, 150), film.Cast(Outfits.Watchman, 0.85f, 1.4f, 210), odo];
        foreach (var (i, giver) in town.Index())
        {
            giver.At(0.1f + i * 0.45f).Strike(Strike.Throw).At(2.7f).Do(Motions.Cheer);
            // The spoon appears 0.35 after its giver's strike begins, which is the moment of
            // impact that Strike sets. The third leaves at 1.35, lands at 2.15 and is gone by
            // 2.35, before the bell comes up at 2.5.
            film.Prop(StoryProps.Spoon(), giver.Place + Vector3.Up)
                .At(0.45f + i * 0.45f)
                .Appear()
                .Toss(melt, 0.8f, 1)
                .Vanish();
        }
        var bell = film.Prop(StoryProps.Bell(swing: 8), melt + Vector3.Up * 0.4f)
            .At(2.5f)
            .Appear()
            .Glide(melt + Vector3.Up * 1.75f, 0.9f, Curve.EaseOut);
        film.Shake(2.5f).Hear(2.5f, Sounds.DuskBell).Hear(2.8f, Sounds.Cheer, 0.4f);
        film.Burst(
            2.5f,
            melt + Vector3.Up * 0.5f,
            Particles.Flash(Palette.Flame, 4),
            Particles.Twinkles(Palette.Gold, 24)
        );
        film.Hero.At(2.7f).Do(Motions.Cheer);

        film.Shot(3.8f, Wide(1)).Shake(0.6f, 0.1f).Hear(0.6f, Sounds.Collapse).Hear(0.6f, Sounds.DuskBell, 0.4f, 0.8f);
        crucible.At(0).Vanish();
        // Falls from 0.2 to 0.6, gaining speed, and so lands with the shake and the sounds set
        // above and with the hero's fright.
        bell.At(0.2f).Glide(melt.Flat() + Vector3.Up * 1.18f, 0.4f, Curve.EaseIn);
        odo.At(0).Do(Motions.Talk);
        film.Hero.At(0.6f).Do(Motions.Startle).At(1.7f).Face(165).Feel(Embarrassment);
        // Multiplying x keeps its sign, so each leaves on his own side: -0.85 goes to about -2.98.
        foreach (var helper in town[..2])
            helper.At(1.6f).Go(helper.Place.X * 3.5f, 0.6f, 1.6f);
    }
}
