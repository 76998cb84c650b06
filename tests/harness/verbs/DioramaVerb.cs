using Duskmere.Content;
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>Shows the diorama through the game's own launcher, frame loop and input.</summary>
internal sealed class DioramaVerb : IVerb
{
    public string Usage => "diorama [--data-dir DIR] [--size WxH]";

    public int Run(Arguments arguments) =>
        Launcher.Run(
            arguments.Words,
            () =>
            {
                GameContent.Install();
                Diorama.LoadWithPopup();
            }
        );
}
