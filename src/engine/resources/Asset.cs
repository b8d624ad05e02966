namespace Quorral.Engine;

/// <summary>A resource that its users share: copying an object never copies the assets it refers to.</summary>
public abstract class Asset
{
    /// <summary>The resource path; empty for an asset written inline or made by code.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>The last step of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public override string ToString() => Path.Length > 0 ? Path : GetType().Name;

    internal void Read(ContentNode source)
    {
        OnRead(source);
        OnValidate(source);
    }

    /// <summary>Sets the content members by name. An asset with a form of its own reads the node itself.</summary>
    protected virtual void OnRead(ContentNode source) => source.ReadInto(this);

    /// <summary>After reading. Throw <c>source.Error(...)</c> for what does not fit together.</summary>
    protected virtual void OnValidate(ContentNode source) { }
}
