namespace Varnwick.Util;

/// <summary>An item that wants to know its pool and to hear what the pool does with it.</summary>
public interface IPoolObject
{
    IPoolBase? OwnPool { get; set; }

    void OnGenerate();

    void OnGet();

    void OnReturn();

    void OnTerminate();
}
