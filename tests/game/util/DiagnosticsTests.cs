/*
 * Checks the logging, frame rate, overlay and benchmark helpers by what they leave in the engine's
 * recorded lines and errors or on the screen. The engine is started in development mode for each
 * test. The helpers are reached through static members, so a test sets the switches it relies on
 * and takes its listeners off again.
 */
using Quorral.Engine.UI;

namespace Quorral.Game.Tests.Util;

public sealed class DiagnosticsTests : IDisposable
{
    private readonly TestEngine _engine = new(options => options with { IsDevelopment = true });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Lines_carry_class_function_and_mark_until_the_logger_is_disabled()
    {
        var sample = new LogClassPrinter("Sample", "ff0000");
        var init = sample.GetFuncPrinter("Init");
        init.Begin("ok");
        init.Call("LoadForm");
        init.End("");
        init.Error("failed");
        // Switching off the class printer also silences init, which was made from it earlier.
        sample.Enable = false;
        init.Error("unheard");

        string[] expected = ["BEGIN | ok", "CALL | LoadForm", "END", "failed"];
        Assert.Equal(
            expected.Select(text => $"[Varnwick.Sample.Init] {text}"),
            _engine.Lines.Select(line => line.Message)
        );
        Assert.Single(_engine.Errors);
    }

    [Fact]
    public void The_monitor_reports_an_average_once_it_has_drifted_a_whole_frame()
    {
        var reports = new List<float>();
        FrameHelper.ValidAvgFPS = false;
        FrameHelper.Init(useAvg: true, 50);
        FrameHelper.AddOnChangeFrameListener(reports.Add);

        _engine.Step(50);
        Assert.Equal((300, 0), (FrameHelper.MinFPS, FrameHelper.MaxFPS));
        _engine.FramesPerSecond = 40;
        // Fifty frames at 60 fill the window. Each frame at 40 then lowers the average by 20 / 50
        // = 0.4: two give 59.2, which is less than one frame of drift, and the third gives 58.8
        // and the report.
        _engine.Step(2);
        Assert.Empty(reports);
        _engine.Step();
        FrameHelper.RemoveallOnChangeFrameListeners();

        Assert.Equal(58.8f, Assert.Single(reports), 0.01f);
        Assert.Equal("MIN: 40,  MAX: 40,  AVG: 58.8", ScreenLogPrinter.Instance.GetPrinterHandler("FPS").Log);
    }

    [Fact]
    public void The_overlay_can_be_switched_off_and_on_without_losing_its_lines()
    {
        var printer = ScreenLogPrinter.Instance;
        printer.GetPrinterHandler("Test").Log = "kept";
        printer.UseDebugLogScreen = false;
        _engine.Step();
        Assert.Empty(Scenes.FindAll<Label>());

        printer.UseDebugLogScreen = true;
        _engine.Step();
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "[Test] kept");
    }

    [Fact]
    public void A_benchmark_repeats_its_job_and_refuses_a_missing_one()
    {
        var seen = new List<int>();
        BenchmarkUtil.Check("Count", 3, seen.Add);
        // The cast picks the overload whose job takes no index.
        BenchmarkUtil.Check("None", 3, (Action?)null);

        Assert.Equal([0, 1, 2], seen);
        // The timings differ from run to run, so only their form is compared.
        Assert.Matches(
            @"^\[BenchmarkUtil\] Count : \d+ ms, \d+ ticks, 3 times, isHighResolution ",
            _engine.Lines[0].Message
        );
        Assert.Equal(["[BenchmarkUtil] None : job is null"], _engine.Errors);
    }
}
