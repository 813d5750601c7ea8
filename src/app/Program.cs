/*
 * Parses the arguments, runs the launcher and returns its exit code.
 */
using TwinRuts.App;

return new GameCommand(Launcher.Run).Parse(args).Invoke();
