/*
 * Starts the game's services in sequence and handles pauses and logged errors while it runs.
 * OnCreate lets the first App become the singleton, and OnStart then runs StartUp as a routine.
 * The tables are requested before the remote configuration, which reads its defaults from them.
 * _isInitialized is set late in that routine, and OnPause ignores returns to the game until then.
 * Log entries arrive through OnLogWritten, which passes errors to the crash log and, in
 * development builds, to the reporter.
 */
using Duskmere.Common;
using Orvane.Ads;
using Orvane.BuildTools;
using Orvane.Core.Audio;
using Orvane.Statics;

namespace Orvane.Core;

public sealed partial class App
{
    private const float LongAbsenceSeconds = 5;
    private const string PausedPlacement = "paused";

    private static bool _initSocial;

    private DevErrorReporter? _errorReporter;
    private DateTime _pausedTime;

    protected override void OnCreate()
    {
        User.Init();
        if (!BuildSetting.IS_DEV)
            Log.Filter = LogLevel.Error;
        Platform.TargetFrameRate = 60;
        // Another App is already alive, so this one removes itself before it hooks into the log or
        // registers anything.
        if (singleton.IsAlive())
        {
            Entity.Destroy();
            return;
        }
        singleton = this;
        InitErrorSender();
        LocalPushMsg.RegistMobileNotifications();
        InstallTracker.RegistListener();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>
    /// Does no harm on a duplicate that never subscribed, since removing an absent handler has no
    /// effect.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= OnLogWritten;

    protected override void OnFrame() => FileSaveUtil.ToastWhenSavingStopsOrResumes();

    protected override void OnPause(bool paused)
    {
        // An absence of exactly 5 seconds does not count as long; 5.1 seconds does.
        if (paused)
            _pausedTime = Time.LocalNow;
        else if (_isInitialized && (Time.LocalNow - _pausedTime).TotalSeconds > LongAbsenceSeconds)
            WelcomeBack();
    }

    /// <summary>One service a frame, so that the splash keeps moving.</summary>
    private IEnumerable<Wait> StartUp()
    {
        RegistDontDestroy();
        StartAttribution();
        yield return Wait.Frame;
        StartSocial();
        yield return Wait.Frame;
        LoadTables();
        AudioManager.Init(64, 64, 32);
        yield return Wait.Frame;
        AdManager.Init();
        yield return Wait.Frame;
        Outside.Social.SetAdvertiserTrackingEnabled(true);
        yield return Wait.Frame;
        yield return Wait.Frame;
        Analytics.Init();
        yield return Wait.Frame;
        Log.Info("Registering the handler of the analytics remote configuration.");
        Outside.AnalyticsRemoteConfig.Updated += OnAnalyticsRemoteConfigUpdated;
        MobileNotificationRegister.Initilize();
        // Start-up stands still here until registration is ready, and App.IsInitialized stays
        // false meanwhile.
        yield return Wait.Until(() => MobileNotificationRegister.isInitialized);
        MobileNotificationRegister.RegistMobileNotification();
        yield return Wait.Frame;
        _isInitialized = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        // Comes after _isInitialized is set, so the wait of up to 15 seconds for the remote
        // service does not hold up code that checks App.IsInitialized.
        yield return Wait.For(InitRemoteConfigService());
    }

    private static void StartAttribution()
    {
        // A key of one character or none counts as absent, and attribution is then not started.
        if (BuildSetting.ATTRIBUTION_KEY.Length > 1)
            Outside.Attribution.Start(
                new(BuildSetting.ATTRIBUTION_KEY, BuildSetting.ATTRIBUTION_SECRET, BuildSetting.IS_DEV)
            );
    }

    private static void StartSocial()
    {
        if (_initSocial)
            return;
        // Activation needs an initialised service, so it runs at once if that is done and is
        // otherwise handed to Init as its callback.
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else
            Outside.Social.Init(Outside.Social.ActivateApp);
        // Static, so a later App in the same run does not repeat this.
        _initSocial = true;
    }

    private static void LoadTables()
    {
        Helper.Init(new Parser());
        Helper.Load(isSuccess =>
        {
            // After a failed load the database is not marked as initialised.
            if (isSuccess)
                DataBase.SetInitialized();
        });
    }

    private static void WelcomeBack()
    {
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        if (!AdManager.EnablePauseAd)
            return;
        // Logged before the ad is requested, so it counts occasions and not ads shown.
        Analytics.EVENT_AdInterstitial(Analytics.Ad_Action.prompt, PausedPlacement);
        AdManager.ShowInterstitialByCondition(placement: PausedPlacement);
    }

    private void InitErrorSender()
    {
        if (BuildSetting.IS_DEV)
        {
            var device = Platform.Host.Device;
            _errorReporter = new();
            _errorReporter.SetupAdditionalData("Device Name", device.Name);
            _errorReporter.SetupAdditionalData("Device Model", device.Model);
            _errorReporter.SetupAdditionalData("Operating System", device.OperatingSystem);
        }
        // Subscribed in all builds, because the crash log wants errors from released games too.
        // The reporter is set up first, so it has its device details before an entry can reach it.
        Log.Written += OnLogWritten;
    }

    private void OnLogWritten(LogEntry entry) => LogMessageReceiver(entry.Message, entry.StackTrace, entry.Level);

    private void LogMessageReceiver(string condition, string stackTrace, LogLevel level)
    {
        if (level < LogLevel.Error)
            return;
        Outside.CrashLog.Write(condition + stackTrace);
        // The log may be written from any thread, and the reporter runs routines.
        if (_errorReporter is { } reporter)
            Platform.Post(() => reporter.SendToRemote(condition, stackTrace));
    }
}
