namespace Duskmere.Content;

/// <summary>The names of a figure's entities, for <see cref="Figure.Bone"/> and for clip paths.</summary>
internal static class Bones
{
    /// <summary>Carries the renderer and the whole skeleton; its origin is between the feet.</summary>
    public const string Body = "Body";
    public const string LegLeft = "LegLeft";
    public const string LegRight = "LegRight";
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string Cape = "Cape";
    public const string ArmLeft = "ArmLeft";
    public const string ArmRight = "ArmRight";

    /// <summary>What a hand holds has its grip at the origin and points along +z.</summary>
    public const string HandLeft = "HandLeft";

    /// <inheritdoc cref="HandLeft"/>
    public const string HandRight = "HandRight";

    /// <summary>The middle of the torso, to aim at.</summary>
    public const string Chest = "Chest";

    /// <summary>The top of the skull.</summary>
    public const string Crown = "Crown";

    /// <summary>Beside the body under the model root; it rises with a jump but never turns.</summary>
    public const string CameraPivot = "CameraPivot";
}
