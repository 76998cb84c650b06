/*
 * Builds the runner as one entity tree with a Player component that points into it. Create first
 * makes the figure, effects and blades and stores them in the Player, then hangs those same
 * instances in the tree, so a new part that rides on the runner has to be entered in both places.
 * Board fills the Player's label and gauge fields while the child list is being evaluated. The
 * helpers below it return fresh objects on each call and share no state.
 */
using Duskmere.Common;
using Duskmere.Minigame.HitAndRun;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The hero as the runner, with his level board and the marks of his higher forms.</summary>
internal static class RunnerTemplate
{
    public static Player Create()
    {
        var statue = HeroFigure.Create();
        (statue._overrideAnim, statue._useLastMeleeWeapon, statue._useLobbyAnim) = (
            RunnerMotions.Controller,
            true,
            false
        );
        // The two blade lists are built alike, with three entries each, so that one index means
        // the same form on both sides. The jump trail's particles do not follow their emitter, so
        // they stay behind where they were let go.
        var runner = new Player
        {
            playerStatue = statue,
            t_body = new Entity("Chest").Placed(0, 1.4f, 0),
            FX_Anchor = new Entity("Effects").Placed(0, 0.2f, 0),
            jumpFX = Particles.Effect(
                "JumpTrail",
                Particles.Aura(Palette.Frost, 0.7f) with
                {
                    Rate = 70,
                    FollowsEmitter = false,
                    Size = (0.4f, 0.8f),
                }
            ),
            basicSlashFxs = [TrackEffects.Slash],
            ShortSwordFx = TrackEffects.ShortSwordSlash,
            SwordFx = TrackEffects.SwordSlash,
            SpearFx = TrackEffects.SpearSlash,
            basicHitFxHuman = TrackEffects.HumanHit,
            basicHitFxZombie = TrackEffects.ZombieHit,
            finalMovementFXs = [TrackEffects.Lightning],
            transcendWeapons_L = SpiritBlades(-1),
            transcendWeapons_R = SpiritBlades(1),
            transcendParts1 = [Sigil(Palette.Path, 1.2f, 3)],
            transcendParts2 = [Sigil(Palette.Gold, 1.6f, -4)],
            transcendParts3 = [Aura(Palette.Gold)],
            transcendParts4 = [Aura(Palette.Magic)],
        };
        // Assigning playerCanvas also yields the board, which stores it and hangs it in the tree
        // in one step. The Player is added last, when Board has already set its fields.
        return new Entity(
            "Runner",
            [
                new Body { IsKinematic = true },
                TrackObjects.Trigger(1.3f, 2.2f, 1.2f),
                statue.Entity,
                runner.t_body,
                runner.FX_Anchor,
                runner.jumpFX,
                runner.playerCanvas = Board(runner).Hidden(),
                new Entity(
                    "Blades",
                    [new SpiritBladeMount(), .. runner.transcendWeapons_L, .. runner.transcendWeapons_R]
                ),
                .. runner.transcendParts1,
                .. runner.transcendParts2,
                .. runner.transcendParts3,
                .. runner.transcendParts4,
            ]
        ).Add(runner);
    }

    /// <summary>The level sits low on its canvas, close over the head, to hide less of the road ahead.</summary>
    private static Entity Board(Player runner)
    {
        runner.levelText = Text("", 56).Tinted(Theme.Gold).Set(label => label.OutlineWidth = 9);
        runner.lvupTextBoingAnim = runner.levelText.Entity.Add(Playing(Clips.Punch(scale: 1.3f, seconds: 0.16f)));
        // The fill is 12 smaller than its track both ways (220 of 232, 16 of 28), so an offset of
        // 6 from the left leaves an even rim of 6 all round. Change the two sizes together.
        runner.transcendGuage = Picture(Skins.Rounded, 220, 16)
            .Tinted(Palette.Path)
            .Set(fill => fill.SliceScale = 0.3f)
            .At(Align.Left, 6);
        runner.deadLevelIcon = Icon(Icons.Skull, 130).Entity;
        runner.levelText.Containing(
            Picture(Skins.Track, 232, 28)
                .Set(track => track.SliceScale = 0.5f)
                .Containing(runner.transcendGuage)
                .On(Align.Center, 0, -72)
        );
        var board = WorldCanvas(
            "Board",
            400,
            200,
            Box("Level", 400, 140, runner.levelText, runner.deadLevelIcon).On(Align.Center, 0, -85),
            runner.addLevelText = Floater(Theme.Good, 150),
            runner.minusLevelText = Floater(Theme.Bad, -150)
        );
        // Canvas units become world units here: 400 by 200 shrinks to 3 by 1.5.
        board.LocalScale = new(0.0075f);
        return board.With(new SimpleBillboard());
    }

    private static UI_PlayerAddLevelText Floater(Color color, float x)
    {
        // The clip finds its target by name, so "Amount" must match the name given to the label
        // below. The number shrinks from 1.5 to its normal size in 0.15, climbs 110 by 0.9, and
        // fades only from 0.6 on.
        var rise = new Clip("Rise")
            .Slide("Amount", (0, Vector2.Zero), (0.9f, new Vector2(0, 110), Curve.EaseOut))
            .Scale("Amount", (0, 1.5f), (0.15f, 1))
            .Fade("Amount", (0.6f, 1), (0.9f, 0));
        return Wired<UI_PlayerAddLevelText>(text =>
            Box(
                    "Change",
                    300,
                    100,
                    text.levelDeltaText = Text("", 96).Tinted(color).Called("Amount"),
                    text.animator = Playing(rise)
                )
                .On(Align.Center, x, 20)
                .Hidden()
        );
    }

    private static Animator Playing(Clip clip) =>
        new() { Controller = new AnimatorController(clip.Name).State(clip.Name, clip) };

    /// <summary>One for each form: none, then a blade of light, then a greater one.</summary>
    private static List<Entity> SpiritBlades(int side) =>
        [new("Bare"), SpiritBlade(side, Palette.Path, 1.3f), SpiritBlade(side, Palette.Gold, 1.9f)];

    /// <summary>
    /// The side, -1 or 1, mirrors both the turn and the x offset. Since the offset grows with the
    /// size, larger blades float farther out: size 1.3 sits at x 1.105 and y 1.3, size 1.9 at x
    /// 1.615 and y 1.9.
    /// </summary>
    private static Entity SpiritBlade(int side, Color color, float size) =>
        new MeshBuilder()
            .Add(WeaponModels.Sword())
            .Paint((_, _) => color)
            .Glow(0.75f)
            .Scale(size)
            .Turn(-50, side * 25, 90)
            .ToEntity("SpiritBlade", Materials.Figure)
            .With(new BounceMotion { bounceSpeed = 5, bounceAmount = 0.15f })
            .Placed(side * size * 0.85f, size, 0)
            .Hidden();

    /// <summary>
    /// A negative period reverses the spin: 3 gives a speed of 240, -4 gives -180. The period must
    /// not be 0, and the radius must exceed the band's width of 0.14.
    /// </summary>
    private static Entity Sigil(Color color, float radius, float period) =>
        new MeshBuilder()
            .Ring(radius - 0.14f, radius, color, 8, 70)
            .Around(4)
            .At(0, 0.16f, 0)
            .ToEntity("Sigil", Materials.Glow)
            .With(new BounceMotion { rotationSpeed = 720 / period });

    private static Entity Aura(Color color) =>
        Particles.Effect("Aura", Particles.Aura(color, 1.6f) with { Rate = 24, Gravity = -16, Size = (0.35f, 0.7f) });
}
