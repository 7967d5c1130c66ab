/*
 * Brings four asset folders up to date and reports the outcome. Each folder gets a function that
 * lists its recipes; the folders are updated in turn, then faults go to the error stream and
 * reports to the output. The exit code is 0 without faults, 1 with them and 2 for wrong arguments.
 */
using Velio.AudioTool.Building;
using Velio.AudioTool.Music;
using Velio.AudioTool.Sounds;
using Velio.AudioTool.Videos;
using Velio.AudioTool.Voices;

if (args is not ([] or ["--force"]))
{
    Console.Error.WriteLine("Usage: ./dev.sh audio [--force]");
    return 2;
}

var force = args is ["--force"];
var project = ProjectFolders.Find();
AssetFolder[] folders =
[
    new(project.Asset("sounds"), ".ogg", () => SoundMaker.Recipes(project)),
    new(project.Asset("music"), ".ogg", () => MusicMaker.Recipes(project)),
    new(project.Asset("voiceover"), ".ogg", () => VoiceMaker.Recipes(project)),
    new(project.Asset("videos"), ".mp4", () => VideoMaker.Recipes(project)),
];

// ToList runs each update once, here, so both later passes over the reports read stored results.
var reports = folders.Select(folder => folder.Update(force, Console.Out)).ToList();
var faults = reports.SelectMany(report => report.Faults).ToList();
faults.ForEach(Console.Error.WriteLine);
reports.ForEach(Console.WriteLine);
Console.WriteLine(faults.Count == 0 ? "Audio is up to date." : $"Audio has {faults.Count} fault(s).");
return faults.Count == 0 ? 0 : 1;
