namespace Quorral.Playtest;

/// <summary>Picks the verb that the command line names.</summary>
internal static class Program
{
    /// <summary>One instance of each class of this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static List<T> Every<T>() =>
        [
            .. typeof(Program)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    private static int Main(string[] words) => Terminal.Run("playtest", () => Dispatch(words));

    private static int Dispatch(string[] words)
    {
        var verbs = Every<IVerb>();
        var wantsHelp = words.Contains("--help");
        if (!wantsHelp && verbs.Find(verb => verb.Name == words.FirstOrDefault()) is { } chosen)
            return chosen.Run(new Arguments(words[1..]));

        foreach (var verb in verbs)
            Console.WriteLine($"./playtest.sh {verb.Name} {verb.Usage}\n");
        return wantsHelp ? 0 : 1;
    }
}
