/*
 * Holds the state and the sending helpers that the rest of the class shares. Init prepares play
 * analytics, reports the first opening and marks the player as new or old. Registered parameters
 * and user properties are kept here and added to events through FullTail. LogGated guards the
 * event log, while Track and TrackOnce turn milestones and first times into attribution tokens.
 */
namespace Orvane.Core;

/// <summary>
/// Reports what the player does. One call may reach four services; most named events are dropped until the social
/// kit is initialised, while the other services always hear.
/// </summary>
public static partial class Analytics
{
    private const string FirstVersionKey = "C_V";

    private static readonly OrderedDictionary<string, ParamAction?> _additionalParam = [];
    private static readonly OrderedDictionary<string, string> _userPropertyParam = [];

    /// <summary>Gives a parameter's current value.</summary>
    public delegate string ParamAction();

    private static AttributionEvents Tokens => AttributionEvents.singleton;

    private static IEnumerable<EventParameter> UserProperties =>
        _userPropertyParam.Select(property => new EventParameter(property.Key, property.Value));

    /// <summary>
    /// Spreading this into a parameter list runs the registered actions at once, even if LogGated
    /// then drops the event. An action registered as null gives a parameter without a value.
    /// </summary>
    private static IEnumerable<EventParameter> FullTail =>
        _additionalParam
            .Select(provider => new EventParameter(provider.Key, provider.Value?.Invoke()))
            .Concat(UserProperties);

    public static void Init()
    {
        Outside.PlayAnalytics.Init(App.Version);
        Outside.PlayAnalytics.SubscribeToImpressions();
        // Comes after PlayAnalytics.Init because it may send a funnel step there.
        EVENT_FirstOpen();
        // With nothing stored the current version is the default, so a first run counts as new.
        // After an update the old value stays in place, and the player remains "OLD".
        var startedOnThisVersion = Prefs.GetString(FirstVersionKey, App.Version) == App.Version;
        Outside.PlayAnalytics.SetCustomDimension01(startedOnThisVersion ? "NEW" : "OLD");
        if (startedOnThisVersion)
            Prefs.SetString(FirstVersionKey, App.Version);
    }

    public static void SetUserProperty(string key, string value)
    {
        if (Outside.Social.IsInitialized)
            Outside.Events.SetUserProperty(key, value);
        // Kept even when the social kit cannot take it yet, so later events still carry it.
        _userPropertyParam[key] = value;
    }

    public static void RegistParamAction(string key, ParamAction? action) => _additionalParam[key] = action;

    public static void LogNamedEvent(string eventName) => Outside.Events.LogEvent(eventName);

    public static void LogNamedEvent(string eventName, Param_Name param, string value) =>
        LogGated(eventName, [(param, value), .. FullTail]);

    public static void EVENT_MobileNotification(Event_Action action, Noti_Placement placement) =>
        LogGated(
            nameof(Event_Name.notification),
            [(Param_Name.placement, placement.ToString()), (Param_Name.action, action.ToString()), .. FullTail]
        );

    public static bool IsSendedEvent(string eventName) => Prefs.GetBool(eventName);

    public static void SetSendedEvent(string eventName) => Prefs.SetBool(eventName, true);

    /// <summary>True once per install and name.</summary>
    internal static bool IsFirstTime(string eventName)
    {
        if (IsSendedEvent(eventName))
            return false;
        // Marked before the caller sends anything, so a failed sending is not tried again.
        SetSendedEvent(eventName);
        return true;
    }

    private static void LogGated(string eventName, IEnumerable<EventParameter> parameters)
    {
        if (Outside.Social.IsInitialized)
            Outside.Events.LogEvent(eventName, parameters);
    }

    private static void Track(Dictionary<int, string> milestones, int reached)
    {
        // Needs an exact match: with a milestone at 5, reaching 6 sends nothing. Reaching 5 again
        // sends the token again.
        if (milestones.GetValueOrDefault(reached) is { Length: > 0 } token)
            Outside.Attribution.TrackEvent(token);
    }

    private static void TrackOnce(string token)
    {
        // The length is tested first, so that an empty token leaves no flag behind.
        if (token.Length > 0 && IsFirstTime(token))
            Outside.Attribution.TrackEvent(token);
    }
}
