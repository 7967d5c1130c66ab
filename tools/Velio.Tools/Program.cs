/*
 * Chooses a command by the first word, hands it the remaining words with the option names it
 * accepts, and makes its result the exit code.
 */
using Velio.Tools;
using Velio.Tools.Benchmarks;

try
{
    return args switch
    {
        ["shots", var folder, .. var rest] => Shots.Run(folder, new Options(rest, "--locale", "--size", "--only")),
        ["playthrough", .. var rest] => PlaythroughCommand.Run(new Options(rest, "--locale", "--seed")),
        ["monkey", .. var rest] => MonkeyRun.Run(new Options(rest, "--seed", "--actions", "--faults")),
        ["bench", .. var rest] => Bench.Run(new Options(rest, "--only", "--size", "--build")),
        ["balance", .. var rest] => Balance.Run(new Options(rest, "--locale", "--only", "--seeds")),
        _ => throw new UsageException("Expected one of: shots DIR, playthrough, monkey, bench, balance."),
    };
}
catch (UsageException exception)
{
    // Commands read option values while running, so their usage errors arrive here too.
    Console.Error.WriteLine(exception.Message);
    return 2;
}
