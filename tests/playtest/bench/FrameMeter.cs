using System.Diagnostics;
using Quorral.Desktop.Graphics;

namespace Quorral.Playtest;

/// <summary>Measures each tick up to its last pixel. The pilot thinks between ticks, and so is left out.</summary>
internal sealed class FrameMeter
{
    private const int OldestGeneration = 2;

    private readonly Playthrough _game;
    private readonly GlDevice? _device;
    private long _startedAt;
    private long _allocatedBefore;
    private int _collectionsBefore;

    public FrameMeter(Playthrough game, GlDevice? device = null)
    {
        (_game, _device) = (game, device);
        game.Stepping += Start;
        game.Stepped += Stop;
    }

    public event Action<FrameCost>? Measured;

    private void Start()
    {
        // Every thread's, since a frame hands work to the thread pool.
        _allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        _startedAt = Stopwatch.GetTimestamp();
    }

    private void Stop()
    {
        _device?.Finish();
        var time = Stopwatch.GetElapsedTime(_startedAt);
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - _allocatedBefore;
        var collections = GC.CollectionCount(OldestGeneration) - _collectionsBefore;
        _collectionsBefore += collections;
        var (triangles, calls) = (_device?.Statistics.Triangles ?? 0, _device?.Statistics.DrawCalls ?? 0);
        Measured?.Invoke(new(_game.Battle?.phase, time.TotalMilliseconds, bytes, collections, triangles, calls));
    }
}
