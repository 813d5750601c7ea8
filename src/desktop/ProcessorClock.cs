using System.Globalization;

namespace TwinRuts.Desktop;

/// <summary>The processor's clock, as the system tells it.</summary>
internal static class ProcessorClock
{
    private const string FrequencyFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    private const string ProcessorFile = "/proc/cpuinfo";
    private const string WindowsKey = @"HARDWARE\DESCRIPTION\System\CentralProcessor\0";

    /// <summary>The highest clock in megahertz, or 0 where the system does not tell.</summary>
    public static int Megahertz()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return FromRegistry();
            if (OperatingSystem.IsLinux())
                return FromFrequencyFile() ?? FromProcessorList();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A system that hides its processor tells nothing.
        }
        return 0;
    }

    private static int? FromFrequencyFile() =>
        File.Exists(FrequencyFile)
        && int.TryParse(
            File.ReadAllText(FrequencyFile).Trim(),
            CultureInfo.InvariantCulture,
            out var kilohertz
        )
        && kilohertz > 0
            ? kilohertz / 1000
            : null;

    /// <summary>The fastest of the "cpu MHz" lines, which some processors change as they work.</summary>
    private static int FromProcessorList()
    {
        if (!File.Exists(ProcessorFile))
            return 0;
        var fastest = 0.0;
        foreach (var line in File.ReadLines(ProcessorFile))
        {
            var parts = line.Split(':', 2);
            if (
                parts is [var name, var value]
                && name.Trim() == "cpu MHz"
                && double.TryParse(value, CultureInfo.InvariantCulture, out var megahertz)
            )
                fastest = Math.Max(fastest, megahertz);
        }
        return (int)fastest;
    }

    [System.Runtime.Versioning.SupportedOSPlatform("windows")]
    private static int FromRegistry() =>
        Microsoft.Win32.Registry.LocalMachine.OpenSubKey(WindowsKey)?.GetValue("~MHz") is int megahertz
            ? megahertz
            : 0;
}
