using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo.Parts;

/// <summary>A noise that sends the enemies around it to investigate.</summary>
public sealed class Parts_MakeNoise : PartsBase
{
    internal float _noiseRadius;

    /// <summary>The perception that each hearer gains.</summary>
    internal float _noiseFactor;
    internal AudioFx? _noiseAudioFx;

    public bool Try(Vector3 point, LayerMask layerMask)
    {
        if (_noiseRadius <= 0 || _noiseFactor <= 0)
            return false;
        _noiseAudioFx?.Play();
        Enemy.SpreadNoise(point, _noiseRadius, _noiseFactor, layerMask);
        return true;
    }
}
