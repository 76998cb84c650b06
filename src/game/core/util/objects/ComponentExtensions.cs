namespace Orvane.Util;

/// <summary>Lookups below an entity, by a path of names joined with '/', and level turning. What is missing gives null.</summary>
public static class ComponentExtensions
{
    public static Entity? GetChildWith(this Entity? entity, string path) => entity.IfAlive()?.Find(path);

    public static Entity? GetChildWith(this Component? component, string path) =>
        component.IfAlive()?.Entity.Find(path);

    public static Entity? FindGameObject(this Entity? entity, string path) => entity.GetChildWith(path);

    public static Entity? FindGameObject(this Component? component, string path) => component.GetChildWith(path);

    public static T? FindComponent<T>(this Entity? entity, string path)
        where T : class => entity.GetChildWith(path)?.Get<T>();

    public static T? FindComponent<T>(this Component? component, string path)
        where T : class => component.GetChildWith(path)?.Get<T>();

    /// <summary>The first descendant of that name, depth first; never <paramref name="trans"/> itself.</summary>
    public static Entity? FindRecursive(this Entity? trans, string name) =>
        trans.IfAlive()?.SelfAndDescendants().Skip(1).FirstOrDefault(entity => entity.IsAlive() && entity.Name == name);

    public static void LookAt_OnlyYAxis(this Entity? tf, Vector3 lookTarget) =>
        tf.IfAlive()?.Rotation = Quaternion.Euler(0, tf.LookAngle_OnlyYAxis(lookTarget), 0);

    public static void LookAt_OnlyYAxis(this Entity? tf, Entity? lookTarget)
    {
        if (lookTarget.IsAlive())
            tf.LookAt_OnlyYAxis(lookTarget.Position);
    }

    /// <summary>The yaw towards a point, in -180 to 180.</summary>
    public static float LookAngle_OnlyYAxis(this Entity? tf, Vector3 lookTarget) =>
        tf.IsAlive() ? (lookTarget - tf.Position).Yaw() : 0;

    public static float LookAngle_OnlyYAxis(this Entity? tf, Entity? lookTarget) =>
        lookTarget.IsAlive() ? tf.LookAngle_OnlyYAxis(lookTarget.Position) : 0;
}
