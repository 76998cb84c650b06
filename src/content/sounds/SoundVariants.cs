using Duskmere.Common;

namespace Duskmere.Content;

/// <summary>Effects that come often, and so vary their clip and pitch from one play to the next.</summary>
internal static class SoundVariants
{
    public static AudioFx LightSwing { get; } = Of(0.5f, Sounds.SwingLight, Sounds.SwingQuick);
    public static AudioFx HeavySwing { get; } = Of(0.6f, Sounds.SwingHeavy);
    public static AudioFx BladeHit { get; } = Of(0.85f, Sounds.Slash, Sounds.Stab);
    public static AudioFx BluntHit { get; } = Of(0.8f, Sounds.Punch);
    public static AudioFx Block { get; } = Of(0.7f, Sounds.ShieldBlock);
    public static AudioFx ZombieVoice { get; } = Of(0.55f, Sounds.Groan, Sounds.Snarl);

    public static AudioFx Of(float volume, params Sound[] clips) =>
        new()
        {
            _clips = clips,
            _volume = volume,
            _pitchMin = 0.92f,
            _pitchMax = 1.08f,
        };
}
