/*
 * While rest time is left, an update only counts it down and the object keeps its last scale.
 * Otherwise the curve is read at the elapsed share of the pulse and multiplies the scale found at
 * the first frame.
 */
namespace Varnwick.UI;

/// <summary>Pulses its object, then rests for a random time.</summary>
public sealed class UISimpleScalerWithInterval : Behaviour
{
    /// <summary>The scale itself over one pulse.</summary>
    [Content]
    private Curve _scaleCurve = Curve.Constant(1);

    [Content]
    private float _scalingDuration = 1;

    [Content]
    private float _intervalMin;

    [Content]
    private float _intervalMax;

    private float _scaleTimer;
    private float _restLeft;
    private Vector3 _orgScale = Vector3.One;

    protected override void OnFirstFrame() => _orgScale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        if (_restLeft > 0)
        {
            _restLeft -= Clock.DeltaTime;
            return;
        }
        Transform.LocalScale = _orgScale * _scaleCurve.Evaluate(_scaleTimer / _scalingDuration);
        _scaleTimer += Clock.DeltaTime;
        if (_scaleTimer < _scalingDuration)
            return;
        // Carries the overshoot over: a 1 second pulse that ends at 1.02 starts the next at 0.02.
        _scaleTimer -= _scalingDuration;
        // Unless both bounds are above 0, the next pulse follows without a rest.
        if (_intervalMin > 0 && _intervalMax > 0)
            _restLeft = Rng.Range(_intervalMin, _intervalMax);
    }
}
