/*
 * Gathers shared player state behind static properties that hold no copy of their own, so each
 * read and write goes straight to StaminaManager, User or Prefs. The nested classes group it by
 * use, and the two cinematic ones build a preference key per scene to remember what has been
 * shown.
 */
using Duskmere.Assassin.Level;
using Duskmere.Lobby;
using Orvane.Core;

namespace Duskmere.Common;

/// <summary>The player's state that all modes share, wherever it is kept: profile, stamina record or preferences.</summary>
public static partial class UserData
{
    /// <summary>Reading it first credits the refill that time has earned.</summary>
    public static int Stamina
    {
        get => StaminaManager.Calc_CurrentStamina();
        // Since reading credits the refill first, Stamina -= 1 spends from the up-to-date amount.
        set => StaminaManager.SetStamina(value);
    }

    public static int MaxStamina => StaminaManager.MaximumStamina;

    public static class AssassinLevel
    {
        /// <summary>The number of the level to play next.</summary>
        public static int Stage => User.Stage;

        /// <summary>
        /// Worked out from Stage at each read, so it cannot fall out of step with it.
        /// </summary>
        public static int Chapter => GameSettings.Instance.GetBelongingChapter(Stage);

        public static int LastEarnedCoin
        {
            get => Prefs.GetInt("last_earned_coin");
            set => Prefs.SetInt("last_earned_coin", value);
        }

        public static int KeyCount
        {
            get => Prefs.GetInt("key_count");
            set => Prefs.SetInt("key_count", value);
        }

        public static int LastEarnKeyLevel
        {
            get => Prefs.GetInt("last_earn_key_level");
            set => Prefs.SetInt("last_earn_key_level", value);
        }
    }

    public static class Cutscene
    {
        /// <summary>
        /// The last digit tells start from end: chapter 3 gives cutscene_031 and cutscene_039.
        /// Larger numbers just grow longer, as in cutscene_1001 for chapter 100. These keys are in
        /// players' preferences, so a changed format would make seen cutscenes count as unseen.
        /// </summary>
        public static string GetKey(int chapter, bool start) => $"cutscene_{chapter * 10 + (start ? 1 : 9):000}";

        public static bool IsShown(int chapter, bool start) => Prefs.GetBool(GetKey(chapter, start));

        public static void AddShown(int chapter, bool start) => Prefs.SetBool(GetKey(chapter, start), true);
    }

    public static class IngameCinematic
    {
        /// <summary>
        /// Same scheme per stage with four digits: stage 12 gives ingame_cinematic_0121 for the
        /// intro and ingame_cinematic_0129 otherwise.
        /// </summary>
        public static string GetKey(int stage, bool intro) => $"ingame_cinematic_{stage * 10 + (intro ? 1 : 9):0000}";

        public static bool IsShown(int stage, bool intro) => Prefs.GetBool(GetKey(stage, intro));

        public static void AddShown(int stage, bool intro) => Prefs.SetBool(GetKey(stage, intro), true);
    }

    /// <summary>
    /// Switches kept in Prefs, so they outlast a restart until set back.
    /// </summary>
    public static class Dev
    {
        /// <summary>One hit kills.</summary>
        public static bool OnePunch
        {
            get => Prefs.GetBool("assassin_one_punch");
            set => Prefs.SetBool("assassin_one_punch", value);
        }

        public static bool CorpseParty
        {
            get => Prefs.GetBool("assassin_corpse_party");
            set => Prefs.SetBool("assassin_corpse_party", value);
        }
    }
}
