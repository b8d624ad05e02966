namespace Varnwick.Util;

/// <summary>The target's side of a tween.</summary>
public interface ITweenJob
{
    /// <summary>The target is gone.</summary>
    bool IsInvalid { get; }

    /// <summary>Applies the value at a ratio: 0 is the start, 1 the end, and others extrapolate.</summary>
    void Set(float ratio);

    void SetStart();

    void SetEnd();
}
