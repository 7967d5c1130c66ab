/*
 * Checks that what the back end has acknowledged survives when the game is killed at varying
 * moments. Each round starts the game on the same data folder, signs in the players recorded so
 * far and compares their points. RegisterAndSave then sends requests in the background until the
 * game is killed, and notes a result only once its answer has arrived. The traffic is awaited
 * before the next start, so the checks never read the notes while they are being written.
 */
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Commons;

namespace Velio.Desktop.Tests;

/// <summary>Kills the executable while its back-end is taking registrations, sign-ins and saves, and starts it again.</summary>
[Trait("Needs", "Display")]
public sealed class KillTests : IDisposable
{
    private const int Kills = 50;
    private const int SavesPerPlayer = 3;

    private readonly TempFolder _data = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly Dictionary<string, int> _acknowledgedPoints = [];
    private string _address = "";
    /// <summary>
    /// Counts successful answers over all runs. The traffic task raises it while the test thread
    /// watches it, hence the Interlocked and Volatile calls.
    /// </summary>
    private int _answers;

    private string LogPath => Path.Combine(_data.Path, LogFile.FileName);
    private string PassPhrasePath => Path.Combine(_data.Path, "pass-phrase");
    /// <summary>
    /// All players share this password. It can be read only once the game has written its pass
    /// phrase.
    /// </summary>
    private string Password => Crypto.SHA256Hash(File.ReadAllText(PassPhrasePath));

    public void Dispose()
    {
        _http.Dispose();
        _data.Dispose();
    }

    [WindowFact]
    public async Task A_killed_game_starts_again_with_all_that_was_acknowledged()
    {
        using var display = new VirtualDisplay();
        var random = new Random(1);

        // The first start dies as it goes on to make its database.
        using (new GameProcess(display, _data.Path))
            Patience.Until(() => File.Exists(PassPhrasePath));

        for (var run = 0; run < Kills; run++)
        {
            Task traffic;
            using (await StartAndCheck(display))
            {
                // The kill comes 2 to 19 answers after the check: with 30 answers so far and a
                // draw of 7, at the 37th. A player takes five answers, one to register, one to
                // sign in and three to save, so the kill can hit any of these steps.
                var (prefix, fatalAnswer) = ($"run{run}", _answers + random.Next(2, 20));
                traffic = Task.Run(() => RegisterAndSave(prefix));
                // Traffic that breaks off early also ends the wait, and the assertion below then
                // judges its exception.
                Patience.Until(() => Volatile.Read(ref _answers) >= fatalAnswer || traffic.IsCompleted);
            }
            // RegisterAndSave has no end of its own, so it must finish with a broken connection. A
            // failed assertion from Send, such as for an error status, is not accepted.
            Assert.True(await Record.ExceptionAsync(() => traffic) is HttpRequestException or IOException or SocketException,
                $"{traffic.Exception}");
        }

        using var last = await StartAndCheck(display);
        // Guards against a run that proves nothing because no save was ever acknowledged.
        Assert.Contains(_acknowledgedPoints.Values, points => points > 0);
    }

    private async Task<GameProcess> StartAndCheck(VirtualDisplay display)
    {
        // Without this the wait below could find the line of the previous start and take an old
        // address from it.
        File.Delete(LogPath);
        var game = new GameProcess(display, _data.Path);
        try
        {
            Patience.Until(() => File.Exists(LogPath) && File.ReadAllText(LogPath).Contains(" starts, "));
            _address = Regex.Match(File.ReadAllText(LogPath), @"http://[\d.]+:\d+").Value;

            // The save that was under way may have been stored without its answer getting out.
            foreach (var (userId, points) in _acknowledgedPoints)
                Assert.InRange((int)(await SignIn(userId))["userData"]!["gameData"]!["points"]!, points, points + 1);
            return game;
        }
        catch
        {
            // The caller has no reference to the game yet, so nobody else could end it.
            game.Dispose();
            throw;
        }
    }

    private async Task RegisterAndSave(string prefix)
    {
        for (var player = 0; ; player++)
        {
            var userId = $"{prefix}-{player}";
            await Send(HttpMethod.Post, "/auth/register", new
            {
                userId,
                userName = GameDriver.PlayerName,
                userEmail = $"{userId}@example.org",
                userType = "Member",
                userState = "Acre",
                userSchool = GameDriver.PlayerSchool,
                password = Password,
            });
            // Noted before the sign-in, so that a registration counts as acknowledged even if the
            // kill follows at once.
            _acknowledgedPoints[userId] = 0;
            var token = (string)(await SignIn(userId))["authData"]!["IdToken"]!;
            for (var points = 1; points <= SavesPerPlayer; points++)
            {
                var record = new { levelsCompleted = Array.Empty<int>(), energy = 1, points, coins = 0, totalEarnedCoins = 0 };
                await Send(HttpMethod.Patch, "/levels", record, token);
                _acknowledgedPoints[userId] = points;
            }
        }
    }

    private Task<JsonNode> SignIn(string userId) => Send(HttpMethod.Post, "/auth", new { userId, password = Password });

    private async Task<JsonNode> Send(HttpMethod method, string path, object body, string token = "")
    {
        using var request = new HttpRequestMessage(method, _address + path) { Content = JsonContent.Create(body) };
        request.Headers.TryAddWithoutValidation("Authorization", token);
        using var response = await _http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.IsSuccessStatusCode, $"{path}: {text}");
        Interlocked.Increment(ref _answers);
        // The answer carries its data as a string that is itself JSON, so it is parsed twice.
        return JsonNode.Parse((string)JsonNode.Parse(text)!["data"]!)!;
    }
}
