using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Common.UI;

namespace Duskmere.Assassin;

/// <summary>The wiring of the main mode's scene, which all its states share.</summary>
public sealed class GameFields
{
    public const string KEY_PLAY_COUNT = "assassin_play_count";

    internal GameManager Owner = null!;

    /// <summary>Points the hero out at the start of every stage but a level's first.</summary>
    internal ClipPlayer PlayerChecker = null!;
    internal ParticleEmitter PlayerCheckerFx = null!;

    /// <summary>The camera's rig.</summary>
    internal Tracker PlayerTracker = null!;

    /// <summary>Carries the hero's gauges.</summary>
    internal Tracker PlayerHeadTracker = null!;

    /// <summary>What the camera follows: a point between the hero and the nearest target.</summary>
    internal Entity CamPoint = null!;

    /// <summary>The camera point's speed, read at minus the seconds since its target changed.</summary>
    internal Curve CamCurve = null!;
    internal float CamLimitDeltaX = 3.5f;
    internal float CamLimitDeltaZ = 7;
    internal Curve CamIntroCurve = Curve.EaseInOut;
    internal float CamIntroTime = 0.75f;
    internal bool UseOverrideCamPoint;
    internal Entity? OverrideCamPointTarget;

    internal UIManager UIManager = null!;
    internal EnemyUIManager EnemyUIManager = null!;
    internal Player Player = null!;
    internal ClipPlayer PlayerHpAnim = null!;
    internal SimpleGauge PlayerHpGauge = null!;
    internal SimpleTimerGauge PlayerBuffTimer = null!;
    internal CharacterTeleporter PlayerTeleporter = null!;

    /// <summary>Null until the first state has run.</summary>
    internal RunTimeData? RuntimeData;
}
