using Orvane.Core;

namespace Duskmere.Tests.Journeys;

/// <summary>The automatic player on parts of the campaign. CI has it play all of it.</summary>
public class CampaignJourneys
{
    [Fact]
    public void ANewPlayerClearsTheFirstChapterByPointerAlone() =>
        Sandbox.Run(() =>
        {
            var report = new Campaign(new() { Last = 10 }).Play();

            Assert.True(report.HasSucceeded, string.Join("\n", [.. report.Levels, .. report.Errors]));
            Assert.Equal(11, User.Stage);
        });
}
