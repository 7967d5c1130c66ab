using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Telemetry;

/// <summary>Play records, the session heartbeat, device records and the city report.</summary>
internal sealed class TelemetryEndpoints(TelemetryStore telemetry, AccountStore accounts, SessionStore sessions)
{
    // Anyone on the machine may send these, and must not be able to fill the disk with them.
    private const int MaxDeviceRecordLength = 4096;

    private static readonly string[] Games =
    [
        "bubblepop", "coleta_seletiva", "consumo_consciente", "geladeira", "poluicao", "queimadas", "regar_lavar",
        "seteErros", "vazamento",
    ];

    public void Map(Api api)
    {
        api.Player("POST", "/log/game/{game}", LogPlay);
        api.Player("POST", "/log/decision", (call, me) => Log(me, "decision", call.ObjectText()));
        api.Player("POST", "/log/gameComplete", (_, me) => Log(me, "gameComplete", "{}"));
        api.Player("POST", "/log/session/{id}", (call, me) =>
            sessions.MarkAlive(me, call.Route("id")) ? Answer.Done : throw Refusal.NotFound());
        api.Player("POST", "/userloc", SetCity);
        api.Anyone("POST", "/log/register", call => LogDevice(call, "register"));
        api.Anyone("POST", "/log/login", call => LogDevice(call, "login"));
    }

    private Answer LogPlay(Call call, Account me) =>
        call.Route("game") is var game && Games.Contains(game) ? Log(me, game, call.ObjectText()) : throw Refusal.NotFound();

    // These come with no token, so they belong to no account, and must hold nothing that deleting one should remove.
    private Answer LogDevice(Call call, string kind)
    {
        var record = call.Body<Dictionary<string, string?>>();
        if (!record.Remove("userEmail"))
            throw Refusal.Invalid("device record");

        record.Remove("deviceUniqueIdentifier");
        return Json.Write(record) is { Length: <= MaxDeviceRecordLength } text ? Log(null, kind, text) : throw Refusal.TooLarge();
    }

    private Answer Log(Account? account, string kind, string record)
    {
        telemetry.Add(account, kind, record);
        return Answer.Done;
    }

    private Answer SetCity(Call call, Account me)
    {
        accounts.Update(me with { City = Valid.Line(call.Body<CityBody>().UserCity, "city") });
        return Answer.Done;
    }

    private sealed record CityBody(string UserCity);
}
