namespace Quorral.Engine.Animation;

/// <summary>The keys of one number of a pose.</summary>
internal sealed class Track
{
    private readonly Key[] _keys;
    private readonly float[] _slopes;

    /// <param name="slot">Where the number lies in a pose.</param>
    /// <param name="keys">At least one, in order of time.</param>
    /// <param name="loops">Whether the last key leads on into the first.</param>
    public Track(int slot, Key[] keys, bool loops)
    {
        Slot = slot;
        _keys = keys;
        _slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            _slopes[i] = Slope(Rise(i - 1), Rise(i));
        if (loops && keys.Length > 1)
            _slopes[0] = _slopes[^1] = Slope(Rise(keys.Length - 2), Rise(0));
    }

    public int Slot { get; }

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0)
            return _keys[0].Value;
        if (next == _keys.Length)
            return _keys[^1].Value;

        var from = _keys[next - 1];
        var to = _keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease != Ease.Smooth)
            return float.Lerp(from.Value, to.Value, Easing.Apply(to.Ease, t));

        var bulge = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return float.Lerp(from.Value, to.Value, Easing.Apply(Ease.InOut, t)) + bulge;
    }

    private float Rise(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);

    // The harmonic mean is flat at peaks and holds, so a foot keyed on the ground never dips below it.
    private static float Slope(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    /// <summary>A value at a time in seconds, and how it is reached.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease);
}
