using Velio.Authentication;
using Velio.Navigation;
using Velio.Network;

namespace Velio.Driver.Monkeys;

/// <summary>Notes each star as the player earns it, to hold the back-end to them in the end.</summary>
internal sealed class StarLedger
{
    private readonly GameDriver _game;
    private readonly Dictionary<string, int> _starsByLevel = [];
    private UserGameData? _record;
    private List<LevelCompleted> _known = [];
    private bool _isAccountDeleted;

    public StarLedger(GameDriver game, FickleNetwork network)
    {
        _game = game;
        game.Host.FrameEnded += Watch;
        network.Accepted += request =>
            _isAccountDeleted |= IsPlayerSignedIn && request.Url.EndsWith(DeleteAccountAPI.DELETE_ACC_URL);
    }

    public int Earned { get; private set; }

    private static bool IsPlayerSignedIn => APIController.AuthenticationState.UserIdentification == GameDriver.PlayerId;

    /// <summary>On a sound network: gets one more save through, signing in again if need be, and reads the back-end.</summary>
    public void Audit(WayOut wayOut)
    {
        if (_isAccountDeleted || _starsByLevel.Count == 0)
            return;
        wayOut.Prove();
        if (_game.Screen != Routes.Map || !IsPlayerSignedIn || !Save())
        {
            if (_game.Screen == Routes.Map)
                SignOut.Run();
            _game.SignIn();
            if (!Save())
                throw new DriverException("A save fails on a sound network.");
        }
        var stored = _game.StoredProgress();
        var lost = _starsByLevel.Where(level => stored.GetLevelCompleted(level.Key).StarResult < level.Value).ToList();
        if (lost.Count > 0)
            throw new DriverException($"The back-end lacks stars, as [level, stars earned]: {string.Join(", ", lost)}.");
    }

    private bool Save() => !_game.Await(GameDataAPI.Save(GameDataController.UserGameData));

    /// <summary>What a sign-in brings was not earned here; what is added to that record afterwards was.</summary>
    private void Watch()
    {
        var record = GameDataController.UserGameData;
        if (record == _record && record.levelsCompleted.SequenceEqual(_known))
            return;
        foreach (var (id, stars) in record == _record && IsPlayerSignedIn ? record.levelsCompleted.Except(_known) : [])
        {
            Earned += stars - _known.Find(level => level.Id == id).StarResult;
            _starsByLevel[id!] = Math.Max(stars, _starsByLevel.GetValueOrDefault(id!));
        }
        (_record, _known) = (record, [.. record.levelsCompleted]);
    }
}
