namespace Varnwick.Util;

/// <summary>A pool of copies of a template. They are hidden while idle, and whoever takes one shows it.</summary>
public class ObjectPool<T>(T? origin, Func<T?, T?> generator, int capacity)
    : PoolBase<T>(origin, generator, Terminator, capacity)
    where T : Component
{
    public ObjectPool(T origin, Transform? initParent, int capacity)
        : this(origin, initParent, initializer: null, capacity) { }

    public ObjectPool(T origin, Transform? initParent, Action<T>? initializer, int capacity)
        : this(origin, template => Generate(template, initParent, initializer), capacity) { }

    /// <summary>Whether items are hidden when they come back.</summary>
    public bool InactiveObject { get; set; } = true;

    public static void Terminator(T? item) => ObjectUtil.SafeDestroy(item);

    protected override void OnReturn(T item)
    {
        base.OnReturn(item);
        if (InactiveObject && item.Exists())
            item.Owner.SetActive(false);
    }

    private static T? Generate(T? template, Transform? parent, Action<T>? initializer)
    {
        if (!template.Exists())
            return null;
        var copy = template.Copy(parent);
        copy.Owner.Name = template.Name;
        initializer?.Invoke(copy);
        return copy;
    }
}
