/*
 * Polls each frame for a started house service, has itself filled once, then times how long the
 * camera sees it. Losing sight resets the time to zero, so each unbroken look can report Visible
 * and Viewable again.
 */
namespace Quorral.Platform;

/// <summary>An advert surface in the 3D scene. It asks for a house ad and reports when the camera has seen it.</summary>
public sealed class AdScreen : Behaviour
{
    private const float LegibleDistance = 120;
    private const float SecondsToCount = 1;

    private bool _isFilled;
    private float _secondsInSight;

    public AdFace Face => Owner.GetInChildren<AdFace>()!;

    protected override void OnUpdate()
    {
        if (Services.InSceneAds is not HouseInSceneAds { IsStarted: true } service)
            return;
        if (!_isFilled)
        {
            _isFilled = true;
            service.Fill(this);
        }

        float before = _secondsInSight;
        _secondsInSight = IsSeenBy(service.Camera) ? before + Clock.UnscaledDeltaTime : 0;
        if (before == 0 && _secondsInSight > 0)
            service.Report(InSceneStep.Visible, this);
        // Comparing the time before and after reports the crossing just once: a step from 0.99 to
        // 1.01 fires, the next one doesn't.
        if (before < SecondsToCount && _secondsInSight >= SecondsToCount)
            service.Report(InSceneStep.Viewable, this);
    }

    private bool IsSeenBy(Camera? camera)
    {
        if (!camera.Exists())
            return false;
        var point = camera.WorldToScreen(Transform.Position);
        // Judges the object's position as a single point, which must be in front of the camera,
        // nearer than 120 units and strictly inside the screen.
        return point.Z is > 0 and < LegibleDistance
            && point.X > 0
            && point.X < Screen.Width
            && point.Y > 0
            && point.Y < Screen.Height;
    }
}
