/*
 * Play picks the lights that the action type calls for and runs one routine that sets them all to
 * the same power in each step. It does nothing while a fade is running or when there is no light
 * to fade.
 */
namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>Fades the power of one of the stage's lights, or of all.</summary>
public sealed class Light : Base
{
    internal IngameLight? _light;
    internal float _powerBegin;
    internal float _powerEnd;
    internal float _duration;

    public IngameLight? TargetLight => _light;
    public float PowerBegin => _powerBegin;
    public float PowerEnd => _powerEnd;
    public float Duration => _duration;

    public override float Length =>
        ActionType is EActionType.Light_AllPower or EActionType.Light_SinglePower ? Duration : 0;

    public override void Play()
    {
        var lights = ActionType switch
        {
            EActionType.Light_SinglePower when TargetLight is not null => [TargetLight],
            EActionType.Light_AllPower => PlayContext?.AllLights,
            _ => null,
        };
        // The lights' present power is not read: a fade from 0.2 to 1 begins at 0.2 and is at 0.6
        // when t is 0.5.
        if (!IsRunning && lights is { Count: > 0 })
            StartCoroutine(Tween.Over(Duration, t => SetPower(lights, Maths.Lerp(PowerBegin, PowerEnd, t))));
    }

    private static void SetPower(List<IngameLight> lights, float power)
    {
        foreach (var light in lights)
            light.Power = power;
    }
}
