namespace Velio.Driver.Monkeys;

/// <summary>
/// A network whose answers take game time and which, while it is failing, spoils many requests. They reach the back-end one
/// at a time, so that a seed decides their order and the threads do not.
/// </summary>
internal sealed class FickleNetwork
{
    private const float UsualSeconds = 0.3f;
    private const float LongestDelay = 15;
    private const float MeanSpellSeconds = 20;

    /// <summary>What the game rightly logs when the network lets it down.</summary>
    private static readonly string[] Complaints =
        ["We have ERROR on the GameData Update!", "The player's game could not be loaded", "The content of the new language"];

    private readonly GameDriver _game;
    private readonly Random _dice;
    private readonly Diary _diary;
    private readonly Queue<(WebRequest Request, TaskCompletionSource<WebResponse> Answer)> _waiting = new();
    private Task<WebResponse>? _onTheWire;
    private (double Until, double SpoilChance) _spell;
    private int _underWay;

    public FickleNetwork(GameDriver game, Random dice, Diary diary)
    {
        (_game, _dice, _diary) = (game, dice, diary);
        game.Network.Intercept = Carry;
        game.Host.FrameEnded += PassOneOn;
    }

    /// <summary>Raised when the back-end has carried a request out, whatever the game gets to hear of it.</summary>
    public event Action<WebRequest>? Accepted;

    private enum Fault
    {
        None,
        Dropped,
        AnswerLost,
        Overtaken,
        AnswerLate,
        Refused,
        Garbled,
    }

    public bool IsFailing
    {
        get;
        set
        {
            field = value;
            if (value)
                Array.ForEach(Complaints, _game.ExpectError);
        }
    }

    public int Spoiled { get; private set; }

    /// <summary>Stops failing, and plays until every request has its answer.</summary>
    public void Recover()
    {
        IsFailing = false;
        _diary.Note(_game, "the network is sound");
        _game.Until(() => _underWay == 0, within: 4 * LongestDelay, "every request answered");
    }

    private async Task<WebResponse> Carry(WebRequest request)
    {
        _underWay++;
        var fault = NextFault();
        var response = await Suffer(request, fault);
        _underWay--;
        if (fault != Fault.None)
        {
            Spoiled++;
            var path = new Uri(request.Url).AbsolutePath.Split('/').TakeWhile(part => !Guid.TryParse(part, out _));
            _diary.Note(_game, $"({request.Method} {string.Join('/', path)}: {fault}, status {response.Status})");
        }
        return response;
    }

    private async Task<WebResponse> Suffer(WebRequest request, Fault fault)
    {
        await Clock.Delay(fault == Fault.Overtaken ? _dice.Between(1, LongestDelay) : UsualSeconds / 3);
        if (fault == Fault.Dropped)
            return WebResponse.ConnectionError("Dropped.");
        if (fault == Fault.Refused)
            return Garbage.Refusal(_dice);

        var answer = new TaskCompletionSource<WebResponse>();
        _waiting.Enqueue((request, answer));
        var response = await answer.Task;
        await Clock.Delay(_dice.Between(0, fault == Fault.AnswerLate ? LongestDelay : UsualSeconds));
        return fault switch
        {
            Fault.AnswerLost => WebResponse.ConnectionError("Dropped."),
            Fault.Garbled => Garbage.InPlaceOf(response, _dice),
            _ => response,
        };
    }

    /// <summary>Faults come in spells, from a clear line to an outage that outlasts every retry.</summary>
    private Fault NextFault()
    {
        if (Clock.Time >= _spell.Until)
            _spell = (Clock.Time + _dice.Between(0, 2 * MeanSpellSeconds), _dice.Pick(0.1, 0.3, 0.5, 1));
        return IsFailing && _dice.NextDouble() < _spell.SpoilChance
            ? _dice.Pick([.. Enum.GetValues<Fault>()[1..], Fault.Refused, Fault.Garbled])
            : Fault.None;
    }

    private void PassOneOn()
    {
        if (_onTheWire is { IsCompleted: true } answered)
        {
            (var (request, answer), _onTheWire) = (_waiting.Dequeue(), null);
            var response = answered.GetAwaiter().GetResult();
            if (response.Status == 200)
                Accepted?.Invoke(request);
            answer.SetResult(response);
        }
        if (_onTheWire is null && _waiting.TryPeek(out var next))
            _onTheWire = _game.Network.Forward(next.Request);
    }
}
