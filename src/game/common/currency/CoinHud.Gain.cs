/*
 * Plays the coin animation for a gain with a pool of reused coins. Co_ObtainCoin leads: it waits
 * for Co_SpreadCoin, which launches the burst, starts each coin's flight to the icon and leaves
 * the shortest and longest flight times in two fields. From these the count is timed to start as
 * the first coin lands and to end with the last. FillPool has to run beforehand for coins to
 * appear; with an empty pool the number still counts up, on the default times.
 */
using Orvane.Util;

namespace Duskmere.Common;

// A gain bursts out of the spread centre as coins, which then fly into the icon while the number counts up.
public sealed partial class CoinHud
{
    /// <summary>
    /// Seconds that must pass between two haptic pulses.
    /// </summary>
    public const float HAPTICE_INTERVAL = 0.1f;
    private const float SpreadStartScale = 0.05f;

    internal LayoutBox m_IconCoin = null!;

    /// <summary>The parent of the flying coins, which end at its origin.</summary>
    internal LayoutBox m_PoolRoot = null!;
    /// <summary>
    /// When null, the pool keeps just the coins already in the list.
    /// </summary>
    internal PartialCoin? m_OriginPartial;
    internal List<PartialCoin> m_PartialList = [];
    internal int m_PartialCount = 35;

    internal LayoutBox m_SpreadCoinCenter = null!;
    internal float m_SpreadCoinMinDistance = 50;
    internal float m_SpreadCoinMaxDistance = 250;
    internal float m_SpreadCoinMinTimeLength = 0.25f;
    internal float m_SpreadCoinMaxTimeLength = 0.4f;
    internal float m_SpreadCoinMaxScale = 0.7f;
    internal Curve m_SpreadCoinMoveCurve = Curve.Linear;
    internal Curve m_SpreadCoinScaleCurve = Curve.Linear;

    internal float m_AbsorbCoinMinTimeLength = 0.5f;
    internal float m_AbsorbCoinMaxTimeLength = 1.5f;
    internal float m_AbsorbCoinMaxScale = 1;
    internal Curve m_AbsorbCoinCurve = Curve.Linear;

    private float m_LastHapticAt;
    /// <summary>
    /// Together with the haptic time above, this is shared by all landing coins, so that a crowd of
    /// them does not restart the effects each time.
    /// </summary>
    private int m_LastAnimFrame;

    // The flight times of the first and the last coin of the current gain.
    private float m_AbsorbMinTimeFactor;
    private float m_AbsorbMaxTimeFactor;

    /// <summary>Call just before crediting coins, to make them burst out of whatever paid them.</summary>
    public void SetSpreadCenter_WorldPosition_WithoutZ(Vector3 worldPosition) =>
        IconBurst.PlaceFlat(m_SpreadCoinCenter, worldPosition);

    public void HideAllCoinPartial()
    {
        foreach (var coin in m_PartialList)
            HideCoinPartial(coin);
    }

    public void HideCoinPartial(PartialCoin partial)
    {
        partial.Initialize();
        partial.Entity.Active = false;
    }

    private void FillPool()
    {
        // Coins already listed count towards the target: with 5 present and a target of 35, 30 are
        // cloned.
        while (m_OriginPartial is not null && m_PartialList.Count < m_PartialCount)
            m_PartialList.Add(m_OriginPartial.Clone(m_PoolRoot.Entity));
        HideAllCoinPartial();
    }

    private IEnumerable<Wait> Co_ObtainCoin(int coinCount)
    {
        // This wait ends when the burst is over and the flights have just begun; they run as
        // routines of their own, so the waits below are measured from their start.
        yield return Wait.For(Co_SpreadCoin(coinCount));
        yield return Wait.Seconds(m_AbsorbMinTimeFactor);
        // Both values are read after the waits, just before counting. From 100 to 150, the label
        // shows 125 halfway. The product is taken in double because a float cannot hold every
        // whole number above 16,777,216.
        var (start, gain) = (m_PrevCoin, Shown - m_PrevCoin);
        yield return Wait.For(
            Tween.Over(
                m_AbsorbMaxTimeFactor - m_AbsorbMinTimeFactor,
                t => SetCoinText((int)Math.Round(start + (double)gain * t))
            )
        );
    }

