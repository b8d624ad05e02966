/*
 * Reads written content into states, the transitions between them and the layout of the pose they
 * share. OnRead reads all states before it resolves the default, the transitions and each "next",
 * since these refer to states by name and may point to one written later. Transitions with a
 * "from" end up on that state and the others in FromAnywhere, and the animator takes the first
 * open one of a list, so the order of adding is a priority. Playback sizes its arrays by
 * LayerCount and Layout.
 */
namespace Quorral.Engine.Animation;

/// <summary>The states of an animated object and the ways between them. Written without states, it is a single clip.</summary>
public sealed class AnimationSet : Asset
{
    private const string ClipName = "Clip";

    private readonly Dictionary<string, AnimationState> _states = [];

    public static AnimationSet Empty { get; } = new();

    public IEnumerable<AnimationState> States => _states.Values;

    /// <summary>The state that an animator starts in.</summary>
    public AnimationState? Default { get; private set; }

    internal PoseLayout Layout { get; } = new();

    internal int LayerCount { get; private set; } = 1;

    /// <summary>Seconds of cross-fade where a state gives none of its own.</summary>
    internal float Fade { get; private set; }

    internal List<Transition> FromAnywhere { get; } = [];

    public AnimationState? Find(string name) => _states.GetValueOrDefault(name);

    protected override void OnRead(ContentNode source)
    {
        if (source["states"] is not { } states)
        {
            Default = _states[ClipName] = new StateReader(this, source).Read(ClipName, source);
            return;
        }

        source.AllowOnly("states", "poses", "default", "fade", "transitions");
        Fade = source["fade"]?.AsFloat() ?? 0;
        var reader = new StateReader(this, source);
        foreach (var (name, node) in states.Entries)
        {
            var state = _states[name.Text] = reader.Read(name.Text, node);
            // Layers count from 0, so a state on layer 2 makes the count 3 even if layer 1 holds
            // none.
            LayerCount = Math.Max(LayerCount, state.Layer + 1);
        }
        Default = source["default"] is { } first ? Named(first) : States.FirstOrDefault(state => state.Layer == 0);
        if (Default is { Layer: > 0 })
            throw source.Error("expected the default state to be on layer 0");

        foreach (var transition in source["transitions"]?.Items ?? [])
            ReadTransition(transition);
        // Runs after the written transitions, so that one of those wins over "next" when both are
        // open. The 1 lets the state play its full length once before it moves on.
        foreach (var (name, node) in states.Entries)
        {
            if (reader.Inherit(node).Node["next"] is { } next)
                Link(Named(name), new Transition(Named(next), 1, Named(next).Fade, []), next);
        }
    }

    /// <summary>
    /// A transition replaces the state on the layer where it is taken, so both ends must share that
    /// layer.
    /// </summary>
    private static void Link(AnimationState from, Transition transition, ContentNode source) =>
        from.Transitions.Add(
            from.Layer == transition.To.Layer ? transition : throw source.Error("expected two states of one layer")
        );

    private void ReadTransition(ContentNode node)
    {
        node.AllowOnly("from", "to", "when", "after", "fade");
        var to = Named(node.Require("to"));
        Condition[] conditions = [.. node["when"]?.OneOrMany.Select(Condition.Read) ?? []];
        // Without conditions the transition waits for one full length; with them it may be taken
        // at once. A written "after" overrides both.
        var after = node["after"]?.AsFloat() ?? (conditions.Length == 0 ? 1 : 0);
        var transition = new Transition(to, after, node["fade"]?.AsFloat() ?? to.Fade, conditions);

        // No layer check is needed here, because the animator compares the target's layer before
        // it takes such a transition.
        if (node["from"] is null)
            FromAnywhere.Add(transition);
        foreach (var from in node["from"]?.OneOrMany ?? [])
            Link(Named(from), transition, from);
    }

    private AnimationState Named(ContentNode name) =>
        Find(name.Text) ?? throw name.Expected($"one of the states {string.Join(", ", _states.Keys)}");
}
