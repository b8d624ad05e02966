namespace Quorral.Engine;

/// <summary>A mistake in content. Its message begins with the file and line.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, int line, string problem)
        : base(FormattableString.Invariant($"{file}:{line}: {problem}")) { }

    public ContentException(string message)
        : base(message) { }
}
