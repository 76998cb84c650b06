namespace Duskmere.Minigame.HitAndRun;

/// <summary>A wave's own scenery, skies and fog. "A" is the haze of distance and "B" the mist below.</summary>
public sealed class WaveInfo : Component
{
    internal Entity bg_Origin = null!;
    internal Sky ref_skyBoxMat_Origin = null!;
    internal Sky ref_skyBoxMat_Gate = null!;
    internal Color ref_camFog_Origin_A;
    internal Color ref_camFog_Origin_B;
    internal Color ref_camFog_Gate_A;
    internal Color ref_camFog_Gate_B;
}
