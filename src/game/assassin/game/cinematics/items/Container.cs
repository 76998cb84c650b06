/*
 * Keeps items in typed lists and joins them on demand; the projector takes the joined list and
 * sorts it by time.
 */
namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>A cinematic as it is authored: a list for each kind of item.</summary>
public sealed class Container
{
    public int IdCounter { get; set; }
    public List<Camera> CameraSequances { get; } = [];
    public List<Light> LightSequances { get; } = [];
    public List<Object> ObjectSequances { get; } = [];
    public List<Character> CharacterSequances { get; } = [];
    public List<Message> MessageSequances { get; } = [];
    public List<Emotion> EmotionSequances { get; } = [];
    public List<Actor> ActorSequances { get; } = [];

    /// <summary>
    /// Built anew at each read. A new kind of item must be added here, or it is neither played nor
    /// counted for ids.
    /// </summary>
    private Base[] All =>
        [
            .. CameraSequances,
            .. LightSequances,
            .. ObjectSequances,
            .. CharacterSequances,
            .. MessageSequances,
            .. EmotionSequances,
            .. ActorSequances,
        ];

    /// <summary>
    /// Appends without clearing the target.
    /// </summary>
    public void FillToSingleContainer(List<Base>? target) => target?.AddRange(All);

    /// <summary>
    /// The appended 0 keeps Max from throwing when there are no items, and outweighs the default id
    /// of -1.
    /// </summary>
    public void CalcIdCounter() => IdCounter = All.Select(item => item.Id).Append(0).Max();
}
