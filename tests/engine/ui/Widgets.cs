/*
 * Builds small entity trees for interface tests: Clickable wraps Solid, which wraps Box, and the
 * caller's parts come after the built-in nodes. Only Show spawns what it builds.
 */
namespace Duskmere.Tests.Engine;

/// <summary>Bare widgets for the tests of this folder.</summary>
internal static class Widgets
{
    public static readonly Vector2 Middle = Screen.Size / 2;

    public static Entity Show(int sortOrder, params Node[] parts) =>
        new Entity("Canvas", [new Canvas { SortOrder = sortOrder }, .. parts]).Spawn();

    public static Entity Box(string name, float width, float height, params Node[] parts) =>
        new(name, [new LayoutBox { Size = new(width, height) }, .. parts]);

    public static Entity Solid(string name, params Node[] parts) =>
        Box(name, 200, 100, [new Image { BlocksInput = true }, .. parts]);

    /// <summary>
    /// The handler appends the name, so the list keeps both the order and the repeats of clicks.
    /// </summary>
    public static Entity Clickable(string name, List<string> clicks, params Node[] parts)
    {
        var button = new Button();
        button.Clicked += () => clicks.Add(name);
        return Solid(name, [button, .. parts]);
    }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");
}
