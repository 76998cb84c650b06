/*
 * Moves the run between the normal world and the bonus world and colours the camera's fog and sky
 * to match. AdoptLook takes the look of a newly made wave; EnterAnotherDimension parks the wave
 * and brings the bonus track in front of the runner, and OutAnotherDimension parks the track and
 * places its finish ahead. The colouring goes through BlendWorlds, which mixes two stored looks by
 * a share from 0 to 1.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed partial class BattleManager
{
    /// <summary>Where a wave waits while it is out of play.</summary>
    public const float ParkedZ = -99999;

    /// <summary>How far ahead of the runner a portal puts the bonus track.</summary>
    public const float BonusLead = 60;

    private const float FinaleLead = 40;
    private const float convertDuration = 0.1f;

    private static readonly string[] SkyColors = [Sky.SkyColorName, Sky.HorizonColorName, Sky.GroundColorName];
    private static readonly string[] SkyExponents = [Sky.UpperExponentName, Sky.LowerExponentName];

    internal Entity curBonusWaveObj = null!;
    internal Entity curBonusWaveFinishObj = null!;
    internal Entity bg_Origin = null!;

    /// <summary>Its fog and sky are recoloured, so they must be its own.</summary>
    internal Camera fogFX_Camera = null!;
    internal Sky ref_skyBoxMat_Origin = null!;
    internal Sky ref_skyBoxMat_Gate = null!;
    /// <summary>
    /// These four colours hold for a wave that has no WaveInfo; otherwise AdoptLook replaces them.
    /// </summary>
    internal Color Color_CamFog_Origin_A = "88E5FF".ParseColor_Hex();
    internal Color Color_CamFog_Origin_B = "A7C2DB".ParseColor_Hex();
    internal Color Color_CamFog_GateWorld_A = "FF0000".ParseColor_Hex();
    internal Color Color_CamFog_GateWorld_B = "A490C8".ParseColor_Hex();

    /// <summary>Swaps the wave for the bonus track. The wave never comes back.</summary>
    public void EnterAnotherDimension()
    {
        StartRoutine(Tween.Over(convertDuration, BlendWorlds));
        bg_Origin.Active = false;
        curWaveObj.SetZ(ParkedZ);
        curBonusWaveObj.SetLocalZ(player.Entity.Position.Z + BonusLead);
    }

    public void OutAnotherDimension()
    {
        curBonusWaveObj.SetLocalZ(ParkedZ);
        // Runs the same blend backwards: the share handed on falls from 1 to 0.
        StartRoutine(Tween.Over(convertDuration, share => BlendWorlds(1 - share)));
        bg_Origin.Active = true;
        bg_Origin.SetZ(player.Entity.Position.Z);
        curBonusWaveFinishObj.SetZ(player.Entity.Position.Z + FinaleLead);
    }

    private void AdoptLook(WaveInfo? wave)
    {
        // Hidden before the field is reassigned, since afterwards the old background could no
        // longer be reached through it and would stay active beside the new one. With no WaveInfo
        // the same background is switched on again below.
        bg_Origin.Active = false;
        if (wave is not null)
        {
            bg_Origin = wave.bg_Origin;
            (ref_skyBoxMat_Origin, ref_skyBoxMat_Gate) = (wave.ref_skyBoxMat_Origin, wave.ref_skyBoxMat_Gate);
            (Color_CamFog_Origin_A, Color_CamFog_Origin_B) = (wave.ref_camFog_Origin_A, wave.ref_camFog_Origin_B);
            (Color_CamFog_GateWorld_A, Color_CamFog_GateWorld_B) = (wave.ref_camFog_Gate_A, wave.ref_camFog_Gate_B);
        }
        bg_Origin.Active = true;
        bg_Origin.SetParent(bgLayer);
        // Without this the camera would keep its previous colours until the next blend.
        ResetMaterials();
    }

    private void ResetMaterials() => BlendWorlds(0);

    private void SetGradientColor(Color distance, Color height) =>
        (fogFX_Camera.Fog!.DistanceColor, fogFX_Camera.Fog.HeightColor) = (distance, height);

    /// <summary>Colours fog and sky between the normal world, at 0, and the bonus world, at 1.</summary>
    private void BlendWorlds(float share)
    {
        SetGradientColor(
            Color.Lerp(Color_CamFog_Origin_A, Color_CamFog_GateWorld_A, share),
            Color.Lerp(Color_CamFog_Origin_B, Color_CamFog_GateWorld_B, share)
        );
        // Only the camera's own sky is written. Mixing from the two source skies, not from the
        // current colours, makes the result depend on the share alone, so repeated blends do not
        // drift.
        var (sky, from, to) = (fogFX_Camera.Sky!, ref_skyBoxMat_Origin, ref_skyBoxMat_Gate);
        foreach (var name in SkyColors)
            sky.SetColor(name, Color.Lerp(from.GetColor(name), to.GetColor(name), share));
        foreach (var name in SkyExponents)
            sky.SetFloat(name, Maths.Lerp(from.GetFloat(name), to.GetFloat(name), share));
    }
}
