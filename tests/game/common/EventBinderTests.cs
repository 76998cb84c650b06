/*
 * Exercises EventBinder, which keeps listeners under a key and passes them the payload of each
 * raise. The listeners are local functions, lambdas or method groups that write to captured
 * variables, so the number and order of calls can be read from the result. Listeners are
 * registered before the raise that they are to hear. Only the test of wrongly typed payloads needs
 * the engine, because it also checks the log.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;

namespace Duskmere.Tests.Game;

public class EventBinderTests
{
    private static readonly float[] LooseBonuses = [1, 2, 0.5f];

    [Fact]
    public void ARaiseCallsTheListenersThatThereWereWhenItBegan()
    {
        var binder = new EventBinder<int>();
        var calls = "";
        binder.Regist(1, Once);
        binder.Regist(1, Echo);
        // The first raise calls Once, which swaps itself for a second Echo, and then the Echo that
        // was already there: "!a". The second raise finds two Echos and adds "bb".
        binder.DoEvent(1, "a");
        binder.DoEvent(1, "b");
        Assert.Equal("!abb", calls);

        void Echo(object? payload) => calls += payload;

        void Once(object? _)
        {
            calls += "!";
            binder.Unregist(1, Once);
            binder.Regist(1, Echo);
        }
    }

    [Fact]
    public void APayloadOfTheWrongTypeIsLoggedAndTheOtherListenersStillHearIt() =>
        Driver.OnEngine(game =>
        {
            var binder = new EventBinder<Player.EventType>();
            List<object?> typed = [],
                untyped = [];
            binder.Regist<StatusBonuses>(Player.EventType.ChangeStatus, bonuses => typed.Add(bonuses));
            binder.Regist(Player.EventType.ChangeStatus, untyped.Add);
            // Both errors are announced before the raises: a float[] is named Single[] in the log,
            // and a raise without payload counts as a wrong type for a typed listener.
            game.ExpectError("[EventBinder] Player.ChangeStatus carried Single[], which");
            game.ExpectError("[EventBinder] Player.ChangeStatus carried nothing, which");

            binder.DoEvent(Player.EventType.ChangeStatus, LooseBonuses);
            binder.DoEvent(Player.EventType.ChangeStatus);
            binder.DoEvent(Player.EventType.ChangeStatus, new StatusBonuses(1, 2, 0.5f));

            Assert.Equal([new StatusBonuses(1, 2, 0.5f)], typed);
            Assert.Equal(3, untyped.Count);
            Assert.Equal(2, game.Logged.Count(entry => entry.Level == LogLevel.Error));
        });

    [Fact]
    public void ATypedListenerIsRemovedAsAnUntypedOneIs()
    {
        var binder = new EventBinder<Player.EventType>();
        var total = 0f;
        binder.Regist<BuffTime>(Player.EventType.AddBuff, Add);
        binder.Regist<BuffTime>(Player.EventType.AddBuff, Add);
        // One of two equal registrations goes, so the total is 15 rather than 30 or 0.
        binder.Unregist<BuffTime>(Player.EventType.AddBuff, Add);
        binder.DoEvent(Player.EventType.AddBuff, new BuffTime(15));
        Assert.Equal(15, total);

        void Add(BuffTime buff) => total += buff.Seconds;
    }
}
