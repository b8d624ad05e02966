namespace Varnwick.Util;

/// <summary>A pool as its items see it. An item of another type than the pool's is ignored.</summary>
public interface IPoolBase
{
    bool Contains(object? item);

    void Return(object? item);

    void Terminate(object? item);
}
