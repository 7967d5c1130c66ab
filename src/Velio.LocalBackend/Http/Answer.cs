namespace Velio.LocalBackend.Http;

/// <summary>A status and the envelope that goes with it; <c>Data</c> is JSON text that travels inside a JSON string.</summary>
internal sealed record Answer(int Status, string Name, string Message, string? Data = null)
{
    public static readonly Answer Done = OkText("{}");

    public static Answer Ok(object data) => OkText(Json.Write(data));

    public static Answer OkText(string data) => new(200, "Success", "OK", data);

    public string ToEnvelope() => Json.Write(new { name = Name, message = Message, data = Data });
}
