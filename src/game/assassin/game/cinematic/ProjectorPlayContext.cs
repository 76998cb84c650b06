/*
 * Bundles the references handed to Play; only the offset and lights are non-nullable.
 */
namespace Duskmere.Assassin.Cinematic;

public sealed record ProjectorPlayContext(
    Entity? CameraTf,
    Vector3 CameraOffset,
    Entity? PlayerTf,
    Character? Player,
    List<IngameLight> Lights,
    Label? MessageCaption,
    CanvasGroup? CanvasGroup
);
