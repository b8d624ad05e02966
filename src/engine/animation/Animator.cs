using static System.FormattableString;

namespace Quorral.Engine.Animation;

/// <summary>Plays named states, chosen by code or by transitions. Each time it is enabled it starts afresh.</summary>
public sealed partial class Animator : AnimationPlayer
{
    /// <summary>Stands for whichever layer holds the state.</summary>
    public const int AnyLayer = -1;

    [Content]
    public AnimationSet Animations { get; set; } = AnimationSet.Empty;

    private protected override AnimationSet Set => Animations;

    public bool HasState(string name) => Animations.Find(name) is not null;

    /// <summary>The name of the state on a layer; null while the layer is empty.</summary>
    public string? CurrentState(int layer = 0) => Playback.StateOn(layer)?.Name;

    /// <summary>How much of the current state has played: 1 is its length, and the count runs on beyond it.</summary>
    public float NormalizedTime(int layer = 0) => (float)Playback.NormalizedTime(layer);

    /// <summary>Enters a state, even the current one, with the cross-fade that the state asks for.</summary>
    public void Play(string name, int layer = AnyLayer, float normalizedTime = 0)
    {
        if (Animations.Find(name) is { } state && (layer == AnyLayer || layer == state.Layer))
            Playback.Enter(state.Layer, state, normalizedTime * state.Length, state.Fade);
        else
            Log.Error(
                $"The animator of '{Name}' has no state '{name}'{(layer < 0 ? "" : Invariant($" on layer {layer}"))}."
            );
    }

    public void Restart(int layer = 0) => Seek(0, layer);

    /// <summary>Jumps to a moment of the current state.</summary>
    public void Seek(float normalizedTime, int layer = 0)
    {
        if ((Playback.StateOn(layer) ?? (layer == 0 ? Animations.Default : null)) is { } state)
            Playback.Enter(layer, state, normalizedTime * state.Length, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Playback.StateOn(0) is null)
            Restart();
    }

    private protected override void ChooseStates()
    {
        for (var layer = 0; layer < Playback.LayerCount; layer++)
        {
            var state = Playback.StateOn(layer);
            if (TakeFirst(Animations.FromAnywhere, layer) || state is null || TakeFirst(state.Transitions, layer))
                continue;
            if (layer > 0 && !state.Loops && Playback.NormalizedTime(layer) >= 1)
                Playback.Enter(layer, null, 0, Animations.Fade);
        }
    }

    private bool TakeFirst(List<Transition> transitions, int layer)
    {
        foreach (var transition in transitions)
        {
            if (transition.To.Layer == layer && IsOpen(transition, layer))
            {
                Take(transition, layer);
                return true;
            }
        }
        return false;
    }

    private bool IsOpen(Transition transition, int layer)
    {
        if (Playback.NormalizedTime(layer) < transition.After)
            return false;
        var isTriggered = false;
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(GetFloat(condition.Parameter)))
                return false;
            isTriggered |= IsTrigger(condition.Parameter);
        }
        // A lasting condition would restart the state on every frame.
        return isTriggered || transition.After > 0 || transition.To != Playback.StateOn(layer);
    }

    private void Take(Transition transition, int layer)
    {
        // Time past the exit belongs to the next state, so that a chain lasts as long at any frame rate.
        double surplus = 0;
        if (transition.Conditions.Length == 0 && Playback.StateOn(layer) is { } ending)
            surplus = (Playback.NormalizedTime(layer) - transition.After) * ending.Length;

        foreach (var condition in transition.Conditions)
            ResetTrigger(condition.Parameter);
        Playback.Enter(layer, transition.To, 0, transition.Fade);
        Playback.AdvanceLayer(layer, surplus);
    }
}
