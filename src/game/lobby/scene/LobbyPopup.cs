using Orvane.UIv2;

namespace Duskmere.Lobby;

/// <summary>A popup of which there is at most one, made from the template that bears its class's name.</summary>
public abstract class LobbyPopup<T> : UIBase
    where T : LobbyPopup<T>
{
    private static T? _instance;

    /// <summary>Otherwise the popup is only switched off, and kept for the next time.</summary>
    internal bool _autoDestroy = true;

    private Action? _onHide;

    /// <summary>Null, without calling back, when the template is missing. Callbacks add up until the popup hides.</summary>
    protected static T? Open(Action? onHide, string? missingWarning = null)
    {
        _instance = _instance.IfAlive() ?? Create(missingWarning);
        _instance?._onHide += onHide;
        _instance?.Entity.Active = true;
        return _instance;
    }

    protected static void Close()
    {
        if (_instance.IfAlive() is not { } popup)
            return;
        (var onHide, popup._onHide) = (popup._onHide, null);
        popup.Entity.Active = false;
        if (popup._autoDestroy)
            popup.Entity.Destroy();
        onHide?.Invoke();
    }

    private static T? Create(string? missingWarning)
    {
        var name = typeof(T).Name;
        var popup = Resources.Load<T>(name)?.Clone();
        if (popup is null)
            Log.Warning(missingWarning ?? $"[{name} - TryShow] {name} Origin is null !");
        else if (!popup._autoDestroy)
            popup.Entity.KeepAcrossScenes();
        return popup;
    }
}
