namespace Varnwick.Statics;

/// <summary>Decodes the text of a table that the loader found.</summary>
public interface IParser
{
    void ParseStatic(string? key, string? jsonString);

    /// <summary>The record that a table's rows are read into, whose fields say what each column must hold.</summary>
    Type? RowType(string? key);
}
