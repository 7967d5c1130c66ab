using System.Text.Json;
using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Http;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Saves;

/// <summary>The saved game of each account.</summary>
internal sealed class SaveStore(Database database)
{
    private const int MaxDocumentLength = 1024 * 1024;

    /// <exception cref="LocalServerException">The saved game is missing or cannot be read; it is left as it is.</exception>
    public SavedGame Load(Account account)
    {
        var document = database.Text("SELECT document FROM saves WHERE account = $1", account.Key)
            ?? throw new LocalServerException($"Account {account.Key} has no saved game.");
        try
        {
            return Json.Read<SavedGame>(document);
        }
        catch (JsonException fault)
        {
            // Only its owner's requests read it whole, so only they fail, and nothing is written over it.
            throw new LocalServerException(
                $"The saved game of account {account.Key} (its row in the table saves) cannot be read, and was left as it is: " +
                fault.Message, fault);
        }
    }

    public void Store(Account account, SavedGame game)
    {
        var document = Json.Write(game);
        if (document.Length > MaxDocumentLength)
            throw Refusal.TooLarge();

        database.Execute("INSERT OR REPLACE INTO saves (account, document) VALUES ($1, $2)", account.Key, document);
        database.Execute("UPDATE accounts SET points = $2 WHERE key = $1 AND points <> $2", account.Key, game.Progress.Points);
    }

    /// <summary>Makes an endpoint of a function from the caller's saved game to its next state.</summary>
    public Func<Call, Account, Answer> Changing(Func<Call, SavedGame, SavedGame> change) => (call, account) =>
    {
        Store(account, change(call, Load(account)));
        return Answer.Done;
    };
}
