namespace Orvane.Util;

/// <summary>Marks entities with icons for a scene editor. The running game has none, so these have no effect.</summary>
public static class SelectIconUtil
{
    public enum LabelIcon
    {
        Gray,
        Blue,
        Teal,
        Green,
        Yellow,
        Orange,
        Red,
        Purple,
    }

    public enum ShapeIcon
    {
        Circle,
        Diamond,
    }

    public static void SetIcon(Entity gameObject, LabelIcon labelIcon) { }

    public static void SetIcon(Entity gameObject, ShapeIcon shapeIcon) { }

    public static void SetIcon(Entity gameObject, string contentName) { }

    public static void RemoveIcon(Entity gameObject) { }

    public static void SetIconForObject(Node obj, Sprite? icon) { }
}
