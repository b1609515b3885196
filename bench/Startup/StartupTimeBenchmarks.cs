using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Quorin.Bench.Startup;

/// <summary>
/// Time from process start to the main view of the desktop program with its in-process local cloud, on a fresh data
/// folder (seed, catalogue and icon downloads) and on a second start, against a bare Raylib-cs window drawing its
/// first frame. Needs a display: run under xvfb-run -a. Goal: the second start within 3x the bare window.
/// </summary>
[InProcess]
[WarmupCount(1)]
[IterationCount(5)]
public class StartupTimeBenchmarks
{
    private static readonly string Folder = AppContext.BaseDirectory;
    private string startedFolder = "";
    private string freshFolder = "";

    [GlobalSetup]
    public void Setup()
    {
        startedFolder = Directory.CreateTempSubdirectory("quorin-bench-start-").FullName;
        RunDesktop(startedFolder);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(startedFolder, recursive: true);

    [IterationSetup(Target = nameof(FirstStart))]
    public void NewFolder() => freshFolder = Directory.CreateTempSubdirectory("quorin-bench-first-").FullName;

    [IterationCleanup(Target = nameof(FirstStart))]
    public void RemoveFolder() => Directory.Delete(freshFolder, recursive: true);

    [Benchmark(Baseline = true, Description = "bare Raylib-cs window, first frame")]
    public void BareRaylibWindow() => Run(Path.Combine(Folder, "Quorin.Bench.dll"), BareWindow.Switch);

    [Benchmark(Description = "first start to the main view")]
    public void FirstStart() => RunDesktop(freshFolder);

    [Benchmark(Description = "second start to the main view")]
    public void SecondStart() => RunDesktop(startedFolder);

    private static void RunDesktop(string data) =>
        Run(Path.Combine(Folder, "QuorinAR.Desktop.dll"), "--until-main-view", "--frames", "20000", "--data", data);

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{Path.GetFileName(program)} ended with {process.ExitCode}");
        }
    }
}
