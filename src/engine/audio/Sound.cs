namespace Duskmere.Engine;

/// <summary>A sound clip. It knows its length from the start; only an output device ever asks for its samples.</summary>
/// <param name="length">In seconds, at pitch 1.</param>
/// <param name="render">Called on any thread, so it must touch no shared state.</param>
public sealed class Sound(float length, Func<Vector2[]> render) : Asset
{
    public const int SampleRate = 44100;

    public float Length { get; } = length;

    /// <summary>
    /// Makes the frames, X left and Y right. Any beyond <see cref="Length"/> are a tail, which rings on over whatever
    /// is played next, the sound's own next lap included.
    /// </summary>
    public Vector2[] Render() => render();

    /// <summary>Asks the output to get the samples ready in the background.</summary>
    public void Load() => Soundscape.Output?.Load(this);

    public void Unload() => Soundscape.Output?.Unload(this);
}
