/*
 * Starts a development build against a loopback server and checks that it sends a single campaign
 * request, with the advertising parameters left empty.
 */
using Orvane.BuildTools;

namespace Duskmere.Tests.Game;

public class InstallReportTests
{
    [Fact]
    public void AStartIsReportedOnceAndWithoutAnAdvertisingId() =>
        Sandbox.Run(() =>
        {
            using var server = new FakeWebServer(new() { ["/api/ads_complete_run"] = "counted" });
            var d = Driver.StartWithContent(new() { IsDevelopmentBuild = true });
            (BuildSetting.singleton._campaign_url, BuildSetting.singleton._campaign_id) = (server.Address, "42");
            // The server address and campaign id must be set before the game runs on.
            d.SkipToGame();

            FakeWebServer.WaitUntil(d, () => d.HasLogged("ai=42, av=, ae=,res=counted"));
            Assert.Equal("/api/ads_complete_run?ai=42&av=&ae=", Assert.Single(server.Requests).Path);
        });
}
