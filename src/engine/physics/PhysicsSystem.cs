namespace Quorral.Engine.Physics;

/// <summary>One physics step: free bodies move, then behaviours hear of what touched what.</summary>
internal sealed class PhysicsSystem : IDisposable
{
    private readonly ContactTracker _contacts;

    public PhysicsSystem(ProjectSettings settings)
    {
        Dynamics = new Dynamics(Colliders, settings);
        _contacts = new ContactTracker(Colliders, settings);
    }

    public ColliderSet Colliders { get; } = new();
    public Dynamics Dynamics { get; }

    public void Step(float seconds)
    {
        Dynamics.Glide(1);
        Colliders.Refresh();
        Dynamics.Step(seconds);
        _contacts.Step();
    }

    public void Dispose() => Dynamics.Dispose();
}
