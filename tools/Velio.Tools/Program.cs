using Velio.Tools;

try
{
    return args switch
    {
        ["shots", var folder, .. var rest] => Shots.Run(folder, new Options(rest, "--locale", "--size", "--only")),
        ["playthrough", .. var rest] => PlaythroughCommand.Run(new Options(rest, "--locale", "--seed")),
        ["balance", .. var rest] => Balance.Run(new Options(rest, "--locale", "--only", "--seeds")),
        _ => throw new UsageException("Expected one of: shots DIR, playthrough, monkey, bench, balance."),
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
