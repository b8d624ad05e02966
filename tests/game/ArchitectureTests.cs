/*
 * Reads the built assemblies and fails when code reaches for something that the rules forbid. Two
 * tests go through Calls, which lists the methods and fields that a type's code refers to. One
 * compares the folder ranks of both ends of a reference, and the other looks for forbidden members
 * by name. The third asks NetArchTest about library dependencies. Nested types are reported under
 * their outermost type, because that is the one with a file and a namespace.
 */
using System.Reflection;
using Mono.Cecil;
using NetArchTest.Rules;
using Varnwick.Core;

namespace Quorral.Tests;

/// <summary>The rules of the house that the compiler cannot hold by itself.</summary>
public sealed class ArchitectureTests
{
    /// <summary>A folder of the game may use those of its own rank and below.</summary>
    private static readonly Dictionary<string, int> Ranks = new()
    {
        ["util"] = 0,
        ["core"] = 1,
        ["services"] = 2,
        ["battle"] = 3,
        ["meta"] = 3,
    };

    /// <summary>
    /// Each entry names the outermost type of caller and callee. The list has to match exactly, so
    /// an entry whose call has gone fails the test just as an unlisted call does.
    /// </summary>
    private static readonly string[] UpwardCalls =
    [
        // Start-up starts every service.
        "App -> AdManager",
        "App -> Analytics",
        "App -> AppOpenAdManager",
        "App -> DeviceInfoManager",
        "App -> DeviceInstallationInfo",
        "App -> SessionTimeTracker",
        "App -> UMPHelper",
        // The saved counters are mended before anything can save them.
        "App -> UserData",
        "Loader -> AdManager",
        "Loader -> AdTestUI",
        "Loader -> Analytics",
        "Loader -> AppOpenAdManager",
        // Behind the logos, the first stage's wave is built ahead.
        "Loader -> BattleManager",
        // A landing coin vibrates.
        "CoinHud -> HapticUtil",
        // The library's two looks at the application.
        "SceneUtil -> App",
        "ScreenLogPrinter -> BuildSetting",
    ];

    /// <summary>What would break determinism or bypass safe storage, as the start of a member's full name.</summary>
    private static readonly string[] EngineOnly =
    [
        "System.DateTime::get_Now",
        "System.DateTime::get_UtcNow",
        "System.DateTime::get_Today",
        "System.DateTimeOffset::get_Now",
        "System.DateTimeOffset::get_UtcNow",
        "System.Diagnostics.Stopwatch::",
        "System.Environment::get_TickCount",
        "System.Random::",
        "System.IO.File::Write",
        "System.IO.File::Append",
        "System.IO.File::Create",
        "System.IO.File::Open",
        "System.IO.File::Move",
        "System.IO.FileStream::",
        "System.IO.StreamWriter::",
    ];

    [Fact]
    public void The_game_calls_upward_only_where_it_is_listed()
    {
        using var game = ModuleDefinition.ReadModule(typeof(User).Assembly.Location);
        var ranks = RanksByFileName();
        // Only types defined in the game's own module count. A type without a rank gives null, and
        // a comparison with null is false, so it is passed over on either side. Folders of equal
        // rank, such as battle and meta, may call each other.
        var upward =
            from type in game.GetTypes()
            from call in Calls(type)
            where call.DeclaringType.Scope == game && RankOf(call.DeclaringType) > RankOf(type)
            select $"{Outermost(type).Name} -> {Outermost(call.DeclaringType).Name}";

        Assert.Equal(UpwardCalls.Order(), upward.Distinct().Order());

        // Metadata adds the number of type parameters to a generic name, as in Name`1. The part
        // from the backtick on is cut off to match the file name.
        int? RankOf(TypeReference type) =>
            ranks.TryGetValue((Outermost(type).Namespace, Outermost(type).Name.Split('`')[0]), out var rank)
                ? rank
                : null;
    }

    [Theory]
    [InlineData("Quorral.Game")]
    [InlineData("Quorral.Platform")]
    public void Time_chance_and_files_come_through_the_engine(string assembly)
    {
        using var module = ModuleDefinition.ReadModule(Assembly.Load(assembly).Location);

        // The entries are compared as prefixes: File::Write also catches File::WriteAllText, and
        // an entry ending in two colons catches every member of its type, constructors included.
        Assert.Empty(
            from type in module.GetTypes()
            from call in Calls(type)
            where type.Name != nameof(Varnwick.Util.BenchmarkUtil) // Measuring real time is its job.
            let name = $"{call.DeclaringType.FullName}::{call.Name}"
            where Array.Exists(EngineOnly, banned => name.StartsWith(banned, StringComparison.Ordinal))
            select $"{Outermost(type).Name} calls {name}"
        );
    }

    /// <summary>
    /// Looks at the game's assembly alone. Comparing the names of the failing types, not just the
    /// result, makes a failure say which they are.
    /// </summary>
    [Fact]
    public void The_game_leaves_the_libraries_to_the_engine()
    {
        var result = Types
            .InAssembly(typeof(User).Assembly)
            .ShouldNot()
            .HaveDependencyOnAny("Jitter2", "YamlDotNet", "SDL", "Silk", "SkiaSharp")
            .GetResult();

        Assert.Empty(result.FailingTypes.Select(type => type.FullName));
    }

    /// <summary>
    /// Takes in field accesses and methods passed as delegates besides plain calls. Operands that
    /// are only types, as in a cast, are dropped, and methods without a body, such as abstract
    /// ones, have no instructions to read.
    /// </summary>
    private static IEnumerable<MemberReference> Calls(TypeDefinition type) =>
        type
            .Methods.Where(method => method.HasBody)
            .SelectMany(method => method.Body.Instructions)
            .Select(instruction => instruction.Operand)
            .OfType<MemberReference>()
            .Where(member => member is MethodReference or FieldReference);

    /// <summary>
    /// Climbs until no type encloses the current one. A type that is not nested is returned as it
    /// is.
    /// </summary>
    private static TypeReference Outermost(TypeReference type) =>
        type.DeclaringType is { } outer ? Outermost(outer) : type;

    // Namespaces cut across the folders, but every file is named after its type.
    private static Dictionary<(string Namespace, string Name), int> RanksByFileName()
    {
        var ranks = new Dictionary<(string, string), int>();
        foreach (var (folder, rank) in Ranks)
        {
            foreach (
                var file in Directory.EnumerateFiles(
                    Path.Combine(Repository.Root, "src", "game", folder),
                    "*.cs",
                    SearchOption.AllDirectories
                )
            )
            {
                // Expects a namespace declaration that ends in a semicolon, since the last
                // character is cut off below: "namespace Varnwick.Core;" becomes "Varnwick.Core".
                // A file without such a line gets an empty namespace.
                var declaration = File.ReadLines(file)
                    .FirstOrDefault(line => line.StartsWith("namespace ", StringComparison.Ordinal));
                // Taking the name up to its first dot lets Name.Part.cs count for the type Name.
                ranks[(declaration?["namespace ".Length..^1] ?? "", Path.GetFileName(file).Split('.')[0])] = rank;
            }
        }
        return ranks;
    }
}
