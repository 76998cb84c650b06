namespace Orvane.Core;

/// <summary>The root object: made with the splash scene, kept for the whole run, and in charge of starting everything.</summary>
public sealed partial class App : Component
{
    public const LanguageCode DEFAULT_LAN = LanguageCode.English;
    public const string ProductName = "Duskmere";

    public const string LanguageKey = "sa_l";

    private static LanguageCode _language = LanguageCode.Unknown;
    private static App? singleton;

    private bool _isInitialized;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsInitialized => singleton.IsAlive() && singleton._isInitialized;

    /// <summary>Goes by the operating system, whatever the player has chosen in the game.</summary>
    public static bool IsKoreanSystem => Platform.Host.Culture.TwoLetterISOLanguageName == "ko";

    public static LanguageCode Language
    {
        get
        {
            if (_language == LanguageCode.Unknown)
            {
                var stored = (LanguageCode)Prefs.GetInt(LanguageKey, (int)DEFAULT_LAN);
                _language = stored is >= 0 and <= LanguageCode.Unknown ? stored : DEFAULT_LAN;
            }
            return _language;
        }
        set
        {
            if (value == _language)
                return;
            _language = value;
            Prefs.SetInt(LanguageKey, (int)value);
        }
    }

    /// <summary>Runs a routine that outlives scene changes.</summary>
    public static Routine? Coroutine(IEnumerable<Wait> routine) => singleton.IfAlive()?.StartRoutine(routine);

    public static void CancelCoroutine(Routine? routine) => routine?.Stop();

    public static void RegistDontDestroy()
    {
        if (!singleton.IsAlive())
            return;
        singleton.Entity.Active = true;
        singleton.Entity.KeepAcrossScenes();
    }
}
