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

    public override void CollisionProc() => Hero.HammerHit(Math.Sign(MathF.Cos(PhaseIn(0))));

    /// <summary>The swing in degrees, some seconds from now.</summary>
    public float AngleIn(float seconds)
    {
        var swing = MathF.Sin(PhaseIn(seconds));
        return _range * (motion is null ? swing : MathF.CopySign(motion.Evaluate(MathF.Abs(swing)), swing));
    }

    protected override void OnFirstFrame() => _startTime = Clock.PreciseTime;

    protected override void OnUpdate() => Transform.LocalEulerAngles = new Vector3(0, 0, AngleIn(0));

    private float PhaseIn(float seconds) =>
        (float)((_timeOffset + Clock.PreciseTime + seconds - _startTime) * Math.Tau / _cycleTime);
}
