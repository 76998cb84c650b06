/*
 * Registers two scene recipes and, when the main one runs, builds its entities around one
 * GameFields object. Build fills most of the fields first, ties them to the game manager, and then
 * lists the entities. HeroGauges and HeroMarker store their own parts in the same fields while
 * that list is being made, so the fields are complete only when Build returns.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The main mode's scene: everything but the stage, which its game manager brings in.</summary>
internal sealed class AssassinScene : IContentPack
{
    public void Register()
    {
        // Scenes are found by the enum member's name; the recipe runs later, not during Register.
        Scenes.Register(nameof(ESceneType.ToAssassin), () => [new Entity(nameof(ToAssassin), new ToAssassin())]);
        Scenes.Register(nameof(ESceneType.Assassin), Build);
    }

    // The order counts: the manager moves the camera point before the rig follows it in the same late frame.
    private static Entity[] Build()
    {
        var fields = new GameFields
        {
            CamPoint = new("CamPoint"),
            CamCurve = Curve.Lines((-1, 13), (0, 8)),
            // Any more, and the view swings between patrols to left and right while the player is taking aim.
            CamLimitDeltaX = 0.8f,
            CamLimitDeltaZ = 4,
            CamIntroTime = 0.9f,
            PlayerTracker = StageCamera.Rig(),
            Player = HeroTemplate.Create(),
            PlayerTeleporter = EffectKit.Teleporter(),
            EnemyUIManager = EnemyGauges(),
            UIManager = LevelPanels.Create(),
        };
        // Fields and manager point at each other. This must come before the list below, which
        // takes the manager from fields.Owner.
        fields.Owner = new() { _fields = fields };
        return
        [
            new(nameof(GameManager), fields.Owner, new TimeScaleManager()),
            fields.CamPoint,
            fields.PlayerTracker.Entity,
            fields.Player.Entity,
            HeroGauges(fields),
            HeroMarker(fields),
            fields.PlayerTeleporter.Entity,
            EffectKit.Pool().Entity,
            fields.EnemyUIManager.Entity,
            fields.UIManager.Entity,
        ];
    }

    private static EnemyUIManager EnemyGauges() =>
        Wired<EnemyUIManager>(pool =>
        {
            // All 32 gauges are made up front. The list must be filled before the canvas is built,
            // because the same gauges become the canvas's children.
            pool._list =
            [
                .. Enumerable
                    .Range(0, 32)
                    .Select(_ =>
                        Wired<EnemyUI>(gauge =>
                        {
                            (gauge._offset, gauge._coveredHeight) = (new(0, 0.3f, 0.1f), PlayHud.CoveredHeight);
                            // Tilts the bar by the camera's pitch, 90 - 35 = 55 degrees.
                            return (gauge._hp = HealthGauge(Tone.Red, 90, 22)).Set(bar =>
                                bar.Entity.LocalEuler = new(StageCamera.Pitch, 0, 0)
                            );
                        })
                    ),
            ];
            return WorldCanvas(nameof(EnemyGauges), 0, 0, [pool._group = new CanvasGroup(), .. pool._list]);
        });

    private static Entity HeroGauges(GameFields fields)
    {
        // The fade holds full alpha until 3.5 s and reaches 0 at 4 s.
        var showHealth = Clips.Punch().Fade("", (0, 1), (3.5f, 1), (4, 0));
        var canvas = WorldCanvas(
            "Gauges",
            200,
            100,
            fields.PlayerHpGauge = HealthGauge(Tone.Green, 130, 28)
                .Containing(new CanvasGroup(), fields.PlayerHpAnim = new ClipPlayer(showHealth))
                .Hidden(),
            fields.PlayerBuffTimer = TimerGauge(Theme.Gold, 52, Icon(Icons.Boost, 32)).On(Align.Center, -100)
        );
        canvas.LocalPosition = Vector3.Up * 0.6f;
        // MoveOnly keeps the tracker from turning the entity, so the tilt given to HeroHead below
        // stays as it is.
        fields.PlayerHeadTracker = new()
        {
            _updateTime = Tracker.UpdateTime.AfterFrame,
            Radius = 0,
            MoveOnly = true,
            Immediately = true,
        };
        return new("HeroHead", fields.PlayerHeadTracker, canvas) { LocalEuler = new(StageCamera.Pitch, 0, 0) };
    }

    /// <summary>A ring that closes in on the hero twice.</summary>
    private static Entity HeroMarker(GameFields fields)
    {
        // The clip finds this child by the name "Ring", so the two must change together. It starts
        // inactive and is switched on and off by the clip's Show keys.
        var ring = new Entity(
            "Ring",
            new MeshRenderer(new MeshBuilder().Ring(0.5f, 0.6f, Palette.Path), Materials.Decal)
        )
        {
            LocalPosition = Vector3.Up * 0.06f,
            Active = false,
        };
        // Scale falls from 4 to 0.9, taking the outer radius from 2.4 to 0.54. The keys at 0.59
        // and 0.6 s make it jump back to 4 rather than grow, and the alpha is 0 at 0.6 s, which
        // hides the jump before the second pass.
        var closeIn = new Clip("CloseIn")
            .Show("Ring", (0, true), (1.2f, false))
            .Scale("Ring", (0, 4), (0.59f, 0.9f, Curve.EaseOut), (0.6f, 4), (1.2f, 0.9f, Curve.EaseOut))
            .Fade("Ring", (0, 0), (0.4f, 1), (0.6f, 0), (1, 1), (1.2f, 0));
        fields.PlayerCheckerFx = Particles.OnDemand("Twinkles", Particles.Twinkles(Palette.Path));
        return new("HeroMarker", fields.PlayerChecker = new ClipPlayer(closeIn), ring, fields.PlayerCheckerFx.Entity);
    }
}
