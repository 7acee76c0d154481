using System.Diagnostics;

namespace Cardmeadow.Driving;

/// <summary>Another program, started with its output kept. Disposing of it ends it.</summary>
public sealed class Subprocess : IDisposable
{
    /// <summary>How long anything may take before we conclude that it will never happen, even on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Task<string> _errors;

    /// <param name="display">The X display that it gets; empty for none, null for the same as ours.</param>
    /// <param name="line">The program and its arguments.</param>
    public Subprocess(string? display, params string[] line)
    {
        var start = new ProcessStartInfo(line[0], line[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        Process = Process.Start(start)!;
        _errors = ReadToEnd(Process.StandardError);
    }

    public Process Process { get; }

    /// <summary>Runs a program that must succeed, and returns what it printed.</summary>
    public static string Run(string? display, params string[] line)
    {
        using var command = new Subprocess(display, line);
        var (code, output, errors) = command.WaitForExit();
        return code == 0
            ? output
            : throw new InvalidOperationException($"{string.Join(' ', line)} ended with {code}: {errors}{output}");
    }

    /// <summary>Sends a signal by its name, such as TERM.</summary>
    public void Signal(string name) => Run(null, "sh", "-c", "kill -s $0 $1", name, $"{Process.Id}");

    public (int Code, string Output, string Errors) WaitForExit(TimeSpan? patience = null)
    {
        var output = ReadToEnd(Process.StandardOutput);
        if (!Process.WaitForExit(patience ?? Patience))
            throw new TimeoutException($"{Process.StartInfo.FileName} did not end.");
        return (Process.ExitCode, output.Result, _errors.Result);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    // On a thread of its own: tests keep the pool's threads busy.
    static Task<string> ReadToEnd(StreamReader pipe) =>
        Task.Factory.StartNew(pipe.ReadToEnd, TaskCreationOptions.LongRunning);
}
