using System.Text.Json.Serialization;

namespace Velio.Admin;

/// <summary>An account from outside the organisation, which may only sign in while an administrator allows it.</summary>
public sealed record ThirdPartUserData
{
    public string userId { get; init; } = "";
    public string userName { get; init; } = "";
    public string Email { get; init; } = "";
    public string Enterprise { get; init; } = "";
    public string Country { get; init; } = "";

    /// <summary>The user's organisational unit, under the back-end's key for it.</summary>
    public string Unity { get; init; } = "";

    public string Area { get; init; } = "";
    public string registeredAt { get; init; } = "";

    /// <summary>Empty until the user is first allowed or blocked.</summary>
    public string UserLastApprovalChangeDate { get; init; } = "";

    public bool needApproval { get; init; }

    [JsonIgnore]
    public ThirdPartUserManagementScreen? ManagementScreen { get; init; }
}

/// <summary>One page of third-party users, pending and allowed mixed.</summary>
public sealed record GetThirdPartUsersResponseData
{
    /// <summary>Null when the page could not be fetched or read.</summary>
    public List<ThirdPartUserData>? RetrievedUsrs { get; init; }

    /// <summary>The start key of the next page; empty after the last.</summary>
    public string? LastKey { get; init; }

    public override string ToString() => RetrievedUsrs is null
        ? TextLines.Of("usrs list: ", $"last key: {LastKey}")
        : TextLines.Of($"usrs list: {RetrievedUsrs}", $"usrs count: {RetrievedUsrs.Count}", $"last key: {LastKey}");
}

/// <summary>The body that allows or blocks a user.</summary>
public sealed record UpdateThirdPartUserAccessRequestData(string userId, bool allowedAccess);
