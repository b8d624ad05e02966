namespace Quorral.Engine.Particles;

/// <summary>A ribbon along the way its object has lately come, with its first point at the object.</summary>
public sealed class Trail : Ribbon
{
    private const int MostMarks = 32;

    /// <summary>A move longer than this is a jump, which starts the trail afresh.</summary>
    private const float LongestStride = 20;

    /// <summary>How long a place stays part of the trail.</summary>
    public float Seconds = 0.3f;

    /// <summary>Newest first. The first one moves with the object until it is old enough to be left behind.</summary>
    private readonly List<(Vector3 Place, float Time)> _marks = new(MostMarks + 3);

    private protected override int PointCount => _marks.Count;

    public void Clear() => _marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var head = (Place: Transform.Position, Clock.Time);
        if (_marks.Count > 0 && Vector3.Distance(_marks[0].Place, head.Place) > LongestStride)
            Clear();

        if (_marks.Count < 2 || _marks[0].Time - _marks[1].Time >= Seconds / MostMarks)
            _marks.Insert(0, head);
        else
            _marks[0] = head;

        // One expired mark is kept, so that the tail can end between two marks.
        while (_marks.Count > 2 && ShareOf(_marks.Count - 2) >= 1)
            _marks.RemoveAt(_marks.Count - 1);
    }

    private protected override (Vector3, float) PointAt(int index)
    {
        var share = ShareOf(index);
        if (share <= 1)
            return (_marks[index].Place, share);

        var alive = Maths.InverseLerp(ShareOf(index - 1), share, 1);
        return (Vector3.Lerp(_marks[index - 1].Place, _marks[index].Place, alive), 1);
    }

    private float ShareOf(int index) => (_marks[0].Time - _marks[index].Time) / Seconds;
}
