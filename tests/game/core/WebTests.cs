/*
 * Checks two exchanges with a web server, error reports sent to a chat service and data tables
 * fetched at start-up, against a FakeWebServer that answers fixed paths and records its requests.
 * Both tests run inside Sandbox.Run, point BuildSetting at the fake server's address, and let
 * WaitUntil drive the engine until the exchange is over. The assertions then read the recorded
 * requests, the log, the database or the disk.
 */
using System.Text;
using System.Web;
using Orvane.BuildTools;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Tests.Game;

public class WebTests
{
    [Fact]
    public void EachDistinctErrorIsReportedOnceWithAScreenshotInItsThread() =>
        Sandbox.Run(() =>
        {
            // The ts in this answer names the thread, and the later upload must carry the same
            // 17.5.
            using var server = new FakeWebServer(new() { ["/api/chat.postMessage"] = """{"ts":"17.5"}""" });
            var d = Driver.StartGame(host: new() { IsDevelopmentBuild = true });
            var settings = BuildSetting.singleton;
            (settings._chat_host, settings._chat_channel, settings._chat_token) = (server.Address, "bugs", "hush");

            d.ExpectError("Boom");
            // If warnings were reported as well, Assert.Single below would find a second message.
            Log.Warning("Only a warning");
            Log.Exception(new InvalidOperationException("Boom"));
            // A different object with the same type and message, which must count as the error
            // already reported.
            Log.Exception(new InvalidOperationException("Boom"));
            // The upload follows the message whose ts it needs, so once it has arrived both
            // requests are recorded.
            FakeWebServer.WaitUntil(d, () => server.Requests.Any(request => request.Path == "/api/files.upload"));

            // The message body is form-encoded, and its attachments field is itself JSON text, so
            // it is parsed in two stages.
            var form = HttpUtility.ParseQueryString(
                Assert.Single(server.Requests, request => request.Path == "/api/chat.postMessage").Body
            );
            Assert.Equal(("hush", "bugs"), (form["token"], form["channel"]));
            var titles = ((JSONArray)JSONNode.Parse(form["attachments"])!)
                .Cast<JSONClass>()
                .Select(attachment => attachment["title"].Text);
            Assert.Equal(["Exception type", "Callstack", "Device Name", "Device Model", "Operating System"], titles);
            // (?s) lets the dots cross the line breaks of the multipart body. The final PNG
            // matches the letters in the signature that opens a PNG file.
            Assert.Matches(@"(?s)thread_ts""\s+17\.5.*image/png.*PNG", server.Requests.Last().Body);
            Assert.False(d.HasLogged("hush") || d.HasLogged(server.Address));
        });

    /// <summary>
    /// The copy of the server's versions that an earlier run kept cannot be read, which changes nothing: the game
    /// only ever writes it.
    /// </summary>
    [Theory]
    [InlineData("game", new[] { 8 })]
    [InlineData("unknown", new int[0])]
    public void TheServerSuppliesOnlyTheTablesThatTheBuildLacks(string code, int[] costumes) =>
        Sandbox.Run(() =>
        {
            var files = new MemoryDisk();
            // Written to the inner disk before FailingDisk wraps it, so the file exists and only
            // reading it fails.
            files.WriteAndFlush("versions.txt", "{\"Weapon\":0}"u8);
            var disk = new FailingDisk(files) { Unreadable = { "versions.txt" } };
            var d = Driver.StartEngine(new() { Disk = disk });
            // Answers exist only under /game, so the code "unknown" gets no version list and the
            // tables in the build must be enough.
            using var server = new FakeWebServer(
                new()
                {
                    ["/game/versions.json"] = """{"Weapon":1, "Costume":2}""",
                    ["/game/Costume/data.json"] = """[{"id":1}, {"id":8}]""",
                }
            );
            Resources.Register(
                BuildSetting.ResourcePath,
                () => new BuildSetting { _url = server.Address, _code = code }
            );
            // The build holds Weapon at version 1, the same as the server, so only Costume is left
            // to fetch.
            Resources.Register(Helper.VersionsPath, () => """{"Weapon":1}""");
            Resources.Register(Helper.ResourcePathOf("Weapon", 1), () => """[{"id":1}, {"id":5}]""");
            var succeeded = false;
            // Init comes first because the routine below is started on Helper.singleton.
            Helper.Init(new Parser());
            Entity
                .Spawn("Runner")
                .Add<CanvasGroup>()
                .StartRoutine(Helper.singleton!.Co_LoadFromServer(isSuccess => succeeded = isSuccess));
            // Success is expected in both cases, so a server without an answer does not count as a
            // failed load.
            FakeWebServer.WaitUntil(d, () => succeeded);

            // Of the two rows in each table, only the second one's id is expected.
            Assert.Equal([5], DataBase.GetIds<Weapon>());
            Assert.Equal(costumes, DataBase.GetIds<Costume>());
            // One request for the versions, plus one for the Costume table when it is fetched: 2
            // for "game", 1 for "unknown". The array's length serves as the table count because
            // that table yields a single id.
            Assert.Equal(1 + costumes.Length, server.Requests.Count);
            d.Step();
            // Kept only when the server answered.
            Assert.Equal(code == "game", Encoding.UTF8.GetString(files.Read("versions.txt")).Contains("Costume"));
            Assert.DoesNotContain("versions.txt", disk.Reads);
            d.ThrowOnUnexpectedErrors();
        });
}
