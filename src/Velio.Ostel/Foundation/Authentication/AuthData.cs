namespace Velio.Authentication;

/// <summary>The tokens of a session, and their lifetime in seconds.</summary>
public sealed record AuthData
{
    public string AccessToken { get; init; } = "";
    public string TokenType { get; init; } = "";
    public string RefreshToken { get; init; } = "";

    /// <summary>What every authorised request carries; none until a sign-in answer brings one.</summary>
    public string? IdToken { get; init; }

    public int ExpiresIn { get; init; }

    public override string ToString() =>
        TextLines.Of("Auth State Information", $"Token Type: {TokenType}", $"Expires In: {ExpiresIn}");
}

/// <summary>The id under which the heartbeat reports the session.</summary>
public sealed record SessionData
{
    public string uniqueId { get; init; } = "";

    public override string ToString() => TextLines.Of("Session Data", $"Unique ID: {uniqueId}");
}
