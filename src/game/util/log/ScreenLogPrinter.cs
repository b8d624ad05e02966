using System.Text;

namespace Varnwick.Util;

/// <summary>Keyed lines of text that development builds draw over the game.</summary>
public sealed class ScreenLogPrinter
{
    private ScreenLogView? _view;

    private ScreenLogPrinter() => Init();

    public static ScreenLogPrinter Instance => field ??= new();

    /// <summary>Switching it off takes the overlay away and keeps the lines.</summary>
    public bool UseDebugLogScreen
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Init();
                return;
            }
            ObjectUtil.SafeDestroy(_view);
            _view = null;
        }
    } = true;

    /// <summary>In the order in which they are drawn.</summary>
    internal List<PrinterHandler> Handlers { get; } = [];

    /// <summary>Creates the overlay if it is wanted and missing.</summary>
    public void Init()
    {
        if (!BuildSetting.IS_DEV || !UseDebugLogScreen || _view.Exists())
            return;
        _view = ObjectUtil.LoadAndInstantiate<ScreenLogView>("Varnwick/DebugScreenPrinter");
        _view?.Owner.Name = "DISDebugScreenPrinter";
        _view?.Owner.KeepAcrossScenes();
    }

    public IPrinterHandler GetPrinterHandler(string key) => Line(key);

    internal PrinterHandler Line(string key)
    {
        var handler = Handlers.Find(line => line.Key == key);
        if (handler is null)
            Handlers.Add(handler = new PrinterHandler(key));
        return handler;
    }

    /// <summary>Keeps its text in a buffer, so that a line rewritten every frame makes no garbage.</summary>
    internal sealed class PrinterHandler(string key) : IPrinterHandler
    {
        private readonly StringBuilder _line = new($"[{key}] ");

        public string Key => key;

        public string Log
        {
            get => _line.ToString()[TagLength..];
            set => Write(value);
        }

        private int TagLength => key.Length + "[] ".Length;

        public void Write(ReadOnlySpan<char> text)
        {
            _line.Length = TagLength;
            _line.Append(text);
        }

        /// <summary>As much of the tagged line as the buffer holds.</summary>
        public Span<char> Format(Span<char> buffer)
        {
            var length = Math.Min(_line.Length, buffer.Length);
            _line.CopyTo(0, buffer, length);
            return buffer[..length];
        }
    }
}
