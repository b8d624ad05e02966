using System.Reflection;

namespace Quorral.Engine;

/// <summary>The types that content may name, and the kinds of file that assets come from.</summary>
internal sealed class TypeCatalog
{
    private readonly ILookup<string, Type> _byName;
    private readonly Dictionary<string, (Type Type, Func<string, string, Asset> Read)> _fileAssets = [];

    public TypeCatalog(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.Distinct().SelectMany(assembly => assembly.GetTypes());
        var concrete = types.Where(type => type is { IsClass: true, IsAbstract: false }).ToList();
        _byName = concrete.ToLookup(type => type.Name);

        var register = typeof(TypeCatalog).GetMethod(
            nameof(RegisterFiles),
            BindingFlags.Instance | BindingFlags.NonPublic
        )!;
        foreach (var type in concrete.Where(typeof(IFileAsset).IsAssignableFrom))
            register.MakeGenericMethod(type).Invoke(this, parameters: null);
    }

    /// <summary>The type of that name among those that are a <paramref name="kind"/>; namespaces may be given.</summary>
    public Type Find(ContentNode name, Type kind)
    {
        var text = name.Text;
        var matches = _byName[text[(text.LastIndexOf('.') + 1)..]]
            .Where(type =>
                kind.IsAssignableFrom(type)
                && $".{type.FullName!.Replace('+', '.')}".EndsWith($".{text}", StringComparison.Ordinal)
            )
            .ToList();
        return matches switch
        {
            [var only] => only,
            [] => throw name.Expected($"the name of a {kind.Name}"),
            _ => throw name.Expected($"one of {string.Join(", ", matches)}"),
        };
    }

    /// <summary>The kind of asset that files with this ending hold, if any.</summary>
    public (Type Type, Func<string, string, Asset> Read)? FileAssetFor(string extension) =>
        _fileAssets.TryGetValue(extension, out var kind) ? kind : null;

    private void RegisterFiles<T>()
        where T : IFileAsset
    {
        foreach (var extension in T.Extensions)
            _fileAssets[extension] = (typeof(T), T.Read);
    }
}
