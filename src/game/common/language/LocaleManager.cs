using Orvane.Core;

namespace Duskmere.LocaleManager;

/// <summary>Switches between the two languages that the player can choose: Korean, listed first, and English.</summary>
public static class LocaleManager
{
    private static readonly Dictionary<string, Action> _changeActionSet = [];

    public static event Action? OnChangeLanguageEvent;

    public static void ChangeLanguage(LanguageCode type)
    {
        App.Language = type;
        OnChangeLanguageEvent?.Invoke();
        Log.Info($"Event Count is {OnChangeLanguageEvent?.GetInvocationList().Length ?? 0}");
    }

    public static LanguageCode GetSystemLanguageType(int value) =>
        value == 0 ? LanguageCode.Korean : LanguageCode.English;

    public static int GetSavedLanguageValue(LanguageCode type) => type == LanguageCode.Korean ? 0 : 1;

    /// <summary>Makes this the one listener of its key, so that the listeners cannot pile up from scene to scene.</summary>
    internal static void Replace(string key, Action listener)
    {
        OnChangeLanguageEvent -= _changeActionSet.GetValueOrDefault(key);
        OnChangeLanguageEvent += _changeActionSet[key] = listener;
    }
}
