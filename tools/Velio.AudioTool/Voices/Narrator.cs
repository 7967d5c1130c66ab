/*
 * Speaks a text by running an external synthesiser chosen by locale, then reads its wave file back
 * trimmed, filtered and levelled. Markup is removed before the words reach the synthesiser. The
 * scratch files take their names from the caller, so two calls that run at once need different
 * scratch names.
 */
using System.Text.RegularExpressions;
using Velio.AudioTool.Building;
using Velio.AudioTool.Signal;

namespace Velio.AudioTool.Voices;

/// <summary>Reads a text aloud with the speech synthesiser of its locale.</summary>
public static partial class Narrator
{
    private const double VoiceLoudness = -19;

    private const string TrimStart = "silenceremove=start_periods=1:start_threshold=-55dB:start_silence=0.08";
    /// <summary>
    /// The filter trims silence at the start, so the sound is reversed, trimmed again and turned
    /// back to trim its end too.
    /// </summary>
    private const string Polish = $"highpass=f=80,{TrimStart},areverse,{TrimStart},areverse";

    public static Wave Speak(string locale, string text, int rate, string scratchName)
    {
        string script = scratchName + ".txt", speech = scratchName + ".wav";
        var words = WithoutMarkup(text);
        switch (locale)
        {
            case "pt-BR":
                File.WriteAllText(script, words);
                Command.Run("RHVoice-test", ["-p", "Leticia-F123", "-q", "max", "-i", script, "-o", speech]);
                break;
            case "en-US" or "en-GB" or "es-ES" or "fr-FR" or "de-DE" or "it-IT":
                // The double dash keeps words that begin with a hyphen from being read as an
                // option.
                Command.Run("pico2wave", ["-l", locale, "-w", speech, "--", words]);
                break;
            default:
                throw new InvalidDataException($"The narrator has no voice for {locale}.");
        }

        return WaveFile.Read(speech, Polish, channels: 1, rate).Levelled(VoiceLoudness);
    }

    /// <summary>
    /// Breaks become spaces before the other tags vanish, so "Hi&lt;br/&gt;there" gives "Hi there"
    /// and not "Hithere".
    /// </summary>
    public static string WithoutMarkup(string text) => Tag().Replace(Gap().Replace(text, " "), "").Trim();

    [GeneratedRegex(@"</?[A-Za-z][^<>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"(\s|<br\s*/?>)+")]
    private static partial Regex Gap();
}
