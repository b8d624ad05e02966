namespace Quorral.Engine.Animation;

/// <summary>Plays the states of one set on one object: the time of each layer, the events and the cross-fade.</summary>
internal sealed class Playback
{
    private const int Width = AnimatedProperty.Width;

    private readonly AnimationSet _set;
    private readonly SceneObject _owner;
    private readonly Playhead[] _layers;
    private readonly Binding?[] _bindings;
    private readonly float[] _rest;
    private readonly float[] _pose;
    private bool _isBound;
    private bool _isShowing;
    private bool _isStale;

    // A cross-fade is the jump that a change of state would have made, shrinking to nothing. Unlike a blend of two
    // states it costs one sample a frame, and may be interrupted any number of times.
    private readonly float[] _jump;
    private float _fadeLength;
    private float _fadeLeft;

    public Playback(AnimationSet set, SceneObject owner)
    {
        _set = set;
        _owner = owner;
        _layers = new Playhead[set.LayerCount];
        _bindings = new Binding?[set.Layout.Properties.Count];
        _rest = new float[_bindings.Length * Width];
        _pose = new float[_rest.Length];
        _jump = new float[_rest.Length];
    }

    public int LayerCount => _layers.Length;

    public AnimationState? StateOn(int layer) => layer < _layers.Length ? _layers[layer].State : null;

    public double NormalizedTime(int layer) => StateOn(layer) is { } state ? _layers[layer].Time / state.Length : 0;

    /// <summary>Puts a state, or none, on a layer.</summary>
    public void Enter(int layer, AnimationState? state, double time, float fade)
    {
        var blends = fade > 0 && _isShowing;
        if (blends)
        {
            Sample();
            _pose.CopyTo(_jump, 0);
        }
        _layers[layer] = new Playhead(state, time, _layers[layer].Serial + 1);
        _fadeLeft = 0;
        _isStale = true;
        if (blends)
            StartFade(fade);
    }

    /// <summary>Empties every layer and leaves the object as it stands.</summary>
    public void Clear()
    {
        _isShowing = false;
        for (var layer = 0; layer < _layers.Length; layer++)
            Enter(layer, null, 0, 0);
        _isStale = false;
    }

    public void Advance(float seconds)
    {
        _isStale |= _fadeLeft > 0;
        _fadeLeft = MathF.Max(0, _fadeLeft - seconds);
        for (var layer = 0; layer < _layers.Length; layer++)
            AdvanceLayer(layer, seconds);
    }

    public void AdvanceLayer(int layer, double seconds)
    {
        if (_layers[layer].State is not { } state)
            return;
        var from = _layers[layer].Time;
        _layers[layer].Time += seconds;
        _isStale |= state.Tracks.Length > 0 && (state.Loops || from <= state.Length);
        if (state.Events.Length > 0)
            RaiseEvents(layer, state, from, from + seconds);
    }

    /// <summary>Writes the pose to the object. A pose that has come to rest is not written again.</summary>
    public void Show()
    {
        _isShowing = true;
        if (!_isStale)
            return;
        _isStale = false;
        Sample();
        for (var i = 0; i < _bindings.Length; i++)
            _bindings[i]?.Write(new Vector4(_pose.AsSpan(i * Width)));
    }

    // As late as possible, since whoever makes an object places it only after it has woken.
    private void Bind()
    {
        _isBound = true;
        for (var i = 0; i < _bindings.Length; i++)
        {
            _bindings[i] = Binding.Create(_owner.Transform, _set.Layout.Properties[i], _set.Layout.KeyedAxes[i]);
            _bindings[i]?.Rest.CopyTo(_rest, i * Width);
        }
    }

    private void Sample()
    {
        if (!_isBound)
            Bind();
        _rest.CopyTo(_pose, 0);
        foreach (var layer in _layers)
            layer.State?.Sample(layer.Time, _pose);
        if (_fadeLeft <= 0)
            return;
        var share = Easing.Apply(Ease.InOut, _fadeLeft / _fadeLength);
        for (var slot = 0; slot < _pose.Length; slot++)
            _pose[slot] += _jump[slot] * share;
    }

    private void StartFade(float seconds)
    {
        Sample();
        for (var slot = 0; slot < _pose.Length; slot++)
        {
            var jump = _jump[slot] - _pose[slot];
            if (_bindings[slot / Width] is { IsSwitch: true })
                jump = 0;
            else if (_set.Layout.Properties[slot / Width].Is(AnimatedProperty.Rotation))
                jump = MathF.IEEERemainder(jump, 360); // A finished somersault must not unwind.
            _jump[slot] = jump;
        }
        _fadeLeft = _fadeLength = seconds;
    }

    private void RaiseEvents(int layer, AnimationState state, double from, double to)
    {
        var serial = _layers[layer].Serial;
        var lap = state.Loops ? Math.Floor(from / state.Length) * state.Length : 0;
        do
        {
            foreach (var each in state.Events)
            {
                // An earlier event may have played another state or switched the object off.
                if (_layers[layer].Serial != serial)
                    return;
                if (lap + each.Time >= from && lap + each.Time < to)
                    each.Raise(_owner);
            }
            lap += state.Length;
        } while (state.Loops && lap < to);
    }

    private record struct Playhead(AnimationState? State, double Time, int Serial);
}
