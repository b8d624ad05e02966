namespace Varnwick.Util;

/// <summary>A console logger that tags each line with its class and function.</summary>
public sealed class LogClassPrinter(string className, string colorHex)
{
    private readonly Dictionary<string, FuncLogPrinter> _funcPrinters = [];

    public string ClassName { get; } = className;

    public string ColorHex { get; } = colorHex.StartsWith('#') ? colorHex : "#" + colorHex;

    public bool Enable { get; set; } = true;

    public FuncLogPrinter GetFuncPrinter(string funcName)
    {
        if (!_funcPrinters.TryGetValue(funcName, out var printer))
            _funcPrinters[funcName] = printer = new FuncLogPrinter(this, funcName);
        return printer;
    }

    public void Log(string funcName, string? log) => Write(Quorral.Engine.Log.Info, funcName, log);

    public void Warning(string funcName, string? log) => Write(Quorral.Engine.Log.Warning, funcName, log);

    public void Error(string funcName, string? log) => Write(Quorral.Engine.Log.Error, funcName, log);

    private void Write(Action<string> level, string funcName, string? log)
    {
        if (Enable)
            level($"[Varnwick.{ClassName}.{funcName}] {log}");
    }
}
