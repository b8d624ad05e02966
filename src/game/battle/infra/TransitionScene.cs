using Varnwick.LaunchOps.NativeAds.Gadsme;

namespace Quorral.ForTransitionScene;

/// <summary>The one behaviour of the scene that is shown between two game scenes.</summary>
public sealed class TransitionScene : Behaviour
{
    protected override void OnWake() => GadsmeHelper.SetMainCamera(Camera.Main);
}
