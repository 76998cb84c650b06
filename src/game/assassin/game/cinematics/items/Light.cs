namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>Fades the power of one of the stage's lights, or of all.</summary>
public sealed class Light : Base
{
    internal IngameLight? _light;
    internal float _powerBegin;
    internal float _powerEnd;
    internal float _duration;

    public override float Length => _duration;

    public override void Play()
    {
        var lights = ActionType switch
        {
            EActionType.Light_SinglePower when _light is not null => [_light],
            EActionType.Light_AllPower => PlayContext?.AllLights,
            _ => null,
        };
        if (!IsRunning && lights is { Count: > 0 })
            StartCoroutine(Tween.Over(_duration, t => SetPower(lights, Maths.Lerp(_powerBegin, _powerEnd, t))));
    }

    private static void SetPower(List<IngameLight> lights, float power)
    {
        foreach (var light in lights)
            light.Power = power;
    }
}
