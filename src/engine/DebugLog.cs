using System.Runtime.CompilerServices;

namespace TwinRuts.Engine;

/// <summary>Debug lines that cost nothing while they are off, since some are written every frame.</summary>
public static class DebugLog
{
    public static void Debug(this ILogger log, string line)
    {
        if (log.IsEnabled(LogLevel.Debug))
            log.LogDebug("{Line}", line);
    }

    public static void Debug(this ILogger log, [InterpolatedStringHandlerArgument(nameof(log))] ref Line line)
    {
        if (log.IsEnabled(LogLevel.Debug))
            log.LogDebug("{Line}", line.Build());
    }

    /// <summary>An interpolated line that is put together only if it will be written.</summary>
    [InterpolatedStringHandler]
    public ref struct Line
    {
        private DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int formattedCount, ILogger log, out bool wanted)
        {
            wanted = log.IsEnabled(LogLevel.Debug);
            text = wanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        internal string Build() => text.ToStringAndClear();
    }
}
