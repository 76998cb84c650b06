using System.Globalization;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Util;

namespace Duskmere.Harness;

/// <summary>
/// The game that <see cref="KillVerb"/> kills: it starts on the folder, says what it found, and then earns without
/// pause along one path until it is killed. Each change of a file is reported by a <see cref="ReportingDisk"/>.
/// </summary>
internal static class KillVictim
{
    public const string Ready = "ready";
    public const string Go = "go";
    public const string Landed = "landed";
    public const string CouponPath = "coupon";
    public const string AttendancePath = "attendance";
    public const string CounterPath = "counter";
    public const string LevelPath = "level";
    public const string DrainPath = "drain";

    public const int StartStage = 22;

    private const string CounterKey = "kill_counter";

    // A real frame, so that the reward popups present for as long as they do on screen.
    private const int FrameMilliseconds = 16;

    /// <summary>Never returns but by an exception, which ends the start before the state is printed.</summary>
    public static void Run(IDisk disk, string path)
    {
        Log.Written += entry => Console.Error.WriteLine(entry);
        var failing = new FailingDisk(new ReportingDisk(disk));
        var d = Driver.StartGame(
            path == CounterPath ? null : new() { Stage = StartStage, Coins = 0 },
            new() { Disk = failing }
        );
        if (path == CounterPath && User.Coin - Prefs.GetInt(CounterKey) is not (0 or 1))
            throw new InvalidDataException(
                $"The profile holds {User.Coin} and the preferences {Prefs.GetInt(CounterKey)}: one of them is not the last that landed."
            );
        Console.Out.WriteLine($"{Ready} {StateOf()}");
        switch (path)
        {
            case CounterPath:
                Count();
                break;
            case CouponPath:
                d.TypeCoupon("DUSKMERE");
                Console.Out.WriteLine(Go);
                d.Tap("Confirm");
                break;
            case AttendancePath:
                d.GoTo(ESceneType.MainLobby);
                d.WaitUntil(() => d.CanTap("Claim"));
                Console.Out.WriteLine(Go);
                d.Tap("Claim");
                break;
            case DrainPath:
                TakeTheGiftOnAFullDisk(d, failing);
                Console.Out.WriteLine(Go);
                failing.StepsLeft = int.MaxValue;
                // As the retry that follows room made: it writes what waited, in its order.
                DataFolder.LandWaitingWrites();
                break;
            case LevelPath:
                d.EnterLobby();
                Console.Out.WriteLine(Go);
                d.WinLevelAndCollect();
                break;
            default:
                throw new ArgumentException($"There is no path {path}.");
        }
        while (true)
        {
            d.Step();
            Thread.Sleep(FrameMilliseconds);
        }
    }

    /// <summary>
    /// A setting changed and the first daily gift taken while the disk is full: the preferences wait to be written,
    /// then the gift's coins in the profile, then its mark in the preferences again.
    /// </summary>
    private static void TakeTheGiftOnAFullDisk(Driver d, FailingDisk disk)
    {
        d.AllowError("No space left on device");
        d.GoTo(ESceneType.MainLobby);
        d.WaitUntil(() => d.CanTap("Claim"));
        disk.StepsLeft = 0;
        Prefs.SetInt("kill_setting", 1);
        d.Step();
        d.Tap("Claim");
        d.WaitUntil(() => Prefs.GetInt("attendance_day") > 0 && User.Coin >= 500);
        d.Step();
    }

    /// <summary>Starts the game, prints what the saves hold, and quits.</summary>
    public static void Check(IDisk disk)
    {
        Driver.StartGame(host: new() { Disk = disk });
        Console.Out.WriteLine(StateOf());
    }

    /// <summary>What the saves hold, as "name=value" pairs.</summary>
    public static Dictionary<string, int> Parse(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

    private static string StateOf() =>
        FormattableString.Invariant(
            $"coins={User.Coin} stage={User.Stage} coupons={CouponsUsed()} day={Prefs.GetInt("attendance_day")}"
        );

    private static int CouponsUsed() => FileSaveUtil.LoadJson<JSONArray>("coupon") is { } used ? used.Count : 0;

    private static void Count()
    {
        Prefs.SetInt(CounterKey, User.Coin);
        Prefs.Save();
        while (true)
        {
            User.Coin++;
            User.Save();
            if (!DataFolder.HasWaitingWrites)
                Console.Out.WriteLine(FormattableString.Invariant($"{Landed} coins={User.Coin}"));
            StaminaManager.AddStamina(1);
            Prefs.SetInt(CounterKey, User.Coin);
            Prefs.Save();
        }
    }
}
