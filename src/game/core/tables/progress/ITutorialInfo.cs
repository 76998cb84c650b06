/*
 * Lets callers use an onboarding row without knowing which of the two tables it came from.
 */
namespace Orvane.Statics;

public interface ITutorialInfo
{
    int Value { get; }
    string Key { get; }
}
