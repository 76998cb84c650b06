namespace Orvane.Util;

/// <summary>A gate for routines: each signal, even an early one, lets one wait through.</summary>
public sealed class CoroutineWaiter
{
    private bool _isWait = true;

    public IEnumerable<Wait> Wait()
    {
        while (_isWait)
            yield return Duskmere.Engine.Wait.Frame;
        _isWait = true;
    }

    public void Signal() => _isWait = false;
}
