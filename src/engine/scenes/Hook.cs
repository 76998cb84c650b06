namespace Duskmere.Engine;

/// <summary>The first five recur every frame and are named as their methods, less the "On".</summary>
internal enum Hook
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    BeforeRender,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
