/*
 * Assembles the scene for playing a stage. Manager creates the BattleManager with its layers,
 * player, effects and sounds, and Build then hangs the camera, confetti and bonus wave under those
 * layers and returns the root entities. The named shots serve both as the camera's starting pose
 * and as the keys of its animations.
 */
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>The scene that a stage is played in. The stage's wave brings the road and the sky.</summary>
internal static class BattleScene
{
    /// <summary>
    /// The resting view: the camera starts here, and the end-of-game and skill moves leave from it,
    /// so a change applies to all of them.
    /// </summary>
    private static readonly Shot Chase = new(new(0, 9.5f, -13), new(20, 0, 0));
    /// <summary>
    /// EndGame stops on this shot and EndGame_Finish starts from it, so the camera does not jump
    /// between the two.
    /// </summary>
    private static readonly Shot OverTheBars = new(new(3.2f, 9, -13.5f), new(20, -10, 0));
    private static readonly Shot Duel = new(new(4.6f, 4.6f, -13), new(4, -17, 0));
    private static readonly Shot CloseUp = new(new(0, 4, -7), new(10, 0, 0));

    public static IEnumerable<Entity> Build()
    {
        // Everything below reads fields of this one manager, so it has to exist first.
        var battle = Manager();
        battle.cameraContainer.With([
            new Entity("Camera", battle.fogFX_Camera, new SoundListener())
            {
                LocalPosition = Chase.Position,
                LocalEuler = Chase.Angles,
            },
            battle.camAni,
            FenView.Surroundings(),
            .. battle.confetties,
        ]);
        // Both bonus objects already stand at ParkedZ, where Manager placed them.
        battle.enemyLayer.With(battle.curBonusWaveObj, battle.curBonusWaveFinishObj);
        return
        [
            new("Battle", battle, new TimeManager(), new SoundManager(), new PopupManager(), new PlayerDataManager()),
            battle.cameraContainer,
            battle.player.Entity,
            battle.enemyLayer,
            battle.bgLayer.With(battle.bg_Origin),
            battle.effectLayer,
            battle.objectPoolLayer,
            BattleScreen.Create().Entity,
        ];
    }

    /// <summary>
    /// The stage count comes from Tracks.Stages, the same list that MinigamePack registers waves
    /// from, so the two stay in step. The fog camera and the original sky both use the Sunset mood
    /// and have to be changed together.
    /// </summary>
    private static BattleManager Manager() =>
        new()
        {
            data_StageConfig = new()
            {
                stageCount = Tracks.Stages.Length,
                stageRepeatStart = 3,
                Player_Trans_BodyScaleMult = [1, 1.2f, 1.4f, 1.6f, 1.8f],
            },
            objectPoolLayer = new("Pools"),
            enemyLayer = new("Enemies"),
            effectLayer = new("Effects"),
            bgLayer = new("Scenery"),
            bg_Origin = new("Bare"),
            cameraContainer = new("CameraRig"),
            camAni = new() { Controller = CameraMoves() },
            fogFX_Camera = FenView.Camera(FenMood.Sunset),
            ref_skyBoxMat_Origin = FenMood.Sunset.Sky(),
            ref_skyBoxMat_Gate = FenMood.Wisplands.Sky(),
            player = RunnerTemplate.Create(),
            curBonusWaveObj = Tracks.Bonus.AsBonusWave().Placed(0, 0, BattleManager.ParkedZ),
            curBonusWaveFinishObj = Track.Finale(Tracks.Bonus.Foes).Placed(0, 0, BattleManager.ParkedZ),
            deadMat = new()
            {
                Name = "Dead",
                Color = new(0.35f, 0.35f, 0.4f),
                Emission = new(0.45f, 0.45f, 0.55f),
            },
            confetties = [TrackObjects.Confetti(-4, 3, 90), TrackObjects.Confetti(4, 3, 90), ConfettiRain()],
            sfx_hit = Sounds.RunnerHit,
            sfx_hit2 = Sounds.RunnerHitHard,
            sfx_hit_final = Sounds.RunnerFinalHit,
            sfx_skill = Sounds.RunnerSkill,
            applauseSFX = Sounds.Applause,
            applauseSFX_Small = Sounds.ApplauseSmall,
            fireWorkSFX = Sounds.Firework,
            deadSFX = Sounds.RunnerDeath,
            diaSFX = Sounds.Diamond,
            koSFX = Sounds.KnockOut,
        };

    /// <summary>
    /// A steady fall instead of a burst: a rate of 40 with a life of 3 to 4 keeps 120 to 160 pieces
    /// in the air. It hangs on the camera rig, so its height of 12 is measured from there, above
    /// the chase camera's 9.5.
    /// </summary>
    private static Entity ConfettiRain() =>
        Particles
            .Effect(
                "ConfettiRain",
                Particles.Confetti(0) with
                {
                    Rate = 40,
                    Area = new(16, 0, 12),
                    Speed = 0,
                    Life = (3, 4),
                    Size = (0.25f, 0.4f),
                }
            )
            .Placed(0, 12, 3);

    /// <summary>
    /// The skill move reaches the close-up at 0.5, holds it until 1.2 by keying the same shot
    /// twice, and is back at 1.6 before returning to Run. The two end-of-game states name no
    /// successor.
    /// </summary>
    private static AnimatorController CameraMoves() =>
        new AnimatorController("BattleCamera")
            .State("Run")
            .State("EndGame", Glide((0, Chase), (0.9f, OverTheBars)))
            .State("EndGame_Finish", Glide((0, OverTheBars), (0.8f, Duel)))
            .State("skill", Glide((0, Chase), (0.5f, CloseUp), (1.2f, CloseUp), (1.6f, Chase)))
            .Then("Run");

    /// <summary>
    /// The keys address the entity called "Camera" that Build puts in the rig, so the names must
    /// agree. Angles are blended as plain numbers, which works because the shots stay within 20
    /// degrees of zero and never wrap.
    /// </summary>
    private static Clip Glide(params (float Time, Shot Shot)[] keys) =>
        new Clip("Glide")
            .Key(
                "Camera",
                AnimatedProperty.Position,
                keys.Select(key => new Keyframe<Vector3>(key.Time, key.Shot.Position))
            )
            .Key(
                "Camera",
                AnimatedProperty.Rotation,
                keys.Select(key => new Keyframe<Vector3>(key.Time, key.Shot.Angles))
            );

    private readonly record struct Shot(Vector3 Position, Vector3 Angles);
}
