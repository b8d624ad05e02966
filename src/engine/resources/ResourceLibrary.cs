namespace Quorral.Engine;

/// <summary>
/// Loads each content file once, as a template or an asset. One thread at a time: a template built on the thread
/// pool holds the others off until it is whole, so that none of them meets it half built.
/// </summary>
internal sealed class ResourceLibrary(RuntimeOptions options)
{
    public const int MaxInheritance = 32;

    private const string FromKey = "from";

    private readonly Lock _gate = new();
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private volatile bool _isClosed;

    public ContentFiles Files { get; } = new(options.ContentFolders);

    public TypeCatalog Types { get; } = new([typeof(ResourceLibrary).Assembly, .. options.Assemblies]);

    public int ScenesLoaded { get; private set; }

    /// <summary>The resource of that type at that path; for a component type, the one on the template's root.</summary>
    public object? Find(string path, Type type)
    {
        using var _ = _gate.EnterScope();
        var files = Files.At(path);
        for (var i = 0; i < files.Count; i++)
        {
            if (!files[i].IsYaml && !type.IsAssignableFrom(Types.FileAssetFor(files[i].Extension)?.Type))
                continue;

            var resource = Load(files[i]);
            if (type.IsInstanceOfType(resource))
                return resource;
            if ((resource as SceneObject)?.Get(type) is { } component)
                return component;
        }
        return null;
    }

    /// <summary>The resource that content refers to; a broken one that the game can do without is null.</summary>
    public object? Require(ContentNode path, Type type)
    {
        try
        {
            return Find(path.Text, type) ?? throw path.Expected($"the resource path of a {type.Name}");
        }
        catch (ContentException mistake) when (IsDispensable(type) && Resources.Exists(path.Text))
        {
            ReportOnce(mistake);
            return null;
        }
    }

    public static bool IsDispensable(Type type) => type.IsDefined(typeof(DispensableAttribute), inherit: true);

    /// <summary>Logs a mistake the first time that it is made: a broken file is named once, however often asked for.</summary>
    public void ReportOnce(ContentException mistake)
    {
        bool isFirst;
        lock (_reported)
            isFirst = _reported.Add(mistake.Message);
        if (isFirst)
            Log.Error(mistake.Message);
    }

    public ContentNode Document(ContentNode path) =>
        Files.At(path.Text).FirstOrDefault(file => file.IsYaml)?.Document
        ?? throw path.Expected("the resource path of a YAML file");

    public object Load(ContentFile file)
    {
        using var _ = _gate.EnterScope();
        // A build on the thread pool gives up at its next file once the runtime has gone.
        if (_isClosed)
            throw new OperationCanceledException("The runtime has stopped");
        file.LastUsedInScene = ScenesLoaded;
        if (file.Resource is { } loaded)
            return file.Resource = loaded;
        if (file.Failure is { } failure)
            throw failure;
        if (file.IsLoading)
            throw new ContentException(file.DisplayName, 1, "expected a resource that does not refer to itself");

        file.IsLoading = true;
        try
        {
            return file.Resource = Read(file);
        }
        catch (Exception exception)
        {
            file.Resource = null;
            // Read once: a broken file is not parsed again each time that something asks for it.
            if (exception is ContentException mistake)
                file.Failure = mistake;
            throw;
        }
        finally
        {
            file.IsLoading = false;
        }
    }

    /// <summary>Loads every file at that path that is not loaded yet, and answers the template among them, if any.</summary>
    public SceneObject? Prepare(string path)
    {
        using var _ = _gate.EnterScope();
        SceneObject? template = null;
        foreach (var file in Files.At(path))
        {
            try
            {
                template ??= Load(file) as SceneObject;
            }
            // A broken file is left to the load that needs it, which says what is wrong with it.
            catch (Exception exception) when (exception is ContentException or OperationCanceledException) { }
        }
        return template;
    }

    /// <summary>Waits for a build on another thread to give up, and refuses to load from then on.</summary>
    public void Close()
    {
        _isClosed = true;
        _gate.Enter();
        _gate.Exit();
    }

    public void NoteSceneLoad()
    {
        using var _ = _gate.EnterScope();
        ScenesLoaded++;
    }

    public void Unload(Asset asset)
    {
        using var _ = _gate.EnterScope();
        foreach (var file in Files.At(asset.Path))
        {
            if (file.Resource == asset)
                file.Release();
        }
    }

    /// <summary>Lets go of what the last few scenes have not asked for.</summary>
    public void UnloadUnused(int scenesKept)
    {
        using var _ = _gate.EnterScope();
        foreach (var file in Files.Paths.SelectMany(Files.At))
        {
            if (ScenesLoaded - file.LastUsedInScene > scenesKept)
                file.Release();
        }
    }

    /// <summary>Reads an asset from its own file's map or from one written inline.</summary>
    public Asset ReadAsset(ContentNode node, Type expected, string path = "")
    {
        using var _ = _gate.EnterScope();
        node = Flatten(node, depth: 0);
        var type = node[ContentReader.TypeKey] is { } name ? Types.Find(name, expected) : expected;
        if (type.IsAbstract)
            throw node.Error($"expected '{ContentReader.TypeKey}' to say which {type.Name} this is");

        var asset = (Asset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.Path = path;
        asset.Read(node.Without(ContentReader.TypeKey));
        return asset;
    }

    private object Read(ContentFile file)
    {
        if (!file.IsYaml)
        {
            var kind =
                Types.FileAssetFor(file.Extension)
                ?? throw new ContentException(file.DisplayName, 1, "expected a known kind of file");
            var asset = kind.Read(file.DisplayName, file.ReadText());
            asset.Path = file.ResourcePath;
            return asset;
        }

        var document = Parameters.Apply(file.Document);
        if (DescribesAsset(document))
            return ReadAsset(document, typeof(Asset), file.ResourcePath);

        var builder = new TemplateBuilder(this);
        var template = builder.BuildObjects(Path.GetFileName(file.ResourcePath), document);

        // Known before its references are, so that templates may refer to each other.
        file.Resource = template;
        builder.ResolveReferences();
        return template;
    }

    private bool DescribesAsset(ContentNode document)
    {
        for (var depth = 0; depth < MaxInheritance && document[ContentReader.TypeKey] is null; depth++)
        {
            if (document[FromKey] is not { } from)
                return false;
            document = Parameters.Apply(Document(from));
        }
        return document[ContentReader.TypeKey] is not null;
    }

    /// <summary>Lays an asset over the one it is made <c>from</c>; keys that are that one's parameters fill them.</summary>
    private ContentNode Flatten(ContentNode node, int depth)
    {
        if (node[FromKey] is not { } from)
            return node;
        if (depth == MaxInheritance)
            throw from.Error("expected an asset that is not made from itself");

        var document = Document(from);
        var changes = node.WithEntries(
            node.Entries.Where(entry => entry.Key.Text != FromKey && !Parameters.Declares(document, entry.Key.Text))
        );
        return Flatten(changes.Over(Parameters.Apply(document, node)), depth + 1);
    }
}
