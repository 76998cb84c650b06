namespace Duskmere.Content;

/// <summary>The layers by number. The rules ask for them by name, and for the cell triggers by the number 14.</summary>
internal static class GameLayers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Ground = 8;
    public const int Obstacle = 9;
    public const int Player = 10;
    public const int Enemy = 11;
    public const int TraceTarget = 12;
    public const int Vision = 13;
    public const int GroundTrigger = 14;
    public const int TutorialArea = 15;
    public const int TutorialnaccessibleArea = 16;
    public const int Invisible = 17;
    public const int Ragdoll = 18;

    /// <summary>Figures that only a panel's own camera draws.</summary>
    public const int Showcase = 19;

    public static void Define()
    {
        foreach (var layer in typeof(GameLayers).GetFields())
            Layers.Define((int)layer.GetRawConstantValue()!, layer.Name);
    }
}
