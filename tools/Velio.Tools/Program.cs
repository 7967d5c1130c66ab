using Velio.Tools;

try
{
    return args switch
    {
        ["shots", var folder, .. var rest] => Shots.Run(folder, new Options(rest, "--locale", "--size", "--only")),
        _ => throw new UsageException("Expected one of: shots DIR, playthrough, monkey, bench."),
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
