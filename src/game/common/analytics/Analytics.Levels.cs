/*
 * Reports the start and end of levels, and of days made up of steps, to play analytics, the event
 * log and attribution. A start method stores the time in _playStartTime, from which LogLevelEnd
 * works out the play time if the caller gives none. Event_Start and Event_Complete take a stage
 * number; the V2 pair takes a day, theme and step. Early levels and days are also sent as tutorial
 * funnel steps.
 */
namespace Orvane.Core;

public static partial class Analytics
{
    public const string PROGRESSION_EVENT = "level";

    /// <summary>The levels up to this one are also reported as steps of the tutorial.</summary>
    internal const int LastTutorialLevel = 6;
    private const int LastTutorialDay = 3;

    /// <summary>
    /// Shared by both kinds of start, so the latest one counts. Until the first start it holds the
    /// time at which the class was set up.
    /// </summary>
    private static DateTime _playStartTime = Time.LocalNow;

    public static void Event_Start(string progression, int stage, int item_name = -1, int level_type = 0)
    {
        _playStartTime = Time.LocalNow;
        Outside.PlayAnalytics.Progression(ProgressionStatus.Start, $"{progression}_{stage}");
        // Stage 7 with item 4 is sent as "007" and "004". The defaults of -1 and 0 become null,
        // which LogLevelEvent leaves out.
        LogLevelEvent(
            Event_Name.level_start,
            stage,
            (Param_Name.item_name, item_name >= 0 ? $"{item_name:000}" : null),
            (Param_Name.level_type, level_type > 0 ? $"{level_type}" : null)
        );
        Track(Tokens.level_start, stage);
        TutorialLevelStep(stage, Custom_OutCome.Start);
    }

    /// <summary>A play time of 0 stands for the time since the last start.</summary>
    public static void Event_Complete(
        string progression,
        int stage,
        int success,
        float playTime = 0,
        int fail = -1,
        int level_type = 0,
        int click_count = 0
    )
    {
        Outside.PlayAnalytics.Progression(ProgressionStatus.Complete, $"{progression}_{stage}", success);
        LogLevelEnd(stage, success, playTime, fail, level_type, click_count);
        TutorialLevelStep(stage, Custom_OutCome.End);
        Event_Attribution_Complete(stage);
    }

    public static void Event_Fail(string progression, int stage, int score) =>
        Outside.PlayAnalytics.Progression(ProgressionStatus.Fail, $"{progression}_{stage}", score);

    public static void Event_Attribution_Complete(int stage) => Track(Tokens.level_end, stage);

    /// <summary>For progress that is counted in days, themes and steps.</summary>
    public static void Event_StartV2(
        string progression,
        int day,
        int theme,
        int step,
        string stepName,
        int item_name = -1,
        int level_type = 0
    )
    {
        // Each step restarts the clock, so a day's end measures from its last started step unless
        // playTime is given.
        _playStartTime = Time.LocalNow;
        Outside.PlayAnalytics.Progression(ProgressionStatus.Start, DayProgression(progression, day, theme, step));
        LogLevelEvent(Event_Name.level_start, day);
        // Step 0 stands for the day itself, so later steps do not repeat its milestone and
        // tutorial start.
        if (step > 0)
            return;
        Track(Tokens.level_start, day);
        TutorialDayStep(day, step, stepName, Custom_OutCome.Start);
    }

    /// <inheritdoc cref="Event_StartV2"/>
    public static void Event_CompleteV2(
        string progression,
        int day,
        int theme,
        int step,
        string stepName,
        int success = 0,
        bool isDayComplete = false,
        float playTime = 0,
        int fail = -1,
        int level_type = 0
    )
    {
        var name = DayProgression(progression, day, theme, step);
        Outside.PlayAnalytics.Progression(ProgressionStatus.Complete, name, success);
        // Steps within a day reach only play analytics; attribution and level_end wait for the
        // day's end.
        if (isDayComplete)
            Event_Attribution_Complete(day);
        TutorialDayStep(day, step, stepName, Custom_OutCome.End);
        if (isDayComplete)
            LogLevelEnd(day, success, playTime, fail, level_type, clicks: 0);
    }

    public static void Event_Upgrade(string name, int level) =>
        LogGated(
            nameof(Event_Name.skill_upgrade),
            [(Param_Name.skill_name, name), (Param_Name.skill_level, level), .. FullTail]
        );

    private static void LogLevelEnd(int level, int success, float playTime, int fail, int levelType, int clicks)
    {
        // A fail count of 0 is sent and only a negative one is left out, while 0 clicks or a level
        // type of 0 are left out. The measured time follows the device's clock, so a change to
        // that clock shows up in it.
        LogLevelEvent(
            Event_Name.level_end,
            level,
            (Param_Name.success, $"{success}"),
            (Param_Name.timespent, playTime != 0 ? playTime : (float)(Time.LocalNow - _playStartTime).TotalSeconds),
            (Param_Name.fail, fail >= 0 ? $"{fail}" : null),
            (Param_Name.level_type, levelType > 0 ? $"{levelType}" : null),
            (Param_Name.click_count, clicks > 0 ? clicks : null)
        );
        // Depends on the level alone: it is sent at each end of level 1, whatever success says.
        if (level == 1)
            LogGated(nameof(Event_Name.tutorial_complete), []);
    }

    /// <summary>Details without a value are left out.</summary>
    private static void LogLevelEvent(Event_Name name, int level, params EventParameter[] details) =>
        LogGated(
            name.ToString(),
            [
                (Param_Name.level_name, $"{level:000}"),
                .. details.Where(detail => detail.Value is not null),
                .. UserProperties,
            ]
        );

    /// <summary>
    /// Day 2, theme 1, step 3 of "main" gives "main:Day02:Theme01-Step03". Two digits are a
    /// minimum, so day 100 keeps all three.
    /// </summary>
    private static string DayProgression(string progression, int day, int theme, int step) =>
        $"{progression}:Day{day:00}:Theme{theme:00}-Step{step:00}";

    private static void TutorialLevelStep(int level, Custom_OutCome outcome)
    {
        // Level 3 gives Level01 + 2, which is Level03. Raising LastTutorialLevel needs new members
        // right after Level06, or level 7 would be sent as Shade01.
        if (level is >= 1 and <= LastTutorialLevel)
            EVENT_Custom(Custom_Category.Tutorial, Custom_SubCategory.Level01 + (level - 1), outcome);
    }

    private static void TutorialDayStep(int day, int step, string stepName, Custom_OutCome outcome)
    {
        // Day 2 gives "Day2" at step 0 and "Day2:Step3_boss" at a step 3 named "boss".
        if (day <= LastTutorialDay)
            Event_Tutorial_Funnel(step == 0 ? $"Day{day}" : $"Day{day}:Step{step}_{stepName}", outcome);
    }
}
