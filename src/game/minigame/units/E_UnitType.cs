/*
 * Sorts units by kind; Enemy, for example, picks a boss's death haptic by it.
 */
namespace Duskmere.Minigame.HitAndRun;

public enum E_UnitType
{
    NONE = 0,
    PLAYER = 1,
    E_BASIC = 2,
    E_ELITE = 3,
    E_BOSS = 4,
    E_PORTAL = 5,
    E_PORTAL_OUT = 6,
    E_FINISHLINE = 7,
    E_JUMPPAD = 8,
    E_SPIKE = 9,
}
