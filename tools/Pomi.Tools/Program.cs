/*
 * Runs the command named by the first argument with the arguments after it, and turns the outcome
 * into the exit code: 0 when all was well, 1 for a bad result or an expected failure, 2 for wrong
 * usage.
 */
using Pomi.Desktop;
using Pomi.Tools;

// The tools draw and measure with the C heap set up as the game's window sets it up.
NativeHeap.Configure();

Command[] commands =
[
    new("check", "", "validates all content, and names the file, line and mend of each fault", CheckCommand.Run),
    new("route", RouteCommand.Usage, "proves levels by their routes, with no display", RouteCommand.Run),
    new("spoil", SpoilCommand.Usage, "tries to make checkpoints store states from which the routes no longer win", SpoilCommand.Run),
    new("survey", "LEVEL OUT.png", "draws a whole level with its route", SurveyCommand.Run),
    new("shot", ShotCommand.Usage, "draws frames of any scene, with no display", ShotCommand.Run),
    new("soak", SoakCommand.Usage, "plays seeded random input over the whole game", SoakCommand.Run),
    new("bench", "[FIGURE...]", "measures the speed figures against their budgets", BenchCommand.Run),
];

// Without arguments the name sought is null, which matches no command, so the usage is printed.
// Past this check there is at least one argument, which the slice below relies on.
if (commands.FirstOrDefault(each => each.Name == args.FirstOrDefault()) is not { } command)
{
    Console.Error.WriteLine("usage: scripts/tool COMMAND");
    foreach (var each in commands) Console.Error.WriteLine($"  {each.Name} {each.Usage}\n      {each.Summary}");
    return 2;
}

try
{
    return command.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\nusage: scripts/tool {command.Name} {command.Usage}");
    return 2;
}
catch (Exception error) when (error is SetupException or TimeoutException or RouteFailure || Disk.IsFailure(error))
{
    // Only the kinds named in the filter shrink to their message; any other exception goes
    // unhandled and keeps its stack trace.
    Console.Error.WriteLine(error.Message);
    return 1;
}
