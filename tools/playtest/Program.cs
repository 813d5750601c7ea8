/*
 * Registers the commands that Discovery finds, runs the one the arguments name and returns its
 * exit code.
 */
using System.CommandLine;
using TwinRuts.Desktop.Window;
using TwinRuts.Playtest;

var playtest = new RootCommand("Drives the real game without a player.");
foreach (var command in Discovery.All<Command>())
    playtest.Add(command);

try
{
    // The library's own handler is off, so that failures reach the catch below.
    return playtest.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlaytestFailure or DisplayException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
