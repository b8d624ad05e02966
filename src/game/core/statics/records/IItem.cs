namespace Varnwick.Statics;

/// <summary>A skin or weapon that can be shown or owned, or a row that points to one.</summary>
public interface IItem
{
    int ItemId { get; }
    string ItemName { get; }
    string ThumbnailPath { get; }

    /// <summary>The model's template; for a weapon, the left hand's.</summary>
    string ResourcePath { get; }
}
