namespace Duskmere.Lobby;

internal static class Listeners
{
    /// <summary>Runs a manager's listeners so that one that throws cannot keep the manager from saving.</summary>
    /// <param name="origin">"Class - Method", for the log.</param>
    public static void Guard(string origin, Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception exception)
        {
            Log.Error($"[{origin}] {exception.Message}\n\n{exception.StackTrace}");
        }
    }
}
