/*
 * Places a belfry, two copies of its bell and a field of stars near the rope, then writes an outro
 * that swaps the still bell for the swinging one. The swinging copy carries Nightfall, so showing
 * it also starts the tolling and the dusk. Peal and the stars' fade are timed by Nightfall.Stroke
 * to keep in step with it.
 */
using Orvane.Statics;
using static Duskmere.Content.AbbeyPieces;
using static Duskmere.Content.Storyboard;

namespace Duskmere.Content;

/// <summary>Level 80, and the end of the story: with Kaboro down, the hero rings the bell and night falls.</summary>
internal sealed class TheBellRings : IStageScript
{
    private const string Rope = "bell";
    private const string Silent = "silent";
    private const string Ringing = "ringing";
    private const string Stars = "stars";
    /// <summary>
    /// Scales the tower, the bells and the hook's offset alike; the bells would hang off their hook
    /// if one were left out.
    /// </summary>
    private const float Size = 1.3f;

    public string Stage => "8-10-3";

    public void Attach(StageSet set)
    {
        var foot = set.Near(Rope, north: 1.5f);
        set.Place(Tower().ToEntity("Belfry"), foot);
        set.Call(set.Place(Hung(Silent), foot + BellHook * Size), Silent);
        set.Call(set.Place(Hung(Ringing).With(Peal().Autoplay(), new Nightfall()), foot + BellHook * Size), Ringing);
        set.Call(set.Place(MirroredSky(), foot + Vector3.Down * 0.4f), Stars);
        // Both stay inactive until the outro shows them at 2, which holds back the peal, the
        // nightfall and the fade that they carry.
        set.Mark(Ringing).Active = set.Mark(Stars).Active = false;

        var outro = set.Outro();
        // The hero reaches the rope at 1.8, just before the bells are swapped.
        outro.At(0).Look(set.Near(Rope, north: 0.6f), 1.6f).Move(Hero, Rope, 1.8f);
        outro
            .At(2)
            .Show(Silent, false)
            .Show(Ringing)
            .Show(Stars)
            .Shake(0.5f, 0.1f)
            .Say(LocaleKey.CINEMA_C8_L10_1, 3.6f);
        // The line before it ends at 5.6, which leaves a pause of 0.2.
        outro.At(5.8f).Say(LocaleKey.CINEMA_C8_L10_2, 3);
    }

    private static MeshBuilder Tower() =>
        new MeshBuilder().Add(Belfry()).Scale(Size).Slab(4.6f, 0.8f, 2, Veined, 0.08f).Grounded().At(0, -0.4f, 0);

    /// <summary>The stars and the moon come out in the pool behind the belfry.</summary>
    private static Entity MirroredSky()
    {
        // The fixed seed gives the same sky each time. One more or one fewer draw in the loop
        // would shift all the stars after it.
        var (sky, random) = (new MeshBuilder(), new RandomStream(80));
        for (var i = 0; i < 130; i++)
            sky.Polygon(Color.White.WithAlpha(random.Range(0.3f, 1)), Outline.Star(4, 0.11f, 0.03f))
                .Scale(random.Range(0.5f, 1.6f))
                .Turn(90, 0, 0)
                .At(random.Range(-8f, 8), 0, random.Range(0f, 15));
        sky.Slash(1.1f, 0.55f, Palette.Linen, 190).Turn(0, 70, 0).At(2.2f, 0, 7.5f);
        // Unseen for the first stroke, then full at 5.2 seconds, when Nightfall reaches its
        // darkest. The 4 repeats Nightfall's private count of strokes, so the two must change
        // together.
        var rising = new Clip("Rise").Fade("", (0, 0), (Nightfall.Stroke, 0), (4 * Nightfall.Stroke, 1));
        return sky.ToEntity(Stars, Materials.Glow).With(rising.Autoplay());
    }

    private static Entity Hung(string name) => new MeshBuilder().Add(Bell()).Scale(Size).ToEntity(name);

    /// <summary>
    /// Swings one way in each stroke, so an end of the swing falls on each toll. The first and last
    /// keys are equal, so the loop of 2.6 seconds has no jump.
    /// </summary>
    private static Clip Peal() =>
        new Clip(nameof(Peal)).Roll("", (0, -24), (Nightfall.Stroke, 24), (2 * Nightfall.Stroke, -24)).Looping();
}
