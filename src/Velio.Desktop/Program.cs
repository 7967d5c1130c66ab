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
catch (Exception problem) when (problem.GetBaseException() is FileNotFoundException or DllNotFoundException)
{
    Console.Error.WriteLine($"ostel: {LoadFailure.Advice(problem.GetBaseException().Message)}");
    return (int)ExitCode.CannotRun;
}
