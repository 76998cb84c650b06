/*
 * Checks the services around the start of the game: remote values, attribution, pausing and
 * returning, the review prompt and reminders. Most tests prepare the start through options to
 * Driver.OnGame, whose BeforeStart replaces services or build settings before the game reads them.
 * The results are read from RemoteConfigUtil or from the calls that Outside records.
 */
using Duskmere.Common;
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Game;

public class AppTests
{
    [Fact]
    public void BothRemoteSourcesOverwriteRowsAndLeaveTheRestAlone() =>
        Driver.OnGame(
            new()
            {
                RemoteValues =
                {
                    ["NO_SUCH_ROW"] = "1",
                    ["ENABLE_SOUND"] = "7",
                    ["INT_GID_D"] = "8",
                },
            },
            d =>
            {
                // Values served at the start replace the rows of the same name, and NO_SUCH_ROW,
                // which matches none, does no harm.
                Assert.Equal((7, 8), (RemoteConfigUtil.GetInt("ENABLE_SOUND"), RemoteConfigUtil.GetInt("INT_GID_D")));
                // Argument 0 is the property name: ENABLE_SOUND is passed on as a user property,
                // INT_GID_D is not.
                var properties = Outside
                    .Calls.To(nameof(Outside.Events), "SetUserProperty")
                    .ConvertAll(call => call.Arguments[0]);
                Assert.Contains("ENABLE_SOUND", properties);
                Assert.DoesNotContain("INT_GID_D", properties);

                ((LocalAnalyticsRemoteConfig)Outside.AnalyticsRemoteConfig).Publish(
                    """{"INT_GID_D": 9, "NO_SUCH_ROW": 1}"""
                );
                // The second source names only INT_GID_D, which goes from 8 to 9, so ENABLE_SOUND
                // keeps the 7 of the first.
                Assert.Equal((7, 9), (RemoteConfigUtil.GetInt("ENABLE_SOUND"), RemoteConfigUtil.GetInt("INT_GID_D")));
                // A row that neither source names keeps a usable value.
                Assert.True(RemoteConfigUtil.GetFloat(RemoteConfig.PLAYER_MOVE_SPEED) > 0);
            }
        );

    [Theory]
    [InlineData(null, RemoteFetchInfo.Outcome.Success)]
    [InlineData(DependencyStatus.Unavailable, RemoteFetchInfo.Outcome.Success)]
    [InlineData(DependencyStatus.Available, RemoteFetchInfo.Outcome.Failure)]
    public void ARemoteServiceThatFailsChangesNothing(DependencyStatus? dependencies, RemoteFetchInfo.Outcome fetch) =>
        Driver.OnGame(
            new()
            {
                BeforeStart = () =>
                    Outside.RemoteConfig = new LocalRemoteConfig
                    {
                        Dependencies = dependencies,
                        LastFetch = new(fetch),
                        Served = { ["ENEMY_ALV"] = "77" },
                    },
            },
            d =>
            {
                // Only this case logs an error that has to be announced. The null status and the
                // failed fetch pass without one.
                if (dependencies == DependencyStatus.Unavailable)
                    d.ExpectError("Unavailable");
                // Leaves sixteen seconds for a late result to arrive, so that 77 would be noticed
                // if it were still applied.
                d.Play(16);
                Assert.NotEqual(77, RemoteConfigUtil.GetInt(RemoteConfig.ENEMY_ALV));
            }
        );

    [Theory]
    [InlineData("( 1, 2,3 ,-4,5)", new long[] { 1, 2, 3, -4, 5 })]
    [InlineData("(1,2,3,4)", null)]
    [InlineData("(1,2,3,4,x)", null)]
    public void AttributionStartsWithOrWithoutAUsableSecret(string secret, long[]? numbers) =>
        Driver.OnGame(
            new()
            {
                BeforeStart = () =>
                    (BuildSetting.singleton._attribution, BuildSetting.singleton._attribution_secret) = (
                        "token",
                        secret
                    ),
            },
            _ =>
            {
                var config = ((LocalAttribution)Outside.Attribution).Config!;
                Assert.Equal("token", config.AppToken);
                // Five numbers are needed; spaces around them and a minus sign are accepted. Four
                // numbers or a part that is no number give a null secret, while the token still
                // gets through.
                Assert.Equal(numbers, config.AppSecret);
            }
        );

    [Fact]
    public void OnlyALongAbsenceCountsAsAReturnAndTheReviewIsAskedForOnce() =>
        Driver.OnGame(d =>
        {
            Outside.Calls.Clear();
            // The absences last 4.999 and 5.999 seconds. Only one activation is expected, so the
            // shorter does not count and the longer does.
            foreach (var seconds in (int[])[5, 6])
            {
                GameLoop.SetPaused(true);
                d.Host.Now += TimeSpan.FromSeconds(seconds - 0.001);
                GameLoop.SetPaused(false);
            }
            Assert.Single(Outside.Calls.To(nameof(Outside.Social), nameof(ISocialSdk.ActivateApp)));

            // The tuple is evaluated from left to right: the first request is accepted, the second
            // refused.
            Assert.Equal((true, false), (InappReviewHelper.Show(), InappReviewHelper.Show()));
            // The calls to the review service arrive over later frames, so the test waits for
            // both.
            d.WaitUntil(() => Outside.Calls.To(nameof(Outside.Review)).Count == 2);
        });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyADevelopmentBuildFiresItsFirstRemindersAtOnce(bool isDevelopmentBuild, bool firesSoon) =>
        Sandbox.Run(() =>
        {
            // Argument 3 of a scheduling call is its time as text. One reminder later than two
            // minutes from now, or a time that cannot be parsed, makes the result false.
            static bool AllFireSoon() =>
                Outside
                    .Calls.To(nameof(Outside.Notifications), nameof(INotificationCenter.Schedule))
                    .TrueForAll(call =>
                        StoredDate.TryParse(call.Arguments[3], out var time) && time < Time.LocalNow.AddMinutes(2)
                    );

            Driver.StartGame(host: new() { IsDevelopmentBuild = isDevelopmentBuild });
            Assert.Equal(firesSoon, AllFireSoon());
            // Registering again adds to the recorded calls. These reminders get their normal,
            // later times even in a development build, so the check now fails for both cases.
            MobileNotificationRegister.RegistMobileNotification();
            Assert.False(AllFireSoon());
        });
}
