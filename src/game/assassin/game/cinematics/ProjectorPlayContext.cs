namespace Duskmere.Assassin.Cinematic;

/// <summary>What a cinematic needs from outside its stage.</summary>
public sealed record ProjectorPlayContext(
    Entity? CameraTf,
    Vector3 CameraOffset,
    Entity? PlayerTf,
    Character? PlayerCharacter,
    List<IngameLight> AllLights,
    Label? MsgBoxCaption,
    CanvasGroup? MsgBoxCanvasGroup
)
{
    /// <summary>Added to the camera's destinations. It is never sideways, so that a subject is centred.</summary>
    public Vector3 CameraOffset { get; } = CameraOffset with { X = 0 };
}
