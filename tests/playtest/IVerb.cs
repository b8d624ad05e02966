namespace Quorral.Playtest;

/// <summary>One thing the playtest tool can do. Every class that implements this is found by itself.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>The verb's arguments and options, as the help shows them.</summary>
    string Usage { get; }

    /// <summary>Answers the exit code.</summary>
    int Run(Arguments arguments);
}
