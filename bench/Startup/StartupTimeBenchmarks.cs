using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Quorin.Desktop;

namespace Quorin.Bench.Startup;

/// <summary>
/// Time from process start to the main view of the desktop program with its in-process local cloud, on a fresh data
/// folder (seed, catalogue and icon downloads) and on a second start, against a bare Raylib-cs window drawing its
/// first frame. Each run is timed to the line its program writes once that frame is on screen; the process's
/// shutdown is left out. Needs a display: run under xvfb-run -a. Goal: the second start within 3x the bare window.
/// </summary>
[Config(typeof(StartupConfig))]
public class StartupTimeBenchmarks
{
    private static readonly string Folder = AppContext.BaseDirectory;
    private string startedFolder = "";
    private string? freshFolder;
    private Process? running;

    [GlobalSetup]
    public void Setup()
    {
        startedFolder = Directory.CreateTempSubdirectory("quorin-bench-start-").FullName;
        RunDesktop(startedFolder);
        EndRun();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(startedFolder, recursive: true);

    [IterationSetup(Target = nameof(FirstStart))]
    public void NewFolder() => freshFolder = Directory.CreateTempSubdirectory("quorin-bench-first-").FullName;

    [IterationCleanup]
    public void EndRun()
    {
        var process = running ?? throw new InvalidOperationException("No run to end");
        running = null;
        process.WaitForExit();
        var exitCode = process.ExitCode;
        process.Dispose();
        if (freshFolder != null)
        {
            Directory.Delete(freshFolder, recursive: true);
            freshFolder = null;
        }

        if (exitCode != 0)
        {
            throw new InvalidOperationException($"The run ended with {exitCode}");
        }
    }

    [Benchmark(Baseline = true, Description = "bare Raylib-cs window, first frame")]
    public void BareRaylibWindow() => RunUntil(BareWindow.DrawnLine, Path.Combine(Folder, "Quorin.Bench.dll"), BareWindow.Switch);

    [Benchmark(Description = "first start to the main view")]
    public void FirstStart() => RunDesktop(freshFolder!);

    [Benchmark(Description = "second start to the main view")]
    public void SecondStart() => RunDesktop(startedFolder);

    private void RunDesktop(string data) =>
        RunUntil(MainViewWatch.ShownLine, Path.Combine(Folder, "QuorinAR.Desktop.dll"), "--until-main-view", "--frames", "20000", "--data", data);

    /// <summary>Starts the program and returns once it has written <paramref name="line"/>; <see cref="EndRun"/> waits for its end.</summary>
    private void RunUntil(string line, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        var written = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var process = Process.Start(start)!;
        running = process;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == line)
            {
                written.TrySetResult();
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Task.WaitAny(written.Task, process.WaitForExitAsync());
        if (!written.Task.IsCompleted)
        {
            throw new InvalidOperationException($"{Path.GetFileName(program)} ended with {process.ExitCode} before it wrote \"{line}\"");
        }
    }
}
