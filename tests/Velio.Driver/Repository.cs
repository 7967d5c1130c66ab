/*
 * Climbs from the running build's folder through its parents to the first one that holds
 * Ostel.slnx, and throws at the top.
 */
namespace Velio.Driver;

/// <summary>The checkout that this code was built from.</summary>
public static class Repository
{
    /// <summary>
    /// Must stay above Assets, which reads it: static initializers run in textual order.
    /// </summary>
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));
    public static string Assets { get; } = Path.Combine(Root, "assets");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("Ostel.slnx was not found above the build output.")
        : File.Exists(Path.Combine(folder.FullName, "Ostel.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
