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
    // A font or a native library. The lines after the first list every place that was searched.
    Console.Error.WriteLine($"ostel: Install the game again. {problem.GetBaseException().Message.Split('\n')[0]}");
    return (int)ExitCode.CannotRun;
}
