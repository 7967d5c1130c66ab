using System.Text;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Accounts;

/// <summary>Stands in for a mail server: each message is a file in the data folder.</summary>
internal sealed class Outbox(string dataFolder, TimeProvider clock)
{
    private readonly string _folder = Path.Combine(dataFolder, "outbox");

    public void SendRecoveryCode(Account account, string code, long serial)
    {
        // The request does not say which language the user reads, so the mail has both.
        var mail = $"""
            From: Ostel <ostel@localhost>
            To: {account.Email}
            Date: {clock.GetUtcNow():R}
            Subject: Ostel: seu código / your code
            MIME-Version: 1.0
            Content-Type: text/plain; charset=utf-8
            Content-Transfer-Encoding: 8bit

            Use este código no jogo para criar uma nova senha. Ele vale por {RecoveryCodeStore.LifetimeMinutes} minutos.
            Use this code in the game to set a new password. It is good for {RecoveryCodeStore.LifetimeMinutes} minutes.

            {code}

            Se você não pediu um código, ignore esta mensagem.
            If you did not ask for a code, ignore this message.

            """;
        var path = Path.Combine(_folder, $"{serial:D6}{Suffix(account)}");
        Change(() => PrivateFile.Write(path, Encoding.UTF8.GetBytes(mail.ReplaceLineEndings("\r\n"))));
    }

    public void DeleteMailTo(Account account)
    {
        // The pattern takes in the drafts that a killed run left.
        if (Directory.Exists(_folder))
            Change(() => Array.ForEach(Directory.GetFiles(_folder, $"*{Suffix(account)}*"), File.Delete));
    }

    private void Change(Action change)
    {
        try
        {
            change();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new LocalServerException(
                $"The mail folder \"{_folder}\" cannot be written. Check its permissions and the free space.", cause);
        }
    }

    private static string Suffix(Account account) => $"-account-{account.Key}.eml";
}
