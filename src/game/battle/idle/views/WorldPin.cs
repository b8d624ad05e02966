namespace Quorral.ArcadeIdle.UI;

/// <summary>Keeps a rectangle of a screen canvas over a place in the world, where it can still be tapped.</summary>
public sealed class WorldPin : Behaviour
{
    [Content]
    private Transform _place = null!;

    public Camera? Camera { get; set; }

    protected override void OnLateUpdate()
    {
        if (Camera is not null)
            Transform.Position = Camera.WorldToScreen(_place.Position) with { Z = 0 };
    }
}
