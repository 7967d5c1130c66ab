using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Accounts;

/// <summary>The phrase that the game and the server share, and that stands in for every account's sign-in password.</summary>
internal sealed class PassPhrase(string phrase)
{
    private readonly string _digest = Secrets.Digest(phrase);

    public void Demand(string sentDigest)
    {
        if (!Secrets.AreEqual(sentDigest, _digest))
            throw Refusal.WrongPassword();
    }
}
