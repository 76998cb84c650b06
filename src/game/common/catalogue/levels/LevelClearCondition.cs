/*
 * Lists stage goals; StageInfoDef derives them from a row's clear_type.
 */
namespace Duskmere.Assassin.Level;

public enum LevelClearCondition
{
    Kill_All = 0,
    Goal_In = 10,
    Rescue_All = 20,
}
