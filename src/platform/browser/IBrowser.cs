namespace Quorral.Platform;

/// <summary>Opens web pages outside the game.</summary>
public interface IBrowser
{
    /// <summary>Opens an http or https address and nothing else; false when no page was opened.</summary>
    bool Open(string address);
}
