namespace Varnwick.Util;

/// <summary>A gate for routines: each signal lets exactly one wait through.</summary>
public sealed class CoroutineWaiter
{
    private bool _armed = true;

    public IEnumerator Wait()
    {
        while (_armed)
            yield return null;
        _armed = true;
    }

    public void Signal() => _armed = false;
}
