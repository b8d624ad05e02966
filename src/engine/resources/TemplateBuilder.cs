/*
 * Turns a content document into a tree of SceneObjects in two passes. BuildObjects walks the
 * document through Build, which first lets Inherit build the "from" template onto the same object
 * and then lays the node's own values over it. Members that refer to objects are only queued on
 * the way. ResolveReferences must follow once the tree is whole: it runs that queue, then binds,
 * checks and validates the behaviours collected.
 */
namespace Quorral.Engine;

/// <summary>Builds one template: first its objects and plain values, then the references between them.</summary>
internal sealed class TemplateBuilder(ResourceLibrary library)
{
    /// <summary>
    /// Keys that Build handles itself. Any other key not starting with a capital counts as an
    /// argument for the "from" template.
    /// </summary>
    private static readonly string[] ObjectKeys =
    [
        "from",
        "name",
        "active",
        "layer",
        "at",
        "x",
        "y",
        "z",
        "rot",
        "scale",
        "rect",
        "children",
        "set",
    ];

    private readonly List<Action> _references = [];
    /// <summary>
    /// Maps each behaviour to the key that named it last, so one touched by several layers is still
    /// bound and validated once.
    /// </summary>
    private readonly Dictionary<Behaviour, ContentNode> _sources = [];
    private int _depth;

    public SceneObject BuildObjects(string name, ContentNode document)
    {
        var root = new SceneObject(name, new Transform(), parent: null, isTemplate: true);
        Build(document, root, root, passedOn: null);
        return root;
    }

    public void ResolveReferences()
    {
        // Runs in the order queued, inherited before own, so the outer layer's reference is the
        // one that stays.
        foreach (var resolve in _references)
            resolve();
        foreach (var (behaviour, source) in _sources)
        {
            ElementBinder.Bind(behaviour, behaviour.Transform, source);
            ContentReader.CheckRequired(behaviour, source);
        }
        // A separate loop, so that Validate runs only after every behaviour here is bound and
        // checked.
        foreach (var (behaviour, source) in _sources)
            behaviour.Validate(source);
    }

    private static bool NamesBehaviour(ContentNode key) => key.Text is [>= 'A' and <= 'Z', ..];

    private static void Place(ContentNode node, SceneObject target)
    {
        if (node["rect"] is { } rect)
            RectReader.Apply(rect, target.BecomeRect());

        var transform = target.Transform;
        if (node["rot"] is { } rotation)
            transform.LocalEulerAngles = rotation.AsVector3();
        if (node["scale"] is { } scale)
            transform.LocalScale = scale.AsVector3();

        if (transform is UiRect element)
        {
            // Single-axis keys win over "at", and what neither gives keeps its current value: at
            // 10, 20 with x 5 gives (5, 20).
            var position = Moved(node["at"]?.AsVector2() ?? element.AnchoredPosition, element.LocalPosition.Z);
            element.LocalPosition = element.LocalPosition with { Z = position.Z };
            element.AnchoredPosition = position.XY();
        }
        else
        {
            var at = node["at"]?.AsVector3() ?? transform.LocalPosition;
            transform.LocalPosition = Moved(at.XY(), at.Z);
        }

        Vector3 Moved(Vector2 xy, float z) =>
            new(node["x"]?.AsFloat() ?? xy.X, node["y"]?.AsFloat() ?? xy.Y, node["z"]?.AsFloat() ?? z);
    }

    /// <summary>Moves an object to a layer, and with it the descendants that were following it.</summary>
    private static void SetLayer(SceneObject target, int layer)
    {
        // Children are compared before target.Layer changes, since the old layer tells who was
        // following. Moving 0 to 3 takes a child on 0 along but leaves one on 5, with its whole
        // subtree.
        foreach (var child in target.Transform.Children)
        {
            if (child.Owner.Layer == target.Layer)
                SetLayer(child.Owner, layer);
        }
        target.Layer = layer;
    }

