namespace Duskmere.Common;

/// <summary>The layers that the rules ask for by name. Content gives each its number.</summary>
public static class LayerNames
{
    public const string Default = "Default";
    public const string Ground = "Ground";
    public const string Obstacle = "Obstacle";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string TraceTarget = "TraceTarget";
    public const string GroundTrigger = "GroundTrigger";
    public const string TutorialArea = "TutorialArea";
    public const string TutorialnaccessibleArea = "TutorialnaccessibleArea";
    public const string Invisible = "Invisible";
}
