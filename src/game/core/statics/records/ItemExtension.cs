namespace Varnwick.Statics;

/// <summary>Loads an item's resources; null for no item or a missing resource.</summary>
public static class ItemExtension
{
    public static Sprite? GetThumbnailSprite(this IItem? item) =>
        item is null ? null : Resources.Load<Sprite>(item.ThumbnailPath);

    public static T? GetResource<T>(this IItem? item)
        where T : class => item is null ? null : Resources.Load<T>(item.ResourcePath);
}
