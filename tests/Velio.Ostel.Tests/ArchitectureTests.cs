/*
 * Reads the sources of the shared and feature folders and fails when a file names a screen class
 * that belongs to another feature. The screen types come from reflection and their homes from the
 * file that declares them, so a new screen is covered without being listed here. Source outside
 * the listed folders is not read and may name any screen.
 */
using System.Text.RegularExpressions;
using Screen = Velio.Navigation.Screen;

namespace Velio.Ostel.Tests;

/// <summary>The rule of docs/architecture.md that no project reference enforces.</summary>
public sealed class ArchitectureTests
{
    private static readonly string Root = Path.Combine(Repository.Root, "src", "Velio.Ostel");
    private static readonly string[] Shared = ["Foundation", "PlayerData", "Interface", "Theme"];
    private static readonly string[] Features = ["Minigames", "WorldMap", "Account"];

    [Fact]
    public void Only_its_own_folder_and_the_scenes_name_a_features_screen()
    {
        var files = (
            from folder in Shared.Concat(Features)
            from path in Directory.GetFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
            select (Folder: folder, Name: Path.GetFileName(path), Code: File.ReadAllText(path))).ToList();
        // Reflection calls a generic type "Name`1", so the part after the backtick is cut off
        // before the source is searched. A screen declared in none of the files makes First throw.
        var screens = (
            from type in typeof(Screen).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(Screen))
            let name = type.Name.Split('`')[0]
            let home = files.First(file => Regex.IsMatch(file.Code, $@"\bclass {name}\b")).Folder
            where Features.Contains(home)
            select (Name: name, Home: home)).ToList();

        Assert.NotEmpty(screens);
        // A name after a dot or a quote, as in Routes.Name, does not count, nor does one followed
        // by " =", which declares or sets a member of that name. A type argument such as
        // Find<Name> does.
        Assert.Empty(
            from screen in screens
            from file in files
            where file.Folder != screen.Home && Regex.IsMatch(file.Code, $@"(?<![.""])\b{screen.Name}\b(?! =)")
            select $"{file.Name} names {screen.Name}");
    }
}
