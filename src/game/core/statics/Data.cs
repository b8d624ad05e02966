namespace Varnwick.Statics;

/// <summary>A row of a static table. Its public fields are the table's columns, by name.</summary>
public abstract class Data
{
    public int id;
    public string key = "";

    /// <summary>Runs once the columns are filled, to derive what the row needs from them.</summary>
    public virtual void ParseJson() { }

    /// <summary>A column's number as an enumeration value, or the zero value when it names none.</summary>
    protected static T AsEnum<T>(int number)
        where T : struct, Enum => Enum.IsDefined(typeof(T), number) ? (T)Enum.ToObject(typeof(T), number) : default;
}
