namespace Duskmere.Content;

/// <summary>Puts the main camera into the stage's light and haze.</summary>
internal sealed class StageMood(StageTheme theme) : Component
{
    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
            theme.Light(camera);
    }
}