    private void Build(ContentNode node, SceneObject target, SceneObject fileRoot, ContentNode? passedOn)
    {
        var own = node.WithEntries(
            node.Entries.Where(entry => !NamesBehaviour(entry.Key) && !ObjectKeys.Contains(entry.Key.Text))
        );
        // Arguments from the outer template win over this node's own. Without a "from" to take
        // them, the first one left is reported as unknown.
        var arguments = passedOn?.Over(own) ?? own;
        if (node["from"] is { } from)
            Inherit(from, arguments, target);
        else if (arguments.Entries is [var (unknown, _), ..])
            throw unknown.Expected(
                $"a behaviour, a parameter of the template, or one of {string.Join(", ", ObjectKeys)}"
            );

        if (node["name"] is { } name)
            target.Name = name.Text;
        if (node["active"] is { } active)
            target.IsActiveSelf = active.AsBool();
        if (node["layer"] is { } layer)
            SetLayer(target, Layers.Read(layer));
        Place(node, target);

        foreach (var (key, values) in node.Entries.Where(entry => NamesBehaviour(entry.Key)))
            AddBehaviours(key, values, target, fileRoot);
        foreach (var child in node["children"]?.Items ?? [])
            AddChild(child, target, fileRoot);
        // Comes after the children, so that a path can also reach those just added.
        foreach (var (path, changes) in node["set"]?.Entries ?? [])
        {
            var descendant =
                target.Transform.FindByName(path.Text) ?? throw path.Expected($"a descendant of '{target.Name}'");
            Build(changes, descendant.Owner, fileRoot, passedOn: null);
        }
    }

    private void Inherit(ContentNode from, ContentNode arguments, SceneObject target)
    {
        // Counts nesting, not the total: siblings with a "from" do not add up, but a template
        // among its own descendants reaches the limit.
        if (++_depth > ResourceLibrary.MaxInheritance)
            throw from.Error("expected a template that does not contain itself");

        var document = library.Document(from);
        // What this template does not declare is passed on to the one that it inherits from in
        // turn.
        var undeclared = arguments.WithEntries(
            arguments.Entries.Where(entry => !Parameters.Declares(document, entry.Key.Text))
        );
        // A root keeps its given name whatever the inherited template says, while a child takes
        // the template's name.
        var name = target.Name;
        Build(Parameters.Apply(document, arguments), target, target, undeclared);
        if (target.Transform.Parent is null)
            target.Name = name;
        _depth--;
    }

    private void AddChild(ContentNode node, SceneObject parent, SceneObject fileRoot)
    {
        // "ui/Close" gives "Close"; a path without a slash is used whole.
        var from = node["from"]?.Text ?? "Object";
        var child = new SceneObject(from[(from.LastIndexOf('/') + 1)..], parent.Transform);
        Build(node, child, fileRoot, passedOn: null);
    }

    /// <summary>A list of maps gives several behaviours of one type; inherited ones are matched in order.</summary>
    private void AddBehaviours(ContentNode key, ContentNode values, SceneObject target, SceneObject fileRoot)
    {
        var type = library.Types.Find(key, typeof(Behaviour));
        // Only the exact type matches. With two inherited and three maps, the first two are
        // changed and the third is added.
        var inherited = new Queue<Behaviour>(
            target.Behaviours.ToArray().Where(behaviour => behaviour.GetType() == type)
        );
        var reader = new ContentReader(target, fileRoot);
        foreach (var fields in values.OneOrMany)
        {
            if (!inherited.TryDequeue(out var behaviour))
                behaviour = target.Add((Behaviour)Activator.CreateInstance(type, nonPublic: true)!);
            _sources[behaviour] = key;

            foreach (var (name, value) in fields.Entries)
            {
                var member = ContentReader.FindMember(behaviour, name);
                // Deferred because the object referred to may not be built yet; the captured
                // reader keeps this file's root.
                if (member.ContentType.RefersToObjects)
                    _references.Add(() => reader.ReadMember(value, behaviour, member));
                else
                    reader.ReadMember(value, behaviour, member);
            }
            // Runs before queued references are read, and again for each layer that names the
            // behaviour.
            behaviour.Build();
        }
    }
}
