/*
 * Covers the queue that keeps log posts that failed, writes them to a file and sends them again
 * later. Entries are added through the session's FailedLoggingsRetryControl. The tests then build
 * a new ControlFailedLoggingRetry over the same data folder, which reads the file back and so
 * shows what really was stored.
 */
using Game.Log;
using Velio.Network;

namespace Velio.Ostel.Tests.Foundation;

public class FailedLogQueueTests
{
    private const string QueueFile = "failedLogAttempts/failedLogAttemptsQueue.json";

    [Fact]
    public void A_failed_post_is_stored_without_its_token_and_survives_a_restart()
    {
        using var data = new TempFolder();
        // Starting over an unreadable queue file must neither fail nor keep the queue from being
        // written afterwards.
        data.Write(QueueFile, "damaged");
        string stored;
        using (var game = new StubbedGame(data.Path))
        {
            var queue = game.StartSession().FailedLoggingsRetryControl!;
            var request = APIRequest.Authorized(APIType.Logging, "/log/game/vazamento", new { Id = "2" });
            game.Await(APIController.Post(request));
            queue.AddFailedAttemptToQueue(request, "POST", "ana");
            stored = game.ReadFile(QueueFile);
            // The literal is broken up for reading, so its line ends are removed before comparing.
            // AttemptId is generated, and is taken from the queue itself.
            Assert.Equal($$"""
                [{"AttemptId":"{{queue.FailedLogAttemptsQueue.Peek().AttemptId}}","UserId":"ana","NumRetriesMade":0,
                "RequestData":{"APIToUse":3,"PathUrl":"/log/game/vazamento","Method":"POST","Body":"{\"Id\":\"2\"}",
                "AuthenticationToken":null},"RequestType":"POST"}]
                """.ReplaceLineEndings(""), stored);
        }
        // The first game is disposed by now, so this queue can know the entry only from the file.
        // Writing it out again must give the same text.
        using (new StubbedGame(data.Path))
            Assert.Equal(stored, Json.Write(new ControlFailedLoggingRetry().FailedLogAttemptsQueue));
    }

    /// <summary>
    /// The first replay skips bia's entry and sends /bad, /2 and /3, leaving /4 for the next one.
    /// /bad is refused each time and dropped after its fourth try. Six replays are run, more than
    /// it needs, to show that it is not sent a fifth time.
    /// </summary>
    [Fact]
    public void A_replay_sends_three_of_the_users_entries_and_gives_each_up_after_four_tries()
    {
        using var game = new StubbedGame();
        game.Refuse("/bad");
        var queue = game.StartSession("ana").FailedLoggingsRetryControl!;
        foreach (var (user, path) in new[] { ("bia", "/hers"), ("ana", "/bad"), ("ana", "/2"), ("ana", "/3"), ("ana", "/4") })
            queue.AddFailedAttemptToQueue(new APIRequest(APIType.Logging, path, "{}", "old"), "post", user);

        Replay();
        Assert.Equal(["POST /bad", "POST /2", "POST /3"], game.Calls);
        // The entries were added with the token "old"; a replay has to use the token of the
        // current session instead.
        Assert.All(game.Network.Requests, request => Assert.Equal("id-ana", request.Headers!["Authorization"]));

        for (var i = 0; i < 5; i++)
            Replay();
        Assert.Equal(4, game.Calls.Count(call => call == "POST /bad"));
        // Read back from the file: entries that were sent or given up are gone there too, and the
        // other user's entry waits for her.
        Assert.Equal("bia", Assert.Single(new ControlFailedLoggingRetry().FailedLogAttemptsQueue).UserId);

        void Replay()
        {
            queue.TrySendStoredLogs();
            game.Wait(0.1f);
        }
    }
}
