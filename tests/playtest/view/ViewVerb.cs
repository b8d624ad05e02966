/*
 * Collects pictures of all the named resources on one sheet and saves it to the last word on the
 * command line. Run reads the options before the remaining words, passes templates written in
 * place to the engine as extra content, and then gives each resource its own Subject and Sitting,
 * which all add to the same sheet.
 */
namespace Quorral.Playtest;

/// <summary>Draws templates, models and sprites by themselves, for whoever is making them.</summary>
internal sealed class ViewVerb : IVerb
{
    public string Name => "view";

    public string Usage =>
        $$"""
            RESOURCE... FILE.png [options]
                Draws templates, models or sprites on one sheet. A RESOURCE is a resource path, a path that ends
                in *, or a template written in place, such as '{from: Prefabs/Units/Elite, level: 30}'.
            {{ViewOptions.Help}}
            """;

    public int Run(Arguments arguments)
    {
        var options = new ViewOptions(arguments);
        var words = arguments.TakeRest(least: 2, most: int.MaxValue);
        var names = words.SkipLast(1).ToList();
        var written = names.Where(IsWrittenInPlace).Select(text => (PathOf(text) + ".yaml", text));

        using var darkroom = new Darkroom();
        using var engine = Studio.Start(options.Language, [.. written]);
        var sheet = new ContactSheet();
        // Names are resolved one by one as the loop goes, so a wrong later name throws after
        // earlier subjects were photographed but before the sheet is saved.
        foreach (var path in names.SelectMany(name => IsWrittenInPlace(name) ? [PathOf(name)] : Matching(name)))
            new Sitting(engine, options, new Subject(path, options.IsLive)).Photograph(darkroom, sheet);
        Darkroom.Save(sheet.Compose(options.Columns), words[^1]);
        // The sheet is already saved by now, so errors in the engine change only the exit code.
        return engine.Errors.Count == 0 ? 0 : 1;

        // Numbers a template by its place among all the names: written as the second one, it
        // becomes Written/2, and its content is supplied as Written/2.yaml. Both uses must go
        // through here to agree.
        string PathOf(string text) => $"Written/{names.IndexOf(text) + 1}";
    }

    private static bool IsWrittenInPlace(string name) => name.StartsWith('{');

    private static List<string> Matching(string name)
    {
        var matches = Resources
            .Paths.Where(path =>
                name.EndsWith('*') ? path.StartsWith(name[..^1], StringComparison.Ordinal) : path == name
            )
            .ToList();
        return matches.Count > 0 ? matches : throw new LaunchException($"there is no resource at {name}");
    }
}
