/*
 * Runs the verb whose usage text begins with the first argument and returns its exit code, or 2
 * after printing usage on bad input.
 */
using Duskmere.Desktop;
using Duskmere.Harness;

var verbs = Discovery.All<IVerb>().ToDictionary(verb => verb.Usage.Split(' ')[0]);
if (args is not [var name, .. var rest] || !verbs.TryGetValue(name, out var chosen))
{
    Console.Error.WriteLine("Verbs:\n  " + string.Join("\n  ", verbs.Values.Select(verb => verb.Usage)));
    return 2;
}
try
{
    return chosen.Run(new(rest));
}
catch (LaunchException exception)
{
    Console.Error.WriteLine($"{exception.Message}\nUsage: {chosen.Usage}");
    return 2;
}
