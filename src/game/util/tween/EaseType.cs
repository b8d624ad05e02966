namespace Varnwick.Util;

/// <summary>The easing functions, in the order of <see cref="EaseUtil.Functions"/>.</summary>
public enum EaseType
{
    Linear,
    SineIn,
    SineOut,
    QuadIn,
    QuadOut,
    CubicIn,
    CubicOut,
    QuartIn,
    QuartOut,
    QuintIn,
    QuintOut,
    ExpoIn,
    ExpoOut,
    CircIn,
    CircOut,
    BackIn,
    BackOut,
    ElasticIn,
    ElasticOut,
    BounceIn,
    BounceOut,
}
