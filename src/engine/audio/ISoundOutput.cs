namespace Duskmere.Engine;

/// <summary>Makes the players heard. The engine keeps time by itself and never asks the output anything.</summary>
public interface ISoundOutput
{
    void Load(Sound sound);

    void Unload(Sound sound);

    /// <summary>The player's clip begins now, after any delay.</summary>
    void Start(SoundPlayer player, Sound clip);

    /// <summary>The player was stopped before its clip had ended.</summary>
    void Cut(SoundPlayer player);
}
