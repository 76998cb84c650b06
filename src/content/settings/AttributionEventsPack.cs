/*
 * Registers a table that gives the token for an event, or for an event at a milestone such as a
 * level number or an ad count.
 */
using Orvane.Core;

namespace Duskmere.Content;

internal sealed class AttributionEventsPack : IContentPack
{
    private static readonly int[] Tens = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    public void Register() =>
        Resources.Register(
            AttributionEvents.ResourcePath,
            () =>
                new AttributionEvents
                {
                    first_open = "token_first_open",
                    first_visit_shop = "token_first_visit_shop",
                    first_shop_ad_reward = "token_first_shop_ad_reward",
                    level_start = Tokens([1, 2, 3], n => $"token_level_{n}_start"),
                    level_end = Tokens([.. Enumerable.Range(1, 9), .. Tens], n => $"token_level_{n}_end"),
                    ad_impression = Tokens([1, 3, 5, .. Tens], n => $"token_ad_impression_{n}"),
                }
        );

    /// <summary>
    /// Milestones must not repeat, as ToDictionary throws on a duplicate key. That is why level_end
    /// counts to 9 and leaves 10 to Tens. A level in between, such as 15, has no entry.
    /// </summary>
    private static Dictionary<int, string> Tokens(int[] milestones, Func<int, string> token) =>
        milestones.ToDictionary(n => n, token);
}
