/*
 * Builds a wisp, gives it a name the cues can use, and writes the stage's intro around it and the
 * biter. BuildWisp makes the wisp's body, its lamp and an animator with a hovering and a snuffed
 * state. One light object is shared between the wisp and the film, so that the film can put out
 * that very light.
 */
using Duskmere.Assassin;
using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Level 23: a wisp strays too near the first biter, who snaps it out of the air.</summary>
internal sealed class BiterAndWisp : IStageScript
{
    private const string Wisp = "wisp";
    /// <summary>
    /// Nothing here places or names this figure, so the stage itself must provide it.
    /// </summary>
    private const string Biter = "biter";
    private const string Snuff = nameof(Snuff);

    public string Stage => "3-03-1";

    public void Attach(StageSet set)
    {
        var glow = new IngameLight();
        set.Call(set.Place(BuildWisp(glow), set.Near(Biter, 3.5f, -1)), Wisp);
        var film = set.Intro();
        film.At(0).Say(LocaleKey.CINEMA_C3_L3_1, 3.4f).Look(Biter, 0.7f).Move(Wisp, set.Near(Biter, 2, 1), 0.8f);
        film.At(0.8f).Alarm(Biter).Move(Wisp, set.Near(Biter, 0, 2), 0.8f);
        film.At(1.6f).Move(Biter, set.Near(Biter, 0, 1), 0.3f).Move(Wisp, Biter, 0.3f, stopShort: 0.5f);
        // The wisp's last move runs from 1.6 to 1.9, so it is snuffed just as it arrives. The clip
        // has shrunk it to nothing by 2.2 and its light is out by 2.3, both before it is hidden at
        // 2.4.
        film.At(1.9f).Act(Wisp, Snuff).Lights(1, 0, 0.4f, glow).Shake(0.2f, 0.1f);
        film.At(2.4f).Show(Wisp, false);
        film.At(2.8f).Look(set.Near(Biter, 0, -2.7f), 0.7f);
    }

    private static Entity BuildWisp(IngameLight glow)
    {
        var controller = new AnimatorController(Wisp);
        // Added before the snuffed state, because a controller starts in its first state.
        controller.State("Hover", new Clip("Hover").Scale("", (0, 1), (0.3f, 1.2f), (0.6f, 1)).Looping());
        controller
            .State(Snuff, new Clip(Snuff).Scale("", (0, 1), (0.1f, 1.8f), (0.3f, 0)))
            .FromAny(When.Trigger(Snuff));
        var flame = new Entity(
            "Flame",
            new Animator { Controller = controller },
            new MeshBuilder().Sphere(0.15f, Palette.Wisp.Lighter(0.5f)).Glow().ToEntity("Core"),
            new MeshBuilder().Disc(0.8f, Palette.Wisp.WithAlpha(0.6f)).ToEntity("Halo", Materials.FadingGlow)
        );
        return new("Wisp", new Entity("Glow", Lighting.Lamp(Palette.Wisp, 3), glow, flame).Placed(0, 0.9f, 0));
    }
}
