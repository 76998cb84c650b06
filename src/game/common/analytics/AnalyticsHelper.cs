/*
 * Turns moments of the game into calls on Analytics, sending enum values as their member names, so
 * renaming a member changes what is reported. Starting or completing a stage also goes through
 * TutorialLevelStep, which adds a tutorial funnel step while the stage lies within the tutorial
 * levels; a failure sends no such step. The stage is read from User.Stage during the call, so a
 * caller must report before it moves the stage on.
 */
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Common;

/// <summary>One call for each moment of the game that analytics hears of.</summary>
public static partial class AnalyticsHelper
{
    public static void Assassin_Start()
    {
        Analytics.Event_Start(Analytics.PROGRESSION_EVENT, User.Stage);
        TutorialLevelStep(Analytics.Custom_OutCome.Start);
    }

    public static void Assassin_Fail(int loseCoin) =>
        Analytics.Event_Fail(Analytics.PROGRESSION_EVENT, User.Stage, loseCoin);

    public static void Assassin_Complete(int obtainCoin)
    {
        Analytics.Event_Complete(Analytics.PROGRESSION_EVENT, User.Stage, obtainCoin);
        TutorialLevelStep(Analytics.Custom_OutCome.End);
    }

    public static void GetCurrency(CurrencyType currency, Causes causes, Placement placement, int amount) =>
        Analytics.Event_GetCoin(currency.ToString(), amount, causes.ToString(), placement.ToString());

    /// <summary>Reports the coins and the stamina in a reward, each as one sum.</summary>
    public static void GetCurrency(ObtainItemGroup? itemGroup, Causes causes, Placement placement)
    {
        Report(EItemType.Coin, CurrencyType.gem);
        Report(EItemType.Stamina, CurrencyType.energy);

        void Report(EItemType type, CurrencyType currency)
        {
            // A null group makes the sum null, which fails the pattern just as a sum of 0 does, so
            // nothing is sent. Two coin lines of 30 and 20 send one report of 50.
            if (itemGroup?.Lines.Where(line => line.ItemType == type).Sum(line => line.Value) is > 0 and var amount)
                GetCurrency(currency, causes, placement, amount);
        }
    }

    public static void UseCurrency(CurrencyType currency, Causes causes, Placement placement, int amount) =>
        Analytics.Event_UseCoin(currency.ToString(), amount, causes.ToString(), placement.ToString());

    public static void Funnel_Tutorial(TutorialFunnelType type, Analytics.Custom_OutCome outcome) =>
        Analytics.Event_Tutorial_Funnel(type.ToString(), outcome);

    public static void Funnel_Normal(NormalFunnelType type, Analytics.Custom_OutCome outcome) =>
        Analytics.Event_Normal_Funnel(type.ToString(), outcome);

    public static void Funnel_FirstOpen()
    {
        // This key differs from the one for the first mission, so each milestone is asked about
        // separately.
        if (Analytics.IsFirstTime("funnel_first_open"))
            Funnel_Tutorial(TutorialFunnelType.Firstopen, Analytics.Custom_OutCome.Start);
    }

    public static void Funnel_FirstMission()
    {
        if (Analytics.IsFirstTime("funnel_first_mission"))
            Funnel_Tutorial(TutorialFunnelType.Mission, Analytics.Custom_OutCome.Open);
    }

    private static void TutorialLevelStep(Analytics.Custom_OutCome outcome)
    {
        // Stage 1 gives Level01 and stage 3 gives Level01 + 2, so the level members must stay
        // consecutive in TutorialFunnelType. Max keeps stage 0 on Level01 instead of the member
        // before it.
        if (User.Stage <= Analytics.LastTutorialLevel)
            Funnel_Tutorial(TutorialFunnelType.Level01 + Math.Max(0, User.Stage - 1), outcome);
    }
}