    private IEnumerable<Wait> Co_SpreadCoin(int coinCount)
    {
        (m_AbsorbMinTimeFactor, m_AbsorbMaxTimeFactor) = (m_AbsorbCoinMinTimeLength, m_AbsorbCoinMaxTimeLength);
        var offsets = IconBurst.Offsets(m_SpreadCoinMinDistance, m_SpreadCoinMaxDistance);
        // Take and Zip stop at the shortest source, so a gain of 100 with 35 pooled coins launches
        // 35 at most. ToArray is needed because Launch starts routines: without it, each Max, Min
        // or loop below would launch the coins again.
        var coins = m_PartialList.Take(coinCount).Zip(offsets, Launch).ToArray();
        // Max and Min throw on an empty array. Leaving here keeps the default times set above,
        // which Co_ObtainCoin still uses.
        if (coins.Length == 0)
            yield break;
        // The slowest coin sets the wait, so no flight starts while a coin is still spreading.
        yield return Wait.Seconds(coins.Max(coin => coin.SpreadTime));

        var (nearest, farthest) = (coins.Min(coin => coin.Distance), coins.Max(coin => coin.Distance));
        (m_AbsorbMinTimeFactor, m_AbsorbMaxTimeFactor) = (AbsorbTime(nearest), AbsorbTime(farthest));
        foreach (var coin in coins)
            StartRoutine(Co_AbsorbCoinPartial(coin.Partial, AbsorbTime(coin.Distance)));

        // Flight time grows with distance from the icon: by default the nearest coin takes 0.5
        // seconds and the farthest 1.5, which makes the coins land one after another.
        float AbsorbTime(float distance) =>
            MathUtil.Lerp_Percent_Between_A_and_B(
                nearest,
                farthest,
                distance,
                m_AbsorbCoinMinTimeLength,
                m_AbsorbCoinMaxTimeLength
            );
    }

    private (PartialCoin Partial, float SpreadTime, float Distance) Launch(PartialCoin partial, Vector2 offset)
    {
        var target = m_SpreadCoinCenter.AnchoredPosition + offset;
        // Coins thrown farther also take longer, between 0.25 and 0.4 seconds by default.
        var seconds = MathUtil.Lerp_Percent_Between_A_and_B(
            m_SpreadCoinMinDistance,
            m_SpreadCoinMaxDistance,
            offset.Length(),
            m_SpreadCoinMinTimeLength,
            m_SpreadCoinMaxTimeLength
        );
        // Place and scale are reset before the coin is activated, so it does not show where its
        // last flight left it.
        partial.AnchoredPosition = m_SpreadCoinCenter.AnchoredPosition;
        partial.LocalScale = Vector3.Zero;
        partial.Entity.Active = true;
        StartRoutine(Co_SpreadCoinPatrial(partial, target, seconds));
        // The distance is measured from where the burst will leave the coin, not from where it is
        // now.
        return (partial, seconds, Vector2.Distance(m_IconCoin.AnchoredPosition, target));
    }

    private IEnumerable<Wait> Co_SpreadCoinPatrial(PartialCoin partial, Vector2 targetPosition, float timeLength)
    {
        // There is no yield in this method, so the centre is read at launch, and moving it later
        // does not bend a burst under way.
        var centre = m_SpreadCoinCenter.AnchoredPosition;
        return IconBurst.Flight(
            timeLength,
            t =>
            {
                partial.AnchoredPosition = Maths.Lerp(centre, targetPosition, m_SpreadCoinMoveCurve.Evaluate(t));
                partial.LocalScale = new(
                    Maths.Lerp(SpreadStartScale, m_SpreadCoinMaxScale, m_SpreadCoinScaleCurve.Evaluate(t))
                );
            }
        );
    }

    private IEnumerable<Wait> Co_AbsorbCoinPartial(PartialCoin partial, float timeLength)
    {
        // Read when the routine first runs, after the burst, so the flight continues from where
        // the coin came to rest.
        var start = partial.AnchoredPosition;
        yield return Wait.For(IconBurst.Flight(timeLength, Approach));
        HideCoinPartial(partial);
        AnswerArrival();

        void Approach(float t)
        {
            var progress = m_AbsorbCoinCurve.Evaluate(t);
            partial.AnchoredPosition = Maths.Lerp(start, Vector2.Zero, progress);
            // Starting from the burst's full scale avoids a jump in size between the two phases.
            partial.LocalScale = new(Maths.Lerp(m_SpreadCoinMaxScale, m_AbsorbCoinMaxScale, progress));
            partial.SetAdditiveAlpha(progress);
        }
    }

    private void AnswerArrival()
    {
        // Coins landing in the same frame or the next share one replay: after a replay in frame
        // 10, a landing in 11 is passed over and one in 12 replays again.
        if (Time.Frame - m_LastAnimFrame > 1)
        {
            m_LastAnimFrame = Time.Frame;
            m_IconCoinAnim?.Replay();
            m_LabelCoinAnim?.Replay();
        }
        // Landings at 1.00, 1.05 and 1.12 seconds give pulses at the first and third. The time is
        // stored on a pulse only, so skipped landings do not push the next one back.
        if (Time.Now - m_LastHapticAt >= HAPTICE_INTERVAL)
        {
            m_LastHapticAt = Time.Now;
            HapticUtil.Haptic(HapticKind.LightImpact);
        }
    }
}
