namespace Velio.MiniGames.SeteErros;

/// <summary>The texts of a spot-the-errors level: one entry for each error that is to be found.</summary>
public sealed record SeteErrosInputData
{
    public IReadOnlyList<SituationData> Entries { get; init; } = [];

    public override string ToString() => TextLines.Of(nameof(SeteErrosInputData), $"Entries: {Entries.Count}");
}

/// <summary>One error: the spot it belongs to, a short description for the record, and what is said when it is found.</summary>
public sealed record SituationData
{
    public string Id { get; init; } = "";
    public string AltText { get; init; } = "";
    public string FeedbackText { get; init; } = "";

    public override string ToString() => $"AltText: {AltText}";
}
