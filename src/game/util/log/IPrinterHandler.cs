namespace Varnwick.Util;

/// <summary>One line of the development overlay.</summary>
public interface IPrinterHandler
{
    string Key { get; }

    string Log { get; set; }
}
