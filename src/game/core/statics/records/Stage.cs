namespace Varnwick.Statics;

/// <summary>A stage and the level recommended for it.</summary>
public sealed class Stage : Data
{
    public int recommend_lv;
}
