/*
 * Finds the root of the repository and builds the paths of assets and sources from it.
 */
namespace Velio.AudioTool.Building;

/// <summary>Where the sources are read from and the results are written to.</summary>
public sealed record ProjectFolders(string Root)
{
    public static ProjectFolders Find()
    {
        // Climbs from the program's own folder, not the working directory, until Ostel.slnx is
        // found. Parent is null above the drive's root, which ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Ostel.slnx")))
                return new ProjectFolders(folder.FullName);
        }

        throw new DirectoryNotFoundException("The audio tool must be run from inside the repository.");
    }

    public string Asset(string path) => Path.Combine(Root, "assets", path);

    public string Source(string path) => Path.Combine(Root, "tools", "Velio.AudioTool", "Sources", path);
}
