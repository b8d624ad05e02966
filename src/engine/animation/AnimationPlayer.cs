namespace Quorral.Engine.Animation;

/// <summary>A behaviour that moves its object and the descendants by an <see cref="AnimationSet"/>.</summary>
public abstract class AnimationPlayer : Behaviour
{
    private Playback? _playback;

    [Content]
    public float Speed { get; set; } = 1;

    /// <summary>Plays on whatever the time scale is.</summary>
    [Content]
    public bool Unscaled { get; set; }

    private protected abstract AnimationSet Set { get; }

    private protected Playback Playback => _playback ??= new Playback(Set, Owner);

    /// <summary>Plays some seconds at once; the frame does this for every running player.</summary>
    public void Advance(float seconds)
    {
        Playback.Advance(MathF.Max(0, seconds * Speed));
        ChooseStates();
        Playback.Show();
    }

    internal void AdvanceFrame() => Advance(Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);

    protected override void OnValidate(ContentNode source)
    {
        foreach (var property in Set.Layout.Properties)
        {
            if (Binding.Create(Transform, property, Vector4.One) is null)
                throw source.Error($"expected '{Name}' to have the '{property}' that it animates");
        }
        foreach (var each in Set.States.SelectMany(state => state.Events))
        {
            if (!each.HasReceiver(Owner))
                throw source.Error($"expected a behaviour on '{Name}' to take the animation event '{each.Method}'");
        }
    }

    /// <summary>Moves on from states that have ended or whose conditions hold.</summary>
    private protected abstract void ChooseStates();

    protected override void OnEnable() => Runtime.Current.Animations.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Animations.Remove(this);
        _playback?.Clear();
    }
}
