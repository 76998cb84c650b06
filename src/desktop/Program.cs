/*
 * Exits with the launcher's code: 1 for a LaunchException, otherwise 0.
 */
using Duskmere.Content;
using Duskmere.Desktop;

return Launcher.Run(
    args,
    () =>
    {
        GameContent.Install();
        Scenes.Load(0);
        Preheater.Begin();
    }
);
