/*
 * Holds one decision record for the log and renders it as readable text. The members are
 * init-only, so a sender that adds the account and session works on a copy, as
 * LoggingControl.LogDecision does.
 */
using Velio;

namespace Game.Log;

/// <summary>One decision of the player: what was asked, the choice with its evidence, and what followed.</summary>
public sealed record LogDecisionDataModel
{
    public string? userEmail { get; init; }
    public string? sessionId { get; init; }
    public string? DecisionUniqueID { get; init; }
    public string? DecisionText { get; init; }
    public string? ChoiceDecisionID { get; init; }
    public string? ChoiceDecision { get; init; }
    public List<string>? ChoiceEvidences { get; init; }
    public string? ToDecisionID { get; init; }
    public string? ToDecisionText { get; init; }

    /// <summary>
    /// A null evidence list and an empty one both give the fallback sentence. Otherwise the
    /// evidences are labelled one by one and nested as a block between the choice and its result.
    /// </summary>
    public override string ToString() => TextLines.Of(
        $"Email: {userEmail}", $"Session ID: {sessionId}",
        "Current Decision", $"Unique ID: {DecisionUniqueID}", $"Text: {DecisionText}",
        "Choice", $"Unique ID: {ChoiceDecisionID}", $"Text: {ChoiceDecision}",
        ChoiceEvidences is { Count: > 0 }
            ? TextLines.Of(ChoiceEvidences.Select(evidence => $"Evidência para escolha: {evidence}"))
            : "Nenhuma evidência para essa escolha.",
        "Resultado da escolha", $"Result Decision: {ToDecisionID}", $"Result Decision Text: {ToDecisionText}");
}
