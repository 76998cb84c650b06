/*
 * Photographs the enemy kinds, first together on a hand-drawn map and then one at a time in a
 * fight. EnemyLineUp writes the map's legend from the enum, while EnemyAttacks sets up a fresh
 * Skirmish for each kind within one running game. Only the guard is also shown wounded and killed.
 */
using Duskmere.Content;

namespace Duskmere.Harness;

internal static class EnemyGallery
{
    private static EnemyKind[] Kinds => Enum.GetValues<EnemyKind>();

    [Gallery]
    private static void EnemyLineUp(Studio studio)
    {
        var game = Driver.StartGame(host: studio.Host);
        // Letters follow the enum's order, and every fourth kind, the last in its row of the map,
        // faces east. The map places a to o, so a sixteenth kind would get the letter p, which has
        // no place there.
        var legend = Kinds.Select(
            (kind, i) => $"{(char)('a' + i)}: {Skirmish.WordFor(kind)} {(i % 4 == 3 ? "east" : "south")}"
        );
        var rig = StageRig.Open(
            game,
            $"""
            # Every kind.
            ###########
            #.m..n..o.#
            #.........#
            #.........#
            #.i.j.k.l.#
            #.........#
            #.e.f.g.h.#
            #.........#
            #.a.b.c.d.#
            #.........#
            #.PP.$.PP.#
            #.PP.@.PP.#
            ###########

            {string.Join('\n', legend)}
            """
        );
        StageRig.AimAsInPlay(-1.5f);
        game.Play(0.5f);
        studio.Take("enemies-with-cones");
        rig.Level.SetShowRange(false);
        studio.Take("enemies-line-up");
    }

    /// <summary>Each kind late in its first wind-up, and just after a blow from behind.</summary>
    [Gallery]
    private static void EnemyAttacks(Studio studio)
    {
        var game = Driver.StartGame(host: studio.Host);
        foreach (var kind in Kinds)
        {
            var fight = Skirmish.Against(game, kind);
            var foe = fight.Foe;
            // Keeps the hero alive while the foe is left to attack him.
            fight.Hero.UseInvincible = true;
            StageRig.AimAsInPlay(-2.5f);
            Camera.Main!.FieldOfView = 36;
            fight.PlaceHero(foe, 3.5f, 15);
            game.WaitUntil(() => foe._anim!.StateName is "Attack" or "Charge");
            game.Play(0.4f);
            studio.Take($"enemy-attack-{Skirmish.WordFor(kind)}");
            if (kind != EnemyKind.Guard)
                continue;
            // The first blow is worth 1 and not from behind; the second is worth whatever health
            // is left after it.
            foe.TakeDamage(fight.Hero, 1, isBackAttack: false, out _);
            game.Step(3);
            studio.Take("enemy-wounded");
            foe.TakeDamage(fight.Hero, foe.HP, isBackAttack: true, out _);
            game.Play(0.35f);
            studio.Take("enemy-sliced");
        }
    }
}
