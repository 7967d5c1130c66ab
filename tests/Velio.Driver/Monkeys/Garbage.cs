/*
 * Makes the bad answers that FickleNetwork hands to the game. Refusal stands in for a request that
 * never reached the back-end, while InPlaceOf spoils the answer to one that was carried out. All
 * chance comes from the caller's dice, so a seed repeats the same garbage.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Velio.Driver.Monkeys;

/// <summary>What a broken back-end, a proxy or a captive portal might answer.</summary>
internal static class Garbage
{
    private static readonly string[] Nonsense =
        ["", "null", "{}", "[]", "[null]", "[{}]", "-1", "1e99", "true", "\"\"", "{\"data\":7}", "<html>", "\0\ufffd"];

    /// <summary>
    /// Damaged parses these, so each must be valid JSON; Nonsense is sent as plain text and need
    /// not be.
    /// </summary>
    private static readonly string[] WrongValues =
        ["null", "{}", "[]", "[null]", "[{}]", "-1", "0", "2147483647", "false", "\"\""];

    public static WebResponse Refusal(Random dice) =>
        Answer(dice.Pick(401, 500, 504), dice.OneIn(2) ? dice.Pick(Nonsense) : Envelope(null, "InternalException"));

    /// <summary>An answer that claims success: nonsense, a sound envelope around nonsense, or the true answer damaged.</summary>
    public static WebResponse InPlaceOf(WebResponse truth, Random dice) => Answer(200, dice.Next(6) switch
    {
        0 => dice.Pick(Nonsense),
        1 => truth.Text[..(truth.Text.Length / 2)],
        2 => Envelope(dice.Pick(Nonsense)),
        _ => Envelope(Damaged(DataOf(truth), dice)),
    });

    private static WebResponse Answer(int status, string body) => new(status, Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// The data goes in as a string, so JSON inside it is escaped: [] becomes "data":"[]".
    /// </summary>
    private static string Envelope(string? data, string name = "") =>
        new JsonObject { ["name"] = name, ["message"] = "", ["data"] = data }.ToJsonString();

    private static JsonNode? DataOf(WebResponse response) =>
        Json.TryRead<Network.APIResponse>(response.Text, out var envelope) && envelope.Data is ['{' or '[', ..] data
            ? JsonNode.Parse(data)
            : null;

    /// <summary>Replaces a few values, at any depth, with values of another kind.</summary>
    private static string Damaged(JsonNode? data, Random dice)
    {
        // One to three wounds. The values are listed anew each time, because a replaced node takes
        // its children out of the tree.
        for (var wounds = dice.Next(1, 4); wounds > 0 && Within(data).ToList() is { Count: > 0 } values; wounds--)
            dice.Pick(values).ReplaceWith(JsonNode.Parse(dice.Pick(WrongValues)));
        return data?.ToJsonString() ?? dice.Pick(Nonsense);
    }

    /// <summary>
    /// Leaves out the node itself, which has no parent to be replaced in, and nulls. {"a":[1,2]}
    /// gives [1,2], 1 and 2.
    /// </summary>
    private static IEnumerable<JsonNode> Within(JsonNode? node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [])
        .OfType<JsonNode>().SelectMany(child => Within(child).Prepend(child));
}
