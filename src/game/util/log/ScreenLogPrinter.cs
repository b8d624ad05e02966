using System.Text;

namespace Varnwick.Util;

/// <summary>Keyed lines of text that development builds draw over the game.</summary>
public sealed class ScreenLogPrinter
{
    private readonly List<PrinterHandler> _handlers = [];

    private ScreenLogPrinter() { }

    public static ScreenLogPrinter Instance { get; } = new();

    public IPrinterHandler GetPrinterHandler(string key) => Line(key);

    internal PrinterHandler Line(string key)
    {
        var handler = _handlers.Find(line => line.Key == key);
        if (handler is null)
            _handlers.Add(handler = new PrinterHandler(key));
        return handler;
    }

    /// <summary>Keeps its text in a buffer, so that a line rewritten every frame makes no garbage.</summary>
    internal sealed class PrinterHandler(string key) : IPrinterHandler
    {
        public string Key => key;

        public StringBuilder Text { get; } = new();

        public string Log
        {
            get => Text.ToString();
            set => Write(value);
        }

        public void Write(ReadOnlySpan<char> text) => Text.Clear().Append(text);
    }
}
