namespace Velio.Network;

/// <summary>Which base address a request goes to.</summary>
public enum APIType
{
    /// <summary>None: the path is a whole URL, that of an outside service.</summary>
    None,
    Authorization,
    Game,
    Logging,
    Localization,
}

/// <summary>The stages that a row of the address table can serve.</summary>
public enum APIStage
{
    Dev,
    Homolog,
    Prod,
    All,
}

/// <summary>The stage that a build talks to.</summary>
public enum StrictAPIStage
{
    Dev,
    Homolog,
    Prod,
}

/// <summary>One row of the address table; the address has no trailing "/".</summary>
public sealed record ApiUrl
{
    public APIType Type { get; init; }
    public APIStage Stage { get; init; }
    public string? Url { get; init; }
}
