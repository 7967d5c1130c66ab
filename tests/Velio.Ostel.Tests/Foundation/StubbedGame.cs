using System.Text;
using Velio.Authentication;
using Velio.Network;

namespace Velio.Ostel.Tests.Foundation;

/// <summary>A game without screens whose back-end is scripted. A request that no script answers succeeds with "{}".</summary>
public sealed class StubbedGame : HeadlessHost
{
    public const string Address = "http://backend.test";

    public StubbedGame(string? dataFolder = null, string? assetFolder = null) : base(dataFolder, assetFolder: assetFolder)
    {
        Host.Provide(new DeploymentSettings().UseLocalBackend(Address));
        Answer("", "{}");
    }

    /// <summary>The method and path of every request so far.</summary>
    public List<string> Calls => [.. Network.Requests.Select(request => $"{request.Method} {request.Url.Replace(Address, "")}")];

    public static string Envelope(string? data) => Json.Write(new { name = "Success", message = "", data });

    public static string BodyOf(WebRequest request) => Encoding.UTF8.GetString(request.Body ?? []);

    public void Answer(string part, string? data) => Network.Stub(part, 200, Envelope(data));

    public void Refuse(string part, int status = 500) => Network.Stub(part, status, """{"name":"Refused"}""");

    /// <summary>Holds back the next request whose address contains the text, until the returned action answers it.</summary>
    public Action<int, string> Stall(string part)
    {
        var answer = new TaskCompletionSource<WebResponse>();
        var (earlier, isTaken) = (Network.Intercept, false);
        Network.Intercept = request =>
        {
            if (isTaken || !request.Url.Contains(part))
                return earlier?.Invoke(request);
            isTaken = true;
            return answer.Task;
        };
        return (status, data) => answer.SetResult(new WebResponse(status, Encoding.UTF8.GetBytes(Envelope(data))));
    }

    /// <summary>Starts a session whose identity token is "id-" and the user's id.</summary>
    public AuthenticationState StartSession(string userId = "ana", int expiresIn = 3600)
    {
        var tokens = new AuthData { IdToken = $"id-{userId}", AccessToken = "access", RefreshToken = "refresh" };
        var session = new SessionData { uniqueId = "s1" };
        var result = new LoginResult { authData = tokens with { ExpiresIn = expiresIn }, sessionData = session };
        APIController.AuthenticationState.SetupNewState(result, userId);
        return APIController.AuthenticationState;
    }

    public string ReadFile(string path) => File.ReadAllText(Path.Combine(DataFolder, path));
}
