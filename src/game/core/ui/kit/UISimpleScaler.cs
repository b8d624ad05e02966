namespace Varnwick.UI;

/// <summary>Pulses its object between two scales without a pause.</summary>
public sealed class UISimpleScaler : Behaviour
{
    /// <summary>0 is the smallest scale and 1 the largest.</summary>
    [Content]
    private Curve _scaleCurve = Curve.Smooth(Vector2.Zero, new Vector2(0.5f, 1), Vector2.UnitX);

    [Content]
    private float _scalingDuration = 1;

    private float _scaleDist;
    private float _timer;
    private Vector3 _orgScale = Vector3.One;

    [Content]
    public float MinScale { get; set; }

    /// <summary>Read once, at the first frame.</summary>
    [Content]
    public float MaxScale { get; set; }

    protected override void OnFirstFrame() => (_scaleDist, _orgScale) = (MaxScale - MinScale, Transform.LocalScale);

    protected override void OnUpdate()
    {
        Transform.LocalScale = _orgScale * (MinScale + _scaleDist * _scaleCurve.Evaluate(_timer / _scalingDuration));
        _timer += Clock.DeltaTime;
        if (_timer > _scalingDuration)
            _timer -= _scalingDuration;
    }
}
