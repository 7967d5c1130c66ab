/*
 * Checks the telemetry requests, the keep-alive and the decision log, and the device record built
 * from the host's hardware. A StubbedGame records what is sent; the session started first supplies
 * the token, user and session id that the requests must carry.
 */
using System.Text.Json.Nodes;
using Game.Log;
using Velio.Network;

namespace Velio.Ostel.Tests.Foundation;

public class TelemetryTests
{
    /// <summary>
    /// Status 0 stands for a request that never reached a server, which the caller sees as
    /// "NoNetwork".
    /// </summary>
    [Theory]
    [InlineData(200, "Success")]
    [InlineData(0, "NoNetwork")]
    public void The_keep_alive_sends_the_token_and_no_body_and_answers_its_caller_once(int status, string answer)
    {
        using var game = new StubbedGame();
        game.StartSession();
        game.Network.Stub("/log/session/", status, StubbedGame.Envelope(null));
        List<string?> answers = [];
        // The space in the id must arrive escaped as "%20" within the path.
        game.Await(LoggingControl.LogSessionAlive("s 1", response => answers.Add(response.Name)));
        Assert.Equal([answer], answers);
        Assert.All(game.Network.Requests, request => Assert.Equal(
            ("POST", StubbedGame.Address + "/log/session/s%201", null, "id-ana"),
            (request.Method, request.Url, request.Body, request.Headers!["Authorization"])));
        // Without a network the request is sent four times in all, yet the caller's list above
        // holds a single answer. A success is not repeated.
        Assert.Equal(status == 0 ? 4 : 1, game.Network.Requests.Count);
    }

    [Fact]
    public void A_decision_is_sent_as_the_signed_in_user_in_the_current_session()
    {
        using var game = new StubbedGame();
        game.StartSession("Ana");
        // The model brings its own user and session, and both must give way to those of the
        // running session; only the text is kept.
        var decision = new LogDecisionDataModel { userEmail = "bia@example.org", sessionId = "old", DecisionText = "Fechar" };
        game.Await(LoggingControl.LogDecision(decision));
        var sent = JsonNode.Parse(Assert.Single(game.Network.BodiesSentTo("/log/decision")))!;
        Assert.Equal(("ana", "s1", "Fechar"),
            ((string?)sent["userEmail"], (string?)sent["sessionId"], (string?)sent["DecisionText"]));
    }

    [Fact]
    public void The_device_record_tells_what_the_host_knows_of_the_hardware()
    {
        using var game = new StubbedGame();
        // Provided before the record is built, because its constructor reads the hardware. Numbers
        // end up as text in the record.
        game.Host.Provide<IDeviceHardware>(new Hardware());
        var record = new LogLoginDataModel("ana@example.org");
        Assert.Equal(("OpenGL", "4.6 Mesa", "4098", "8192", "Ryzen 7 5800X", "3800"),
            (record.graphicsDeviceType, record.graphicsDeviceVersion, record.graphicsDeviceID, record.graphicsMemorySize,
                record.processorType, record.processorFrequency));
    }

    private sealed class Hardware : IDeviceHardware
    {
        public string GraphicsInterface => "OpenGL";
        public string GraphicsVersion => "4.6 Mesa";
        public int GraphicsDeviceId => 4098;
        public int GraphicsMemoryMegabytes => 8192;
        public string ProcessorDescription => "Ryzen 7 5800X";
        public int ProcessorFrequencyMegahertz => 3800;
    }
}
