/*
 * Pairs every spoken page with a recipe that narrates it and writes it as Ogg, taking the locale
 * from the name of the pack's folder.
 */
using Velio.AudioTool.Building;
using Velio.AudioTool.Signal;

namespace Velio.AudioTool.Voices;

/// <summary>Makes a voice clip for each spoken page of each locale's content pack.</summary>
public static class VoiceMaker
{
    private const int Rate = 22050;
    private const int Quality = 2;

    public static IEnumerable<Recipe> Recipes(ProjectFolders project) =>
        from folder in Directory.GetDirectories(project.Asset("game-content"))
        let locale = Path.GetFileName(folder)
        from page in SpokenPages.Of(File.ReadAllText(Path.Combine(folder, "game-content.json")))
        select new Recipe($"{locale}/{page.Clip}", page.Text, output => Make(locale, page.Text, output));

    /// <summary>
    /// The output path also serves as the scratch name, which keeps the synthesiser's files for
    /// different clips apart.
    /// </summary>
    private static void Make(string locale, string text, string output) =>
        WaveFile.WriteOgg(Narrator.Speak(locale, text, Rate, output), output, Quality);
}
