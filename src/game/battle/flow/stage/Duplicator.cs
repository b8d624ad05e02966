/*
 * Places a line of copies along z, bent sideways or upwards by lineShape. OnFirstFrame calls the
 * subclass's Duplicate once, and that calls AddMember for each further index, which asks PlaceOf
 * for the spot. The done_Duplicate flag keeps a line from being laid twice and keeps copies from
 * starting lines of their own.
 */
namespace Quorral;

/// <summary>Turns its object into the head of a line, so that a stage need not list every member.</summary>
public abstract class Duplicator(float interval) : Behaviour
{
    private const float SwayWidth = 1.5f;
    private const float SwayStep = 0.8f;
    private const float ArcHeight = 7;
    private const float ArcStep = MathF.PI / 12;
    private const float ArcDrift = 0.5f;
    private const float ArcStretch = 0.1f;

    /// <summary>The length of the line, this object included.</summary>
    public int count = 1;
    public E_LineShape lineShape = E_LineShape.STRAIGHT;
    public float lineCurve_Amplitude = 1;
    public float lineCurve_WaveLength = 1;
    public float lineCurve_WaveLength_Hori = 1;
    public bool done_Duplicate;

    /// <summary>The spacing along the track.</summary>
    [Content]
    public float basicInterval { get; private set; } = interval;

    protected bool IsArc => lineShape is E_LineShape.JUMP or E_LineShape.JUMP_L or E_LineShape.JUMP_R;

    public void DoneDuplicate() => done_Duplicate = true;

    /// <summary>Where the line's member with that index stands in the world; 0 is this object.</summary>
    public Vector3 PlaceOf(int index)
    {
        var (sin, cos) = MathF.SinCos(SwayStep * index / lineCurve_WaveLength);
        var sway = SwayWidth * lineCurve_Amplitude;
        var drift = ArcDrift * lineCurve_WaveLength_Hori * index;
        // The cosine shapes lean to one side only, from 0 to 3 at amplitude 1, while the sine
        // shapes swing 1.5 to both sides. Each gives 0 at index 0, so the line starts at its head.
        var x = lineShape switch
        {
            E_LineShape.S_LEFT => sway * (cos - 1),
            E_LineShape.S_RIGHT => sway * (1 - cos),
            E_LineShape.S_LEFT_SIN => -sway * sin,
            E_LineShape.S_RIGHT_SIN => sway * sin,
            E_LineShape.JUMP_L => -drift,
            E_LineShape.JUMP_R => drift,
            _ => 0,
        };
        // At amplitude and wavelength 1 the arc peaks at 7 for index 6 and is back on the ground
        // at index 12.
        var y = IsArc ? ArcHeight * lineCurve_Amplitude * MathF.Sin(ArcStep * index / lineCurve_WaveLength) : 0;
        var z = (basicInterval + (IsArc ? ArcStretch : 0)) * index;
        return lineShape == E_LineShape.NONE ? Vector3.Zero : Transform.Position + new Vector3(x, y, z);
    }

    protected override void OnFirstFrame()
    {
        if (!done_Duplicate)
            Duplicate();
        DoneDuplicate();
    }

    protected abstract void Duplicate();

    protected SceneObject AddMember(SceneObject template, int index)
    {
        var member = template.Copy(Transform.Parent);
        member.Transform.Position = PlaceOf(index);
        member.Transform.Rotation = Quaternion.Identity;
        // A copy may carry this very component with the same count; unmarked, it would lay out
        // another line on its own first frame.
        member.Get<Duplicator>()?.DoneDuplicate();
        return member;
    }
}
