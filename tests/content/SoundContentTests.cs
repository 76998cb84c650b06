/*
 * Renders each sound of the pack and holds its levels to fixed ranges, then starts the content in
 * a sandbox and looks up a clip for each audio name.
 */
using Duskmere.Common;
using Duskmere.Content;

namespace Duskmere.Tests.Content;

public class SoundContentTests
{
    [Fact]
    public void EverySoundIsHeardEvenlyLoudUnclippedAndEndsInSilence() =>
        Assert.All(
            SoundPack.All,
            entry =>
            {
                var frames = entry.Sound.Render();
                var levels = SoundLevels.Of(frames);
                Assert.InRange(levels.Peak, 0.2f, 0.96f);
                Assert.InRange(levels.Loudest, 0.13f, 0.26f);
                // Adding the two channels tests both at once, since an infinity or NaN in either
                // leaves the sum not finite.
                Assert.True(frames.All(frame => float.IsFinite(frame.X + frame.Y)));
                Assert.InRange(frames[^1].Length(), 0, 0.001f);
            }
        );

    [Fact]
    public void EveryNameHasItsClipAndTheMusicLasts() =>
        Sandbox.Run(() =>
        {
            Driver.StartWithContent();
            Assert.All(
                Enum.GetValues<AudioHelper.AudioName>(),
                name =>
                {
                    var sound = Resources.Load<Sound>(AudioHelper.GetPath(name)!);
                    Assert.NotNull(sound);
                    // The equality works both ways: music must last 30 or more, and any other
                    // sound must be shorter.
                    Assert.Equal(name.ToString().StartsWith("BGM", StringComparison.Ordinal), sound.Length >= 30);
                }
            );
        });
}
