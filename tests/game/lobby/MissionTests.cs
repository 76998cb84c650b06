/*
 * Drives the mission manager through its static calls and compares the results with the text of
 * its save. Each test writes or starts a save inside a SaveFolder before calling the manager, then
 * raises values and collects missions slot by slot. Running looks up the slots again whenever it
 * is enumerated, so it reflects missions drawn since the last use.
 */
using Duskmere.Lobby;
using Orvane.Core;
using static Duskmere.Harness.SaveFolder;
using static Duskmere.Lobby.MissionManager;

namespace Duskmere.Tests.Game;

public class MissionTests
{
    private static IEnumerable<MissionDef> Running =>
        Enumerable.Range(0, MISSION_COUNT).Select(i => GetMissionInfo(i).Def!);

    [Fact]
    public void CollectingPaysOnceAndSurvivesARestart()
    {
        using var folder = new SaveFolder();
        folder.Run(_ =>
        {
            // Kill enemies, collect missions, clear levels.
            Write(
                "mission",
                """{"0.id":"105", "0.value":"0", "1.id":"201", "1.value":"0", "2.id":"303", "2.value":"4"}"""
            );
            Assert.False(TryCompleteMission(0, autoSave: true));
            TryAddMissionValue(MissionType.Assassin_Kill_Enemies, 999, autoSave: false);
            Assert.Equal(1, HasCompleteMissionCount(includeAd: false));

            Assert.True(TryCompleteMission(0, autoSave: true));
            // Slot 0 already holds a new mission at value 0, so a second collection is refused.
            // Mission 201 counts collected missions, and its value of 1 shows that the refusal
            // added nothing.
            Assert.False(TryCompleteMission(0, autoSave: true));
            Assert.Equal(
                $$"""{"0.id":"{{Running.First().ID}}", "0.value":"0", "1.id":"201", "1.value":"1", "2.id":"303", "2.value":"4"}""",
                TextOf("mission")
            );
        });
        folder.Run(_ => Assert.Equal((GetDef(105)!.RewardCount, 1), (User.Coin, GetMissionInfo(1).Value)));
    }

    [Fact]
    public void ANewMissionFitsItsSlotAndAvoidsTheRunningKinds() =>
        RunOnce(_ =>
        {
            for (var round = 0; round < 60; round++)
            {
                var slot = round % MISSION_COUNT;
                // The list is a snapshot: it keeps the kind about to be collected, so the new
                // mission may not repeat that one either.
                var kinds = Running.Select(mission => mission.MissionType).ToList();
                TryAddMissionValue(kinds[slot], 99999, autoSave: false);
                Assert.True(TryCompleteMission(slot, autoSave: false));
                Assert.DoesNotContain(GetMissionInfo(slot).Def!.MissionType, kinds);
                Assert.Equal(slot + 1, GetMissionInfo(slot).Def!.Difficulty);
            }
        });

    [Fact]
    public void ARemovedMissionIsRedrawnAndALoweredTargetCompletes() =>
        RunOnce(_ =>
        {
            // 999 has no definition and is replaced by a mission of its slot's difficulty, 2. The
            // 500 saved for 303 is cut down to that mission's condition, which leaves it complete.
            Write("mission", """{"0.id":"101", "1.id":"999", "2.id":"303", "2.value":"500"}""");
            Assert.Equal([1, 2, 3], Running.Select(mission => mission.Difficulty));
            Assert.Equal(GetDef(303)!.Condition, GetMissionInfo(2).Value);
            Assert.Equal((1, 2), (HasCompleteMissionCount(includeAd: false), HasCompleteMissionCount(includeAd: true)));
            Assert.DoesNotContain("999", TextOf("mission"));
        });
}
