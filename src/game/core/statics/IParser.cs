namespace Varnwick.Statics;

/// <summary>Decodes the text of a table that the loader found.</summary>
public interface IParser
{
    void ParseStatic(string? key, string? jsonString);
}
