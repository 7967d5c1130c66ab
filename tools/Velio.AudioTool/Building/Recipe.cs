using System.Security.Cryptography;
using System.Text;

namespace Velio.AudioTool.Building;

/// <summary>How one result is made: <c>Make</c> writes it to the given path, whose folder it may use for scratch files.</summary>
public sealed record Recipe(string Name, string Source, Action<string> Make)
{
    public string SourceHash { get; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Source)));

    /// <summary>A recipe for each text file of a folder, named after the file.</summary>
    public static IEnumerable<Recipe> ForEachFile(string folder, Action<string, string> make) =>
        from file in Directory.GetFiles(folder, "*.txt")
        let text = File.ReadAllText(file).ReplaceLineEndings("\n")
        select new Recipe(Path.GetFileNameWithoutExtension(file), text, output => make(text, output));
}
