/*
 * Pulls frames by hand from a mixer to check looping, pausing, stopping and late rendering.
 * Connect makes it the game's output and gives a speaker one clip. Each Pull moves playback on, so
 * an expected level depends on the pulls before it.
 */
using Duskmere.Desktop;

namespace Duskmere.Tests.Desktop;

public class MixerTests
{
    private const int Lap = Sound.SampleRate;

    [Fact]
    public void ATailRingsOverTheNextLapAndPausingOrStoppingFallsSilent() =>
        Driver.OnEngine(_ =>
        {
            // The render outlasts the lap by half, and that tail overlaps the second lap.
            var (mixer, player) = Connect(new(1, () => [.. Level(0.2f, Lap), .. Level(0.1f, Lap / 2)]));
            player.Loop = true;
            player.Play();
            WaitUntilHeard(mixer);
            Assert.Equal(0.2f, Pull(mixer, Lap / 4), 0.001f);
            // A quarter into the second lap: 0.2 plus the tail's 0.1.
            Assert.Equal(0.3f, Pull(mixer, Lap), 0.001f);

            GameLoop.SetPaused(true);
            Assert.Equal(0, Pull(mixer, Lap / 2));
            GameLoop.SetPaused(false);
            player.Volume = 0.5f;
            // The pause held the position: at about 1.35 laps the tail still rings, so 0.3 * 0.5 =
            // 0.15.
            Assert.Equal(0.15f, Pull(mixer, Lap / 10), 0.001f);

            player.Stop();
            // Stopping fades out, so the first frame is still near 0.15.
            Assert.InRange(Pull(mixer, 1), 0.14f, 0.15f);
            Assert.Equal(0, Pull(mixer, Lap / 10));
        });

    [Fact]
    public void NeitherTheGameNorTheDeviceWaitsForASoundToBeRendered() =>
        Driver.OnEngine(d =>
        {
            var release = new TaskCompletionSource<Vector2[]>();
            var (mixer, player) = Connect(new(1, () => release.Task.Result));
            player.Play();
            d.Step();
            Assert.Equal(0, Pull(mixer, 512));

            release.SetResult([.. Level(5, Lap)]);
            WaitUntilHeard(mixer);
            // A level of 5 must come out no higher than 1.
            Assert.InRange(Pull(mixer, Lap / 10), 0.9f, 1);
        });

    private static (Mixer, SoundPlayer) Connect(Sound sound)
    {
        var mixer = new Mixer();
        Soundscape.Output = mixer;
        return (mixer, Entity.Spawn("Speaker").Add(new SoundPlayer { Clip = sound }));
    }

    private static void WaitUntilHeard(Mixer mixer)
    {
        // Each try uses up one frame; lasting silence fails after 30 seconds or more.
        for (var naps = 0; Pull(mixer, 1) == 0; naps++)
        {
            Assert.True(naps < 3000, "The sound was never heard.");
            Thread.Sleep(10);
        }
    }

    private static IEnumerable<Vector2> Level(float level, int frames) => Enumerable.Repeat(new Vector2(level), frames);

    /// <summary>The last sample of the next frames.</summary>
    private static float Pull(Mixer mixer, int frames)
    {
        var output = new Vector2[frames];
        mixer.Update();
        mixer.Fill(output);
        return output[^1].X;
    }
}
