/*
 * Checks playback without a sound device: the timing of SoundPlayer, the pool, keys and mute
 * switch of AudioManager, the music sets and the trimming of CacheAudio. Clip registers a sound of
 * a given length that throws if its samples are asked for, so these tests run on lengths alone. It
 * also has to run before anything plays a sound by path. Playing reads the names of the busy
 * players from Soundscape.
 */
using Orvane.Core.Audio;
using static Duskmere.Common.AudioHelper;

namespace Duskmere.Tests.Game;

public class AudioTests
{
    private static string[] Playing => [.. Soundscape.Busy.Select(player => player.Clip!.Name)];

    [Fact]
    public void ASoundEndsOnRealTimeWithoutADeviceAndWithoutBeingRendered() =>
        Driver.OnEngine(d =>
        {
            // Game time stands still, so the sound can only end by real time.
            Time.Scale = 0;
            // Two seconds at pitch 2 last one second, and the delay adds 0.5. One second is played
            // before the pause, which uses up nothing, so 0.5 remains: still playing after 0.4,
            // over after another 0.2.
            var player = Entity.Spawn("Speaker").Add(new SoundPlayer { Clip = Clip("long", 2), Pitch = 2 });
            player.Play(delay: 0.5f);
            d.Play(1);
            player.Pause();
            d.Play(5);
            player.Play();
            d.Play(0.4f);
            Assert.True(player.IsPlaying);
            d.Play(0.2f);
            Assert.False(player.IsPlaying);
        });

    [Fact]
    public void AFullPoolDropsTheNewEffectAndKeysStopOnlyTheirOwn() =>
        Driver.OnEngine(d =>
        {
            // Two sources make the pool small enough for the third effect to find none free.
            AudioManager.Init(2);
            Clip("a", 1);
            var keyed = AudioManager.PlaySFX(key: "key", "a", loop: true);
            var keyless = AudioManager.PlaySFX("a");
            // A dropped effect still returns a player, one that is not playing, so callers need no
            // null check.
            Assert.False(AudioManager.PlaySFX("a").IsPlaying);
            Assert.True(d.HasLogged("Need more SFX's Source"));

            AudioManager.StopAudio_TargetKey("key");
            Assert.Equal((false, true), (keyed.IsPlaying, keyless.IsPlaying));

            AudioManager.PlaySFX(Clip("b", 1));
            // "b" has taken the source that "key" freed. Stopping through the old handle must not
            // silence the new sound.
            keyed.Stop();
            Assert.Equal(["a", "b"], Playing);
            Assert.False(AudioManager.PlaySFX("missing").IsPlaying);
        });

    [Fact]
    public void DistanceAndTheStoredMuteSwitchDecideWhatIsHeard() =>
        Driver.OnEngine(d =>
        {
            // Written to the preferences directly, to show that the manager takes the switch from
            // storage.
            Prefs.SetInt("IsMuteSFX", 1);
            var hero = Entity.Spawn("Hero");
            AudioManager.SetListener_AutoPositioning(hero);
            hero.Position = new(5, 0, 0);
            // The listener follows the hero, and needs a frame to take over the new position.
            d.Step();
            var option = PlayOption3D.GenerateDefaultOption() with
            {
                WorldPosition = new(10, 0, 0),
                SpatialBlend = 1,
                MinDistance = 2.5f,
            };
            AudioManager.PlaySFX(Clip("arrow", 1), option3D: option);
            // A muted effect still takes a player, with no gain, so it can become audible midway
            // when the switch changes.
            var player = Soundscape.Busy[0];
            Assert.Equal(Vector2.Zero, player.Gain);

            AudioManager.IsMuteSFX = false;
            // The sound is 5 units from the listener, and 2.5 / 5 gives 0.5. It lies towards
            // positive x, so Y carries the full value and X clearly less.
            Assert.Equal(0.5f, player.Gain.Y, 0.001f);
            Assert.InRange(player.Gain.X, 0.01f, 0.25f);
        });

    [Fact]
    public void AMusicSetGoesRoundAndStopsEvenAfterItsFirstTrack() =>
        Driver.OnEngine(d =>
        {
            Clip("bgm/lobby_1", 1);
            Clip("bgm/lobby_2", 1);
            PlayBGM(BGMType.Lobby);
            d.Play(0.6f);
            // Asking again for the set that is playing must not restart it: after 1.2 seconds in
            // all, the second track of one second each is on.
            PlayBGM(BGMType.Lobby);
            d.Play(0.6f);
            Assert.Equal(["lobby_2"], Playing);
            d.WaitUntil(() => Playing is ["lobby_1"]);

            // Stopping comes after the set has moved on and wrapped round, so it has to reach the
            // current track and not just the one it began with.
            StopBGM();
            d.Play(0.5f);
            Assert.Empty(Playing);
        });

    [Fact]
    public void TrimmingDropsTheLeastStartedIdleClipsAndNeverAPlayingOne() =>
        Driver.OnEngine(d =>
        {
            var cache = new CacheAudio(16, 8);
            var player = Entity.Spawn("Speaker").Add<SoundPlayer>();
            // One player serves all three clips in turn, so only the last, "playing", is still in
            // use.
            var (rare, common, playing) = (Start("rare", 2), Start("common", 3), Start("playing", 1));

            // One of three has to go. "playing" has the fewest starts but is in use, so "rare"
            // with two goes before "common" with three.
            cache.ClearAudio_BasedOnPriority(2);
            // Asking for a dropped clip builds a new entry, so a different instance proves the
            // removal.
            Assert.NotSame(rare, cache.GetClipInfo("rare", false));
            Assert.Same(common, cache.GetClipInfo("common", false));
            // Even a limit of zero leaves the clip that is being played.
            cache.ClearAudio_BasedOnPriority(0);
            Assert.Same(playing, cache.GetClipInfo("playing", false));

            ClipInfo Start(string path, int times)
            {
                player.Clip = Clip(path, 1);
                player.Play();
                var info = cache.GetClipInfo(path, false)!;
                // Each chaining counts as one start, which is what trimming ranks by.
                for (var i = 0; i < times; i++)
                    info.Chain(player);
                return info;
            }
        });

    private static Sound Clip(string path, float seconds)
    {
        // The factory for samples throws, so any attempt to render fails the test.
        Resources.Register(path, () => new Sound(seconds, () => throw new InvalidOperationException("Rendered.")));
        return Resources.Load<Sound>(path)!;
    }
}
