using System.Globalization;
using static Varnwick.Util.FrameHelper;

namespace Varnwick.Util;

/// <summary>Measures each frame for <see cref="FrameHelper"/> and writes the overlay's "FPS" line.</summary>
internal sealed class FrameSampler : Behaviour
{
    private const int NumberLength = 32;
    private const int LineLength = 128;

    private readonly ScreenLogPrinter.PrinterHandler _line = ScreenLogPrinter.Instance.Line("FPS");
    private float[] _window = [];
    private int _next;
    private double _sum;

    protected override void OnFirstFrame() => _window = new float[AveragedFrames];

    protected override void OnUpdate()
    {
        // A frame that took no time has no rate, and one infinity would spoil the running sum for good.
        if (Clock.UnscaledDeltaTime <= 0)
            return;
        FPS = 1 / Clock.UnscaledDeltaTime;
        MaxFPS = Math.Max(MaxFPS, FPS);
        MinFPS = Math.Min(MinFPS, FPS);
        if (AveragedFrames > 0 && _window.Length > 0)
            Average();
        ReportIfMoved();
        WriteLine();
    }

    private void Average()
    {
        _sum += (double)FPS - _window[_next];
        _window[_next] = FPS;
        AvgFPS = (float)(_sum / _window.Length);
        _next = (_next + 1) % _window.Length;
        if (_next > 0 || ValidAvgFPS)
            return;
        // The extremes so far belong to the stalls of start-up.
        Clear();
        ValidAvgFPS = true;
        OldAvgFPS = AvgFPS;
    }

    private void WriteLine()
    {
        var (name, rate) = _window.Length > 0 ? ("AVG", AvgFPS) : ("FPS", FPS);
        Span<char> min = stackalloc char[NumberLength],
            max = stackalloc char[NumberLength],
            shown = stackalloc char[NumberLength];
        Span<char> text = stackalloc char[LineLength];
        if (
            text.TryWrite(
                CultureInfo.InvariantCulture,
                $"MIN: {Tenths(MinFPS, min)},  MAX: {Tenths(MaxFPS, max)},  {name}: {Tenths(rate, shown)}",
                out var length
            )
        )
            _line.Write(text[..length]);
    }

    // Each number is written apart: one written into the line is boxed until the compiler optimises that code, and
    // until then every frame would allocate.
    private static ReadOnlySpan<char> Tenths(float rate, Span<char> buffer) =>
        Math.Round(rate, 1, MidpointRounding.ToEven)
            .TryFormat(buffer, out var length, provider: CultureInfo.InvariantCulture)
            ? buffer[..length]
            : [];
}
