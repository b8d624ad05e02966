namespace Quorral;

/// <summary>A hammer that swings across the track and throws the hero the way it is going.</summary>
public sealed class AI_Hammer : BaseTrackAI
{
    /// <summary>Reshapes each quarter of the swing, from 0 at the bottom to 1 at the top.</summary>
    public Curve? motion;

    /// <summary>Degrees to each side.</summary>
    [Content]
    private float _range = 60;

    [Content]
    private float _cycleTime = 1;

    [Content]
    private float _timeOffset;

    private double _startTime;

    private float SwingPhase => (float)((_timeOffset + Clock.PreciseTime - _startTime) * Math.Tau / _cycleTime);

    public override void CollisionProc() => Hero.HammerHit(Math.Sign(MathF.Cos(SwingPhase)));

    protected override void OnFirstFrame() => _startTime = Clock.PreciseTime;

    protected override void OnUpdate()
    {
        var swing = MathF.Sin(SwingPhase);
        if (motion is not null)
            swing = MathF.CopySign(motion.Evaluate(MathF.Abs(swing)), swing);
        Transform.LocalEulerAngles = new Vector3(0, 0, swing * _range);
    }
}
