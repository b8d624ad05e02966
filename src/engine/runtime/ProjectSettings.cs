namespace Quorral.Engine;

/// <summary>The resource "Project": what the engine must know before anything else is loaded.</summary>
public sealed partial class ProjectSettings : Asset
{
    public const string ResourcePath = "Project";

    [Content]
    public string ProductName { get; private set; } = "";

    [Content]
    public string Identifier { get; private set; } = "";

    [Content]
    public string Version { get; private set; } = "";

    /// <summary>Scene names by number; the game starts in the first.</summary>
    [Content]
    public string[] Scenes { get; private set; } = [];

    [Content]
    public string[] Layers { get; private set; } = ["Default"];
}
