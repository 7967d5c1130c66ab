/*
 * Plays the shared sounds by clip name; HandledByTap adds a click ahead of the sound that Handled
 * plays alone.
 */
using Velio.Helper;

namespace Velio.MiniGames;

/// <summary>The sounds that the games' objects share.</summary>
public static class PieceSounds
{
    public static void NeedsPlayer() => AudioService.Play("leak_start");

    public static void Handled() => AudioService.Play("leak_end");

    public static void HandledByTap()
    {
        SoundEffectHelper.Click();
        Handled();
    }
}
