namespace Quorral.Platform;

/// <summary>A full-screen house ad, which can be closed at any time.</summary>
public class AdCard : Card
{
    public AdFace Face => Owner.GetInChildren<AdFace>()!;

    /// <summary>The large way out, beside the small one in the corner.</summary>
    [Content]
    protected Button Proceed { get; set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        Proceed.Clicked.Add(Close);
    }
}
