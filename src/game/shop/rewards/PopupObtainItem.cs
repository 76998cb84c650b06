namespace Duskmere.Shop;

/// <summary>The one road by which rewards outside a level reach the player.</summary>
public sealed class PopupObtainItem : Component
{
    private static PopupObtainItem? _instance;

    private Action? _onHide;

    public IReadOnlyList<IObtainItemDef> ObtainList { get; private set; } = [];

    public static bool TryShow(ObtainItemGroup? group, Action? onHide) => TryShow(group?.Lines, onHide);

    /// <summary>False, without calling back, when there is nothing to show.</summary>
    public static bool TryShow(IReadOnlyList<IObtainItemDef>? lines, Action? onHide)
    {
        if (lines is not { Count: > 0 })
        {
            Log.Warning("[PopupObtainItem - TryShow] ObtainList is null or empty !");
            return false;
        }
        _instance = _instance.IfAlive() ?? Resources.Load<PopupObtainItem>(nameof(PopupObtainItem))?.Clone();
        if (_instance is null)
        {
            Log.Warning("[PopupObtainItem - TryShow] PopupObtainItem Origin is null !");
            return false;
        }
        _instance.ObtainList = lines;
        _instance._onHide += onHide;
        return true;
    }

    public static void Hide()
    {
        if (!_instance.IsAlive())
            return;
        (var onHide, _instance._onHide) = (_instance._onHide, null);
        onHide?.Invoke();
    }
}
