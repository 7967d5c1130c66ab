using System.Text.Json.Nodes;

namespace Velio.LocalBackend.Tests.Support;

/// <summary>An answer's status and envelope, unpacked as the game unpacks it.</summary>
public sealed record Reply(int Status, string Name, string? DataText)
{
    public (int, string) Outcome => (Status, Name);

    /// <summary>The payload of an answer that must have succeeded.</summary>
    public JsonNode Data => JsonNode.Parse(Ok().DataText!)!;

    public Reply Ok()
    {
        Assert.Equal((200, "Success"), Outcome);
        return this;
    }
}
