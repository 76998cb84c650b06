/*
 * Resolves a path below a view and reads a component there; the form for components hands its
 * entity to the form for entities.
 */
namespace Orvane.UIv2;

/// <summary>Lookups by path for views, which log what they cannot find.</summary>
public static class UIComponentUtil
{
    /// <summary>
    /// Only a dead self is logged here; for an unknown path the answer of Find is passed on
    /// silently.
    /// </summary>
    public static Entity? FindChild(Entity? self, string path)
    {
        if (self.IsAlive())
            return self.Find(path);
        Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return null;
    }

    /// <summary>
    /// A child that is found but lacks the component causes no message.
    /// </summary>
    public static T? FindComponent<T>(Entity? self, string path)
        where T : class => FindChild(self, path) is { } child ? child.Get<T>() : NotFound<T>(path);

    public static T? FindComponent<T>(Component? self, string path)
        where T : class => self.IsAlive() ? FindComponent<T>(self.Entity, path) : NotFound<T>(path);

    private static T? NotFound<T>(string path)
        where T : class
    {
        Log.Error($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        return null;
    }
}
