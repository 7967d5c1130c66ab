using Velio.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options.ShowsHelp)
        Console.WriteLine(CommandLine.Usage);
    else if (options.ShowsVersion)
        Console.WriteLine($"Ostel {DesktopGame.Version}");
    else
        DesktopGame.Run(options);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"ostel: {problem.Message}");
    return (int)problem.ExitCode;
}
