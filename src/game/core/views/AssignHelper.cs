namespace Orvane.UIv2;

/// <summary>Remembers one click receiver. Clicks themselves go straight from a widget to its view.</summary>
public static class AssignHelper
{
    public static IClickEventable? Mounted { get; private set; }

    public static bool MountUI(IClickEventable? script)
    {
        if (script is null || (script is Node node && !node.IsAlive()))
        {
            Log.Error("[Orvane.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
            return false;
        }
        Mounted = script;
        return true;
    }

    public static void UnmountUI(IClickEventable? script)
    {
        if (Mounted == script)
            Mounted = null;
    }
}
