using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bonkyard.Playtest;

/// <summary>Another program, whose output is read line by line. It does not outlive this object.</summary>
public sealed class ChildProcess : IDisposable
{
    // Only a hang takes this long, however busy the machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Thread _errorReader;
    private readonly BlockingCollection<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly List<string> _skipped = [];

    /// <param name="program">A command on the path.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="environment">Variables to set, or with null to take away.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        // Threads of their own, as the pool's may all be waiting for this very output.
        new Thread(ReadOutput) { IsBackground = true }.Start();
        _errorReader = new Thread(ReadErrors) { IsBackground = true };
        _errorReader.Start();
    }

    public int Id => _process.Id;

    public bool HasEnded => _process.HasExited;

    public long ResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    public string Errors => string.Join('\n', _errors);

    /// <summary>The lines that <see cref="Await"/> has passed over, and after the end all others too.</summary>
    public List<string> Skipped
    {
        get
        {
            if (_process.HasExited)
                _skipped.AddRange(_output.GetConsumingEnumerable());
            return _skipped;
        }
    }

    /// <summary>Starts one of this repository's programs, as it was last built.</summary>
    public static ChildProcess Of(string project, IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment) =>
        new("dotnet", arguments.Prepend(Folders.ProgramOf(project)), environment);

    /// <summary>Skips to the next line that starts so, and gives the rest of it.</summary>
    /// <exception cref="TimeoutException">The program ended or hung before it printed one.</exception>
    public string Await(string start)
    {
        while (_output.TryTake(out string? line, Patience))
        {
            if (line.StartsWith(start))
                return line[start.Length..];
            _skipped.Add(line);
        }

        throw new TimeoutException($"{_process.StartInfo.FileName} never printed '{start}'.\n{Errors}");
    }

    /// <returns>The exit code.</returns>
    public int AwaitEnd()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException($"{_process.StartInfo.FileName} does not end.\n{Errors}");
        _errorReader.Join(Patience);
        return _process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does when it shuts down.</summary>
    public void AskToEnd()
    {
        using var signal = Process.Start("kill", ["-TERM", $"{Id}"]);
        signal.WaitForExit();
    }

    /// <summary>Ends it with no warning and no chance to tidy up.</summary>
    /// <returns>The lines that it had printed and that were not yet read.</returns>
    public List<string> Kill()
    {
        Dispose();
        return [.. _output.GetConsumingEnumerable()];
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    private void ReadOutput()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            _output.Add(line);
        _output.CompleteAdding();
    }

    private void ReadErrors()
    {
        while (_process.StandardError.ReadLine() is { } line)
            _errors.Enqueue(line);
    }
}
