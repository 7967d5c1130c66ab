namespace Velio.Debugging;

/// <summary>The category of a diagnostic line.</summary>
public enum DebugType
{
    Networking,
    API,
    Logging,
    Localization,
}

/// <summary>The level of a diagnostic line.</summary>
public enum LogType
{
    Normal,
    Warning,
    Error,
}

/// <summary>Whether the lines of one category are written.</summary>
public readonly record struct IsVerbose(DebugType Type, bool Value);

/// <summary>The switches of the diagnostic categories; a category that is not listed is off.</summary>
public sealed class DebugConfig
{
    public List<IsVerbose> IsVerbose { get; init; } = [.. Enum.GetValues<DebugType>().Select(type => new IsVerbose(type, true))];
}
