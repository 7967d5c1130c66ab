/*
 * Runs a real LocalServer for each test on a temporary folder and talks to it over HTTP.
 * InitializeAsync writes the content pack before it calls Start; DisposeAsync stops the server,
 * removes the folder and then checks that Faults stayed empty. Register, TrySignIn and the
 * requests of a Player all go through Send, and Join chains a registration and a sign-in. Sql and
 * DatabaseBytes read the stored data directly, without asking the server.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Velio.LocalBackend.Tests.Support;

/// <summary>Gives each test a real server on a folder of its own, and fails the test if the server reports a fault.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Phrase = "a phrase for tests";
    protected const string School = "Escola Rio Limpo (AC)";

    /// <summary>
    /// Range takes a start and a count, so 39 ids from 2 end at 40; level 1 is written out in Pack
    /// because it alone has a mini-game type.
    /// </summary>
    private static readonly string PlainLevels = string.Join(", ", Enumerable.Range(2, 39).Select(id => $"{{ \"Id\": \"{id}\" }}"));

    /// <summary>Levels 1 to 40, of which the first gives no points.</summary>
    protected static readonly string Pack = $$"""
        { "ContentVersion": "1.2 b",
          "MapContent": { "LevelCollection": { "Levels": [ { "Id": "1", "MiniGameType": "7Erros" }, {{PlainLevels}} ] } },
          "GachaData": { "PurchaseEntryCost": 50, "GachaEntries": [ {}, {}, {} ] } }
        """;

    private readonly string _root = Directory.CreateTempSubdirectory("ostel-backend-").FullName;

    protected HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    protected ManualClock Clock { get; } = new();
    /// <summary>
    /// Filled by the server's OnError. An entry still here at disposal fails the test, so a test
    /// that provokes a fault has to take it out first.
    /// </summary>
    protected ConcurrentQueue<string> Faults { get; } = [];
    protected LocalServer Server { get; private set; } = null!;
    protected string DataFolder => Path.Combine(_root, "data");
    protected string DatabasePath => Path.Combine(DataFolder, "backend.db");

    public Task InitializeAsync()
    {
        WriteAsset("game-content/pt-BR/game-content.json", Pack);
        return Start();
    }

    public async Task DisposeAsync()
    {
        // The server goes first because it works in the folder deleted below, and the check on
        // faults comes last so that a failing test still cleans up.
        await Server.DisposeAsync();
        Http.Dispose();
        Directory.Delete(_root, recursive: true);
        Assert.Empty(Faults);
    }

    /// <summary>Sends bytes and texts as they are, and any other body as JSON.</summary>
    public async Task<Reply> Send(string method, string path, object? body = null, string token = "")
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), Url(path));
        request.Headers.TryAddWithoutValidation("Authorization", token);
        // The order of the casts matters: a byte array goes out untouched, a string as its UTF-8
        // bytes, and the rest is serialized, so a string never gains JSON quotes.
        if (body is not null)
            request.Content = new ByteArrayContent(body as byte[] ?? Encoding.UTF8.GetBytes(body as string ?? ToJson(body)));

        using var response = await Http.SendAsync(request);
        var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        // The data member is itself a string of JSON, so it is kept as text here and parsed only
        // in Reply.Data.
        return new Reply((int)response.StatusCode, (string)envelope["name"]!, (string?)envelope["data"]);
    }

    /// <summary>
    /// A second call replaces Server but keeps the folders. Dispose the old server before that,
    /// since DisposeAsync stops only the latest one.
    /// </summary>
    protected async Task Start() => Server = await LocalServer.StartAsync(new LocalServerOptions
    {
        DataFolder = DataFolder,
        AssetFolder = Path.Combine(_root, "assets"),
        SharedPassPhrase = Phrase,
        Clock = Clock,
        OnError = Faults.Enqueue,
    });

    protected Uri Url(string path) => new(Server.Address, path);

    protected void WriteAsset(string name, string text)
    {
        var path = Path.Combine(_root, "assets", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    protected static Dictionary<string, string> Form(string id, string type = "Member", string school = School) => new()
    {
        ["userId"] = id,
        ["userName"] = $"{id} Lima",
        ["userNickname"] = "",
        ["userEmail"] = $"{id}@example.org",
        ["userType"] = type,
        ["userState"] = "Acre",
        ["userSchool"] = school,
        ["password"] = Digest(Phrase),
    };

    protected Task<Reply> Register(Dictionary<string, string> form) => Send("POST", "/auth/register", form);

    protected Task<Reply> TrySignIn(string userId, string phrase = Phrase) =>
        Send("POST", "/auth", new { userId, password = Digest(phrase), gameVersion = "1.0.0" });

    protected async Task<Player> SignIn(string userId) => new(this, (await TrySignIn(userId)).Data);

    protected async Task<Player> Join(string userId, string school = School)
    {
        (await Register(Form(userId, school: school))).Ok();
        return await SignIn(userId);
    }

    protected object? Sql(string sql)
    {
        // Without pooling the file is closed along with the connection, so no idle handle is left
        // on it when the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Every byte of the database, or of a file beside it, one character each.</summary>
    protected string DatabaseBytes(string suffix = "")
    {
        // Sharing for reading and writing lets this open succeed while the server has the same
        // file open.
        using var stream = new FileStream(DatabasePath + suffix, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream, Encoding.Latin1).ReadToEnd();
    }

    protected static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>
    /// Both sides are written out by the same serializer, so spacing in the expected text does not
    /// matter, but the order of members does.
    /// </summary>
    protected static void AssertJson(string expected, JsonNode? actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual?.ToJsonString());

    private static string ToJson(object value) => JsonSerializer.Serialize(value);
}
