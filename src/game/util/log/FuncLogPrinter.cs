namespace Varnwick.Util;

/// <summary>The logger of one function, with marks for the steps it goes through.</summary>
public sealed class FuncLogPrinter
{
    private readonly LogClassPrinter _parent;

    internal FuncLogPrinter(LogClassPrinter parent, string funcName)
    {
        _parent = parent;
        FuncName = funcName;
    }

    public string FuncName { get; }

    public void Begin(string? log = null) => Mark("BEGIN", log);

    public void End(string? log = null) => Mark("END", log);

    /// <summary>Marks an early exit.</summary>
    public void Stop(string? log = null) => Mark("STOP", log);

    /// <summary>Marks a step in progress.</summary>
    public void Proc(string? log = null) => Mark("PROC", log);

    public void Call(string callFuncName, string? log = null) => Mark($"CALL | {callFuncName}", log);

    public void Callback(string callFuncName, string? log = null) => Mark($"CALLBACK | {callFuncName}", log);

    public void Log(string? log) => _parent.Log(FuncName, log);

    public void Warning(string? log) => _parent.Warning(FuncName, log);

    public void Error(string? log) => _parent.Error(FuncName, log);

    private void Mark(string mark, string? log) => Log(string.IsNullOrEmpty(log) ? mark : $"{mark} | {log}");
}
