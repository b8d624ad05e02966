/*
 * Shifts the picture's UV window by speed times frame time at each update. The window moves, so
 * the picture drifts the other way: -0.1 in x sends it right.
 */
namespace Varnwick.UI.Util;

/// <summary>Scrolls a repeating picture, in picture sizes a second.</summary>
public sealed class FlowingRawImage : Behaviour
{
    [Content]
    private RawImage? _rawImage;

    [Content]
    private float _flowingSpeed_X = -0.1f;

    [Content]
    private float _flowingSpeed_Y = 0.1f;

    protected override void OnUpdate()
    {
        if (_rawImage is { UvRect: var window })
            _rawImage.UvRect = window with
            {
                Min = window.Min + new Vector2(_flowingSpeed_X, _flowingSpeed_Y) * Clock.DeltaTime,
            };
    }
}
