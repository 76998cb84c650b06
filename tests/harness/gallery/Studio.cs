using System.Globalization;

namespace Duskmere.Harness;

/// <summary>What a gallery entry works with. The game runs headless; the window draws only when a picture is taken.</summary>
internal sealed class Studio(CultureInfo language, Action<string> photograph)
{
    public CultureInfo Language => language;

    /// <summary>A machine set to the gallery's language, to start the game on.</summary>
    public HeadlessHost Host => field ??= new() { Culture = language };

    /// <summary>Saves the screen as it is now to "name.png".</summary>
    public void Take(string name) => photograph(name);

    /// <summary>Lets opening animations end first.</summary>
    public void TakeSettled(Driver game, string name)
    {
        game.Play(1.5f);
        Take(name);
    }
}
