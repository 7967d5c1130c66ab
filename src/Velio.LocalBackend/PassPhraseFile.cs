using System.Text;
using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend;

/// <summary>The pass phrase of an installation that has none configured.</summary>
public static class PassPhraseFile
{
    private const string FileName = "pass-phrase";

    /// <summary>Reads the phrase kept in the data folder, or makes one that only its owner can read.</summary>
    /// <exception cref="LocalServerException">The file cannot be read or written.</exception>
    public static string LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is var kept && Secrets.IsHex256(kept))
                return kept;

            // No account stores the phrase, so a damaged file can be replaced without locking anyone out.
            var phrase = Secrets.NewToken();
            PrivateFile.Write(path, Encoding.ASCII.GetBytes(phrase));
            return phrase;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new LocalServerException(
                $"The file \"{path}\" cannot be read or written. Check the folder's permissions and free space.", cause);
        }
    }
}
