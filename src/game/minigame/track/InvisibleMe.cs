namespace Duskmere.Minigame.HitAndRun;

/// <summary>Switches its entity off a while after each time that it is switched on.</summary>
public sealed class InvisibleMe : Component
{
    internal float deathtimer = 10;

    private float timer;

    protected override void OnEnable() => timer = 0;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        Entity.Active = timer < deathtimer;
    }
}
