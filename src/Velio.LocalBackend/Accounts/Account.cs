namespace Velio.LocalBackend.Accounts;

/// <summary>A registered user: who they are and what they may do.</summary>
internal sealed record Account(string UserId, string Email, string Name, string Nickname, string State, string School)
{
    /// <summary>The row's number, by which all other tables refer to the account. Never reused.</summary>
    public long Key { get; init; }
    public bool IsAdmin { get; init; }
    public bool IsThirdParty { get; init; }
    public bool IsAllowed { get; init; }
    public DateTimeOffset RegisteredAt { get; init; }
    public DateTimeOffset? ApprovalChangedAt { get; init; }
    public string? City { get; init; }
    public string? PasswordHash { get; init; }

    public object ProfileData() => new
    {
        userId = UserId,
        userName = Name,
        userNickname = Nickname,
        userEmail = Email,
        userDiretoria = State,
        hasReportedCity = City is not null,
    };

    public object AccessData() => new
    {
        hasAdminAccess = IsAdmin,
        Unity = Schools.CodeOf(State),
        registeredAt = Json.Date(RegisteredAt),
    };
}
