using System.Collections.Concurrent;

namespace TwinRuts.Playtest;

/// <summary>Keeps what the game logs, so that a run can fail on an error or look for a line.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <summary>Whether debug lines are kept too.</summary>
    public bool Verbose { get; set; }

    /// <summary>Set by a test that provokes an error on purpose.</summary>
    public bool ErrorsExpected { get; set; }

    public IReadOnlyCollection<string> Lines => lines;
    public IReadOnlyCollection<string> Errors => errors;

    public void ThrowOnError()
    {
        if (!ErrorsExpected && errors.TryDequeue(out var error))
            throw new PlaytestFailure(error);
    }

    public bool IsEnabled(LogLevel logLevel) => Verbose || logLevel > LogLevel.Debug;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        var line = formatter(state, exception);
        lines.Enqueue(line);
        if (logLevel >= LogLevel.Error)
            errors.Enqueue(exception is null ? line : $"{line}\n{exception}");
    }
}
